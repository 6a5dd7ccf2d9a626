/*
 * Redraws the round, the boxes and both sides' totals from the battle's current values. Links
 * pairs each change event of the battle with its handler, and OnChanged runs those same handlers
 * in table order for a full redraw, so single changes and full redraws draw alike. Handlers read
 * the battle rather than receive values, write into one line or block, and then settle whether the
 * block is shown. The SetAll methods instead write values handed to them.
 */
using HexFleet.Battle.Hud.Totals;

namespace HexFleet.Battle.Hud;

// What the battle's change events redraw. A block of totals is shown only when it bears on this battle.
partial class CombatGui
{
    /// <summary>
    /// Penetration must exceed this to count as good; exactly 50 does not.
    /// </summary>
    const int EvenPenetration = 50;

    /// <summary>
    /// One event's subscription, its removal and its handler. A table built anew can remove what an
    /// earlier one added to the same grid, because delegates to the same method on the same object
    /// are equal.
    /// </summary>
    readonly record struct Link(Action<Action> Add, Action<Action> Remove, Action Handler);

    /// <summary>
    /// The handlers go through this, so running one before a battle is followed throws instead of
    /// drawing nothing.
    /// </summary>
    CellGrid Battle => cellGrid ?? throw new InvalidOperationException("The screen follows no battle yet.");

    public void OnChanged()
    {
        foreach (var link in Links(Battle))
            link.Handler();
    }

    /// <summary>
    /// One side's total is enough to show the board for both, and it is hidden again once both are
    /// 0.
    /// </summary>
    public void RefreshInfo() => ActrlBoard.SetActive(Battle.MyTotalActrl != 0 || Battle.EnemyTotalActrl != 0);

    /// <summary>
    /// Only reveals blocks. Command 5 against interference 5 gives a difference of 0, yet a block
    /// already shown stays; hiding is left to ShowHitrateBonus.
    /// </summary>
    public void RefreshHitrateBonusInfo()
    {
        ShowIf(Battle.MyHitrateBonus != 0, MyCommand);
        ShowIf(Battle.EnemyHitrateBonus != 0, EnemyCommand);
    }

    public void RefreshNukeInfo()
    {
        // The condition is the other side's defence: the player's missiles are worth showing once
        // the enemy has antimissiles to meet them, and the reverse below.
        ShowIf(Battle.EnemyTotalAntimissile > 0, MyNuke);
        ShowIf(Battle.MyTotalAntimissile > 0, EnemyNuke);
    }

    /// <summary>
    /// The antimissile totals cross over: each side's missiles are shown against the other side's
    /// defence.
    /// </summary>
    public void SetAllBallistic(
        int myTotalBallistic,
        int enemyTotalBallistic,
        int myTotalAntimissile,
        int enemyTotalAntimissile,
        int myNukeRatio,
        int enemyNukeRatio
    )
    {
        MyNuke.Show(myTotalBallistic, enemyTotalAntimissile, myNukeRatio);
        EnemyNuke.Show(enemyTotalBallistic, myTotalAntimissile, enemyNukeRatio);
    }

    /// <summary>
    /// Interference crosses over in the same way, so myTotalInterfere goes to the enemy's block.
    /// </summary>
    public void SetAllCommand(
        int myTotalCommand,
        int enemyTotalCommand,
        int myTotalInterfere,
        int enemyTotalInterfere,
        int myHitrateBonus,
        int enemyHitrateBonus
    )
    {
        MyCommand.Show(myTotalCommand, enemyTotalInterfere, myHitrateBonus);
        EnemyCommand.Show(enemyTotalCommand, myTotalInterfere, enemyHitrateBonus);
    }

    public void SetMyTotalActrl(int value) => myAir.Total.Show(value);

    public void SetEnemyTotalActrl(int value) => enemyAir.Total.Show(value);

    /// <summary>
    /// Redraws only the efficiency; the total beside it stays as last shown.
    /// </summary>
    public void SetMyActrlRatio() => myAir.ShowEfficiency(Battle.MyActrlRatio);

    public void SetEnemyActrlRatio() => enemyAir.ShowEfficiency(Battle.EnemyActrlRatio);

    /// <summary>
    /// Works one way: a block already active stays active whatever the condition, so a refresh
    /// cannot undo what another handler has shown.
    /// </summary>
    static void ShowIf(bool condition, Widget block) => block.SetActive(block.ActiveSelf || condition);

