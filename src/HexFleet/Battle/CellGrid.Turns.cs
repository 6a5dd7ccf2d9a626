using HexFleet.Battle.Stages;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Shell.Services;
using HexFleet.Units.Ai;

namespace HexFleet.Battle;

// A buff or the script can end the battle at almost any step here, hence the repeated looks at IsOver.
partial class CellGrid
{
    public event EventHandler? GameStarted;
    public event EventHandler? TurnEnded;
    public event Action? RoundNumChange;

    public List<Commander> Commanders { get; } = [new HumanCommander(), new NaiveAiCommander(EnemySide)];
    public int NumberOfPlayers => Commanders.Count;

    /// <summary>The side whose turn it is.</summary>
    public int CurrentPlayerNumber { get; private set; } = PlayerSide;
    public Commander CurrentCommander =>
        Commanders.First(commander => commander.CommanderNumber == CurrentPlayerNumber);

    /// <summary>Counts from 1, and grows each time the turn comes back to the player.</summary>
    public int RoundNum
    {
        get;
        set
        {
            field = value;
            RoundNumChange.SafeInvoke();
        }
    }

    /// <summary>Passes the turn on. A request from a side whose turn is over is ignored.</summary>
    public void EndTurn(int commander)
    {
        if (IsOver || Units.Count == 0 || LastSide is not null || commander != CurrentPlayerNumber)
            return;
        GameStage = new GameStageTurnChanging(this);
        UnitsOf(commander).ForEach(unit => unit.OnTurnEnd());
        if (NextSide() is not { } next)
        {
            EndGame(false, DefeatCause);
            return;
        }
        CurrentPlayerNumber = next;
        if (next == PlayerSide)
            RoundNum++;
        AchievementD.Instance.TryTrigger(MapId);
        TurnEnded?.Invoke(this, EventArgs.Empty);
        OpenTurn();
    }

    void StartGame()
    {
        if (Player.MyRoomType != RoomType.Chapter)
            Player.InCombat = true;
        GameStarted?.Invoke(this, EventArgs.Empty);
        AllUnits.ForEach(unit => unit.Role.BuffContainer.Clear());
        if (Player.MyRoomType is RoomType.Battle or RoomType.Ectype)
            Player.OnMissionBattleBeging(MapId);
        OpenTurn();
    }

    /// <returns>None when the only ships left belong to sides whose numbers the turn never reaches.</returns>
    int? NextSide() =>
        Enumerable
            .Range(CurrentPlayerNumber + 1, NumberOfPlayers)
            .Select(side => (int?)(side % NumberOfPlayers))
            .FirstOrDefault(side => Units.Exists(unit => unit.CommanderNumber == side));

    void OpenTurn()
    {
        foreach (var unit in UnitsOf(CurrentPlayerNumber).Where(unit => !IsOver && !unit.HasLeft))
            unit.OnTurnStart();
        if (!IsOver)
            EventDispatcher.OnRoundBegin(RoundNum, CurrentPlayerNumber);
        if (IsOver)
            return;
        if (CurrentPlayerNumber == PlayerSide)
            ShowOperaGuide();
        CurrentCommander.Play(this);
        RefreshTotals();
    }
}
