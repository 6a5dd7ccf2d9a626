/*
 * Checks what becomes of map data when a battle or the sea map is loaded: terrain costs, starting
 * positions, obstacles, and the reading of map XML. A test describes its battle in a
 * BattleFixture, turns it into a TestGame and then inspects the grid, the player and the scene.
 * BeforeBattle leaves room to change roles or the map file, which has to happen ahead of
 * EnterBattle; InBattle starts with the battle already open. The last test needs no game and calls
 * the parsing helpers directly on XML text.
 */
using System.Xml.Linq;
using HexFleet.Battle.Cells;
using HexFleet.Battle.Generators;
using HexFleet.Battle.MapFiles;
using HexFleet.Battle.Registry;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Shell.Startup;
using HexFleet.Units.View;
using static HexFleet.Tests.Fixtures;

namespace HexFleet.Tests;

public sealed class MapTests
{
    [Fact]
    public void The_map_file_gives_the_ground_and_the_fit_ships_take_the_first_positions()
    {
        // Read row by row, the digits begin 1, 2, 5, 6, 3, which matches the expected costs: the
        // first three cells cost 1 and the next two the maximum.
        var fixture = new BattleFixture([(Gunboat, 0, 0), (Mortar, 1, 0), (Beam, 2, 1)], [(Hulk, 3, 1)])
        {
            Terrain = ["1256", "3111"],
        };
        using var game = TestGame.BeforeBattle(fixture);
        // With no hull points the gunboat is unfit, so the others move up: the mortar takes (0,0),
        // the beam (1,0), and the third position (2,1) stays free. Three ships remain in the
        // scene, two of ours and the hulk.
        game.Player.myRoles[0].Hp = 0;
        game.EnterBattle();

        Assert.Equal(
            [1, 1, 1, Cell.MovementMaxCost, Cell.MovementMaxCost],
            game.Grid.Cells.Take(5).Select(cell => cell.MovementCost)
        );
        Assert.Equal(5, game.Grid.moveTypeCells[MoveType.Water].Count);
        Assert.True(game.CellAt(0, 0).Node.Position.Y > game.CellAt(1, 0).Node.Position.Y);
        Assert.Equal(
            [(Mortar, game.CellAt(0, 0)), (Beam, game.CellAt(1, 0))],
            game.Ours.Select(unit => (unit.Role.Id, (BattleHexagon)unit.Cell))
        );
        Assert.False(game.CellAt(2, 1).IsTaken);
        Assert.Equal(3, Scenes.FindAll<Ship>().Count());
        Assert.Equal(2, CombatInfoManager.getInstance().EnterCombatUnitNum);
    }

    /// <summary>
    /// Each row swaps one piece of text in a sound map file and names a fragment the error must
    /// contain. Removing the last tile, for example, leaves 83 of the 12 by 7 = 84 tiles.
    /// </summary>
    [Theory]
    [InlineData("</map>", "", "end of file")]
    [InlineData("<tile gid='2'/></data>", "</data>", "83 tiles")]
    [InlineData("gid='2'", "gid='9'", "(0,0) has no terrain")]
    [InlineData("gid='21'", "gid='29'", "(6,3) has a start position")]
    [InlineData("width='12'", "width='wide'", "wide")]
    public void A_broken_map_is_reported_and_play_returns_to_port(string sound, string broken, string reason)
    {
        using var game = TestGame.BeforeBattle(Duel);
        var path = Path.Combine(Storage.DataPath, BattleFixture.MapPath);
        // Replace changes each occurrence, so the closing quote in gid='2' matters: without it the
        // text would also match gid='21'.
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, broken));
        game.EnterBattle().RunFrames(2);

        var error = Assert.Single(game.TakeErrors());
        Assert.Contains("\"battle\"", error);
        Assert.Contains(reason, error);
        Assert.Equal(
            (SceneService.HomeScene, RoomType.Chapter, false),
            (Scenes.Current, game.Player.MyRoomType, game.Player.InCombat)
        );
    }

    [Fact]
    public void A_new_fleet_starts_at_home_on_the_sea_map_and_support_opens_with_its_prerequisite()
    {
        using var game = TestGame.BeforeBattle(Duel);
        var (player, registry) = (game.Player, CombatInfoManager.getInstance());
        (player.MyEventId, player.MyEscortEventId) = (0, BattleFixture.StageId);
        // The player is given no current event here, so opening the sea map has to choose the home
        // event itself and place the fleet on that event's cell.
        SceneService.Instance.ShowChapterScene();
        game.RunFrames(2);

        Assert.Equal(
            (BattleFixture.HomeEvent, new Vector2(1, 1)),
            (player.MyEventId, player.MyShipsNode!.myCell.OffsetCoord)
        );
        Assert.Equal(new Vector2(2, 0), player.MyShipsEscortNode!.myCell.OffsetCoord);
        Assert.Equal([BattleFixture.StageId, BattleFixture.SupportEvent], player.myConnectDic[BattleFixture.HomeEvent]);
        Assert.True(player.IsCompletedEvent(BattleFixture.HomeEvent));
        Assert.False(player.InCombat || registry.HasSupport());
        // Completing the stage is the only change between the two HasSupport checks, so it alone
        // must open the support.
        player.AddCompletedEvent(BattleFixture.StageId);
        Assert.True(registry.HasSupport());
    }

    [Fact]
    public void An_obstacle_blocks_its_nearest_cell_unless_that_is_taken()
    {
        using var game = TestGame.InBattle(Duel);
        var rocks = Scenes.Root.Add(new Node());
        var free = game.CellAt(1, 1);
        // Two rocks lie near the same free cell and one near a ship's cell. The first rock takes
        // the free cell, and the other two then find theirs taken and are dropped, so a single
        // child is left.
        foreach (var cell in new[] { free, free, game.Ours[0].Cell })
            rocks.Add(new Node { LocalPosition = cell.Node.Position + new Vector2(0.2f) });
        rocks.Attach(new CustomObstacleGenerator { ObstaclesParent = rocks, CellGrid = game.Grid });
        game.RunFrames();

        // The rock was placed 0.2 off the centre, so equal positions show that it was snapped to
        // the cell.
        Assert.Equal(free.Node.Position, Assert.Single(rocks.Children).Position);
        Assert.True(free.IsTaken);
    }

    [Fact]
    public void Chunks_and_object_templates_are_read()
    {
        // The trailing comma, the line break and the space must not produce extra ids or fail the
        // parse: a 2 by 2 chunk gives exactly four.
        var data = XElement.Parse("<data encoding='csv'>1,2,\n 3,4\n</data>");
        var (encoding, compression) = LayerData.ProcessLayerData(data);
        Assert.Equal([1u, 2, 3, 4], LayerData.ReadTileIdsFromChunk(new(encoding, compression, data, 0, 0, 2, 2)));

        var buoy = XElement.Parse("<object x='1'><properties><property name='a' value='own'/></properties></object>");
        // The object's own values win over the template's, so x stays 1 and not 9, and property a
        // stays "own". Only what is missing is lent: points and property b.
        buoy.CombineWithTemplate(
            XElement.Parse(
                "<object x='9' points='0,1 2.5,3'><properties><property name='a' value='no'/><property name='b' value='lent'/></properties></object>"
            )
        );
        Assert.Equal(1, buoy.GetAttributeAs("x", 0));
        Assert.Equal([new(0, 1), new(2.5f, 3)], buoy.GetAttributeAsPoints("points"));
        Assert.Equal(
            ["own", "lent"],
            buoy.Descendants("property").Select(property => property.GetAttributeAs("value", ""))
        );
    }
}