    /// <summary>In the order of a full redraw, in which the later handlers decide which blocks stay shown.</summary>
    Link[] Links(CellGrid grid) =>
        [
            new(h => grid.BoxNumChange += h, h => grid.BoxNumChange -= h, OnBoxNumChange),
            new(h => grid.RoundNumChange += h, h => grid.RoundNumChange -= h, OnRoundNumChange),
            new(h => grid.MyTotalActrlChange += h, h => grid.MyTotalActrlChange -= h, OnMyTotalActrlChange),
            new(h => grid.EnemyTotalActrlChange += h, h => grid.EnemyTotalActrlChange -= h, OnEnemyTotalActrlChange),
            new(h => grid.MyTotalCommandChange += h, h => grid.MyTotalCommandChange -= h, OnMyTotalCommandChange),
            new(
                h => grid.EnemyTotalCommandChange += h,
                h => grid.EnemyTotalCommandChange -= h,
                OnEnemyTotalCommandChange
            ),
            new(h => grid.MyTotalInterfereChange += h, h => grid.MyTotalInterfereChange -= h, OnMyTotalInterfereChange),
            new(
                h => grid.EnemyTotalInterfereChange += h,
                h => grid.EnemyTotalInterfereChange -= h,
                OnEnemyTotalInterfereChange
            ),
            new(h => grid.MyHitrateBonusChange += h, h => grid.MyHitrateBonusChange -= h, OnMyHitrateBonusChange),
            new(
                h => grid.EnemyHitrateBonusChange += h,
                h => grid.EnemyHitrateBonusChange -= h,
                OnEnemyHitrateBonusChange
            ),
            new(h => grid.MyTotalBallisticChange += h, h => grid.MyTotalBallisticChange -= h, OnMyTotalBallisticChange),
            new(
                h => grid.EnemyTotalBallisticChange += h,
                h => grid.EnemyTotalBallisticChange -= h,
                OnEnemyTotalBallisticChange
            ),
            new(
                h => grid.MyTotalAntimissileChange += h,
                h => grid.MyTotalAntimissileChange -= h,
                OnMyTotalAntimissileChange
            ),
            new(
                h => grid.EnemyTotalAntimissileChange += h,
                h => grid.EnemyTotalAntimissileChange -= h,
                OnEnemyTotalAntimissileChange
            ),
            new(h => grid.MyNukeRatioChange += h, h => grid.MyNukeRatioChange -= h, OnMyNukeRatioChange),
            new(h => grid.EnemyNukeRatioChange += h, h => grid.EnemyNukeRatioChange -= h, OnEnemyNukeRatioChange),
        ];

    void OnBoxNumChange() => BoxNum.Text = $"{Battle.BoxNum}";

    void OnRoundNumChange() => SetRoundNum(Battle.RoundNum);

    /// <summary>
    /// The share is redrawn along with the total, so the line does not pair a new total with an old
    /// share.
    /// </summary>
    void OnMyTotalActrlChange() => ShowAir(myAir, Battle.MyTotalActrl, Battle.MyActrlRatio);

    void OnEnemyTotalActrlChange() => ShowAir(enemyAir, Battle.EnemyTotalActrl, Battle.EnemyActrlRatio);

    void OnMyTotalCommandChange() => MyCommand.Own.Show(Battle.MyTotalCommand);

    void OnEnemyTotalCommandChange() => EnemyCommand.Own.Show(Battle.EnemyTotalCommand);

    /// <summary>
    /// The player's interference counts against the enemy's command, so it is the opposing figure
    /// in the enemy's block.
    /// </summary>
    void OnMyTotalInterfereChange() => EnemyCommand.Opposing.Show(Battle.MyTotalInterfere);

    void OnEnemyTotalInterfereChange() => MyCommand.Opposing.Show(Battle.EnemyTotalInterfere);

    void OnMyHitrateBonusChange() => ShowHitrateBonus(MyCommand, Battle.MyTotalCommand, Battle.EnemyTotalInterfere);

    void OnEnemyHitrateBonusChange() =>
        ShowHitrateBonus(EnemyCommand, Battle.EnemyTotalCommand, Battle.MyTotalInterfere);

    void OnMyTotalBallisticChange() => ShowMissileTotal(MyNuke.Own, Battle.MyTotalBallistic);

    void OnEnemyTotalBallisticChange() => ShowMissileTotal(EnemyNuke.Own, Battle.EnemyTotalBallistic);

    void OnMyTotalAntimissileChange() => ShowMissileTotal(EnemyNuke.Opposing, Battle.MyTotalAntimissile);

    void OnEnemyTotalAntimissileChange() => ShowMissileTotal(MyNuke.Opposing, Battle.EnemyTotalAntimissile);

    void OnMyNukeRatioChange() => ShowPenetration(MyNuke, Battle.MyNukeRatio, Battle.EnemyTotalAntimissile);

    void OnEnemyNukeRatioChange() => ShowPenetration(EnemyNuke, Battle.EnemyNukeRatio, Battle.MyTotalAntimissile);

    void ShowAir(AirControlLine line, int total, float share)
    {
        line.Show(total, share);
        RefreshInfo();
    }

    /// <summary>
    /// The figure shown is the difference between the totals: command 12 against interference 20
    /// shows -8 and is not good. Equal totals show 0, also not good. With both at 0 the block is
    /// hidden, unless the refresh at the end finds a bonus other than 0.
    /// </summary>
    void ShowHitrateBonus(ContestLine block, int command, int interference)
    {
        block.SetActive(command > 0 || interference > 0);
        block.ShowOutcome(command - interference, isGood: command > interference);
        RefreshHitrateBonusInfo();
    }

    /// <summary>
    /// A missile total can reveal a block but not hide one, since RefreshNukeInfo only adds to what
    /// is shown.
    /// </summary>
    void ShowMissileTotal(Readout readout, int total)
    {
        readout.Show(total);
        RefreshNukeInfo();
    }

    void ShowPenetration(ContestLine block, int percent, int antimissile)
    {
        block.SetActive(percent > 0 && antimissile > 0);
        block.ShowOutcome(percent, isGood: percent > EvenPenetration);
        // Runs after the switch above and has the last word: percent 0 against antimissile 30 is
        // first hidden, then shown again because 30 is above 0. With antimissile 0 the block stays
        // hidden.
        RefreshNukeInfo();
    }
}
