using HexFleet.Battle;
using HexFleet.Battle.Cells;
using HexFleet.Battle.Hud;
using HexFleet.Battle.Hud.Labels;
using HexFleet.Harness;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Ships;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Settings;
using HexFleet.Units;

namespace HexFleet.Tests;

/// <summary>What a player sees of a battle in its real maps: the opening view, the labels and the floating texts.</summary>
public sealed class BattleViewTests
{
    /// <summary>The widest maps, and the tallest.</summary>
    public static TheoryData<int> LargestMaps => [7429, 7257, 6342, 4160];

    /// <summary>The largest maps, and two whose ships spread over more than a close view shows between the bars.</summary>
    public static TheoryData<int> Openings => [7429, 7257, 6342, 4160, 1227, 5126];

    /// <param name="longNames">Gives our ships the longest names that a rename allows.</param>
    static CellGrid Enter(TestGame game, int stage, bool longNames = false)
    {
        ClientSetting.Current.PlayMode = PlayMode.Manual;
        var run = new StageRun(game);
        run.Muster(stage);
        if (longNames)
            foreach (var ship in game.Player.GetAllRoles())
                ship.Name = (ship.Name + "千烛群岛的顺风耳")[..ChangeName.LongestName];
        var grid = run.Enter(stage);
        Staging.SkipStories();
        game.RunFrames(3);
        return grid;
    }

    static MapMove View(CellGrid grid) => grid.Node.GetInParent<MapMove>()!;

    /// <summary>The heights on the screen that a cell spans.</summary>
    static (float Top, float Bottom) Span(Component piece)
    {
        var half = BattleHexagon.Pitch.Y / 2 * Camera.Main.Zoom;
        var y = piece.Node.ScreenPosition.Y;
        return (y - half, y + half);
    }

    static bool IsUnderABar((float Top, float Bottom) span) =>
        span.Bottom > 0
        && span.Top < Viewport.Size.Y
        && (span.Top < HudStyle.BarRoom || span.Bottom > Viewport.Size.Y - HudStyle.BarRoom);

    [Theory]
    [MemberData(nameof(Openings))]
    public void A_battle_opens_with_no_ship_under_the_bars_where_they_fit_between(int stage)
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, stage);
        var view = View(grid);
        Assert.True(view.Inited);
        var heights = grid.Units.Select(ship => ship.Node.LocalPosition.Y).ToList();
        var widest = 2 * view.maxScale * (1 - 2 * HudStyle.BarRoom / Viewport.Size.Y);
        var fit = heights.Max() - heights.Min() + BattleHexagon.Pitch.Y <= widest;
        Assert.DoesNotContain(fit ? grid.Units : grid.UnitsOf(CellGrid.PlayerSide), ship => IsUnderABar(Span(ship)));
    }

    [Theory]
    [MemberData(nameof(LargestMaps))]
    public void Panning_brings_every_cell_out_from_under_the_bars_at_every_zoom(int stage)
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, stage);
        var view = View(grid);
        foreach (var size in new[] { view.minScale, view.maxScale })
        {
            Camera.Main.OrthographicSize = size;
            var hidden = grid
                .Cells.Where(cell =>
                {
                    var target = -cell.Node.LocalPosition;
                    SceneObjectD.MySetPosition(view.Node, view.CalcPos(target.X, target.Y));
                    var x = cell.Node.ScreenPosition.X;
                    var half = BattleHexagon.Size.X / 2 * Camera.Main.Zoom;
                    var (top, bottom) = Span(cell);
                    return top < HudStyle.BarRoom
                        || bottom > Viewport.Size.Y - HudStyle.BarRoom
                        || x - half < 0
                        || x + half > Viewport.Size.X;
                })
                .Select(cell => $"{cell.OffsetCoord}")
                .ToList();
            Assert.True(hidden.Count == 0, $"at size {size} these stay hidden: {string.Join(" ", hidden)}");
        }
    }

    /// <summary>Texts of one salvo come all in a frame, or a shot's flight apart.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.08f)]
    public void Texts_of_a_crowded_salvo_stay_off_every_name_and_each_other(float apart)
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 7257);
        var labels = Scenes.FindAll<HUDGui>().Single();
        var crowd = grid.UnitsOf(CellGrid.EnemySide)
            .OrderBy(ship => grid.UnitsOf(CellGrid.EnemySide).Count(other => other.Cell.GetDistance(ship.Cell) == 1))
            .Last();
        var neighbours = grid.Units.Where(ship => ship.Cell.GetDistance(crowd.Cell) <= 1).Take(3).ToList();
        Assert.Equal(3, neighbours.Count);
        foreach (var text in new[] { "未命中", "炮击648", "雷击12608" })
        foreach (var ship in neighbours)
        {
            ship.ShowText(text, TextTone.Harm);
            game.RunSeconds(apart);
        }
        game.RunSeconds(0.2f);

        var footprints = ToastMidMsg.Instance.OnScreen().Select(text => text.Footprint).ToList();
        Assert.Equal(9, footprints.Count);
        var names = labels.Names().ToList();
        Assert.NotEmpty(names);
        foreach (var (index, footprint) in footprints.Index())
        {
            Assert.False(names.Exists(footprint.Overlaps), $"text {index} covers {names.Find(footprint.Overlaps)}");
            Assert.True(footprint.Height >= 14, "a text shrinks past reading");
            var covered = footprints.Index().Where(other => other.Index > index && other.Item.Overlaps(footprint));
            Assert.True(!covered.Any(), $"text {index} covers text {string.Join(", ", covered.Select(o => o.Index))}");
        }
    }

    [Fact]
    public void At_the_farthest_zoom_long_names_keep_a_readable_size_apart_and_types_hide()
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 7257, longNames: true);
        var labels = Scenes.FindAll<HUDGui>().Single();
        foreach (var size in new[] { View(grid).maxScale, View(grid).minScale })
        {
            Camera.Main.OrthographicSize = size;
            var shown = labels.Labels.Where(label => label.Node.ScreenPosition.X is > 0 and < 1280).ToList();
            shown.ForEach(label => label.Arrange());
            Assert.All(shown, label => Assert.Equal(size == View(grid).minScale, label.ShowsType));
            Assert.All(shown, label => Assert.InRange(label.NamePlate.Height, 13, 20));
            var plates = shown.SelectMany(label => new[] { label.NamePlate, label.TypePlate }).ToList();
            foreach (var (index, plate) in plates.Index())
                Assert.False(
                    plates.Skip(index + 1).Any(plate.Overlaps),
                    $"at size {size} plate {plate} covers another"
                );
        }
    }

    [Fact]
    public void The_battle_log_opens_at_its_newest_line_and_keeps_to_it()
    {
        using var game = TestGame.InPort();
        Enter(game, 7257);
        for (var line = 1; line <= 30; line++)
            CombatGui.ShowConsole($"〈{line}〉");
        game.Tap("战报");
        game.RunFrames(2);
        Assert.True(game.Shows("〈29〉"));
        Assert.False(game.Shows("〈2〉"));

        CombatGui.ShowConsole("〈31〉");
        CombatGui.ShowConsole("〈32〉");
        game.RunSeconds(0.3f);
        Assert.True(game.Shows("〈31〉"));
    }
}
