using HexFleet.Battle;
using HexFleet.Battle.Cells;
using HexFleet.Harness;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Settings;
using HexFleet.Units;

namespace HexFleet.Tests;

partial class TestGame
{
    DirectoryInfo? fixtureFolder;

    public CellGrid Grid { get; private set; } = null!;

    /// <summary>The ships of the start positions, in the fixture's order, also after they have sunk.</summary>
    public List<Unit> Ours => ShipsOf(CellGrid.PlayerSide);
    public List<Unit> Theirs => ShipsOf(CellGrid.EnemySide);

    public bool ShotInFlight => Grid.Units.Exists(unit => unit.IsAttacking);

    /// <summary>A fixture's battle at its first frame, with both confirmations off.</summary>
    public static TestGame InBattle(BattleFixture fixture, int seed = 1) => BeforeBattle(fixture, seed).EnterBattle();

    /// <summary>An account in port, with the fixture's ships as its main fleet.</summary>
    public static TestGame BeforeBattle(BattleFixture fixture, int seed = 1)
    {
        var folder = Directory.CreateTempSubdirectory("hexfleet-data-");
        fixture.WriteTo(folder.FullName);
        var game = new TestGame(seed, folder.FullName) { fixtureFolder = folder };
        game.LogIn();
        game.Player.myGuardRoles.Clear();
        game.Player.myRoles.Clear();
        game.Player.myRoles.AddRange(fixture.Ours.Select(place => game.Player.CreateRole(place.Ship, 1)));
        ClientSetting.Current.PlayMode = fixture.Mode;
        ClientSetting.Current.ChangeAttackCheck(false);
        ClientSetting.Current.ChangeMoveModel(false);
        return game;
    }

    public TestGame EnterBattle()
    {
        Grid = new StageRun(this).Enter(BattleFixture.StageId);
        return this;
    }

    public BattleHexagon CellAt(int x, int y) =>
        (BattleHexagon)Grid.Cells.Single(cell => cell.OffsetCoord == new Vector2(x, y));

    /// <summary>Touches ships and cells one after another, letting each walk and each attack finish.</summary>
    public void Touch(params Component[] pieces)
    {
        foreach (var piece in pieces)
        {
            (piece as Unit)?.Touch();
            (piece as Cell)?.Touch();
            RunUntil(() => !Grid.IsPlayerShipBusy || Grid.IsOver);
        }
    }

    /// <summary>Ends the player's turn and waits for the next, or for the end of the battle.</summary>
    public void PassRound()
    {
        var round = Grid.RoundNum;
        Gui.Close<MessageBoxS>();
        Grid.RequestEndTurn();
        RunUntil(() => Grid.RoundNum > round || Grid.IsOver);
    }

    /// <summary>Answers the short question box.</summary>
    public void Answer(bool yes)
    {
        RunFrames(ClickGuard.frameInterval + 2);
        Tap(yes ? "确定" : "取消");
    }

    List<Unit> ShipsOf(int side) =>
        [
            .. Grid
                .AllUnits.Where(unit => unit.CommanderNumber == side && unit.MapOrder > 0)
                .OrderBy(unit => unit.MapOrder),
        ];
}
