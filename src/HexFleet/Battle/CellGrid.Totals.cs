/*
 * Adds up ship values for the player's side and for the rest, and derives air shares, hit rate
 * bonuses and missile ratios from them on each read. OpenTurn calls RefreshTotals after the
 * commander's Play, and that runs the separate refreshes. A refresh that sums stores its results
 * in the fields first and raises the change events afterwards. The derived values have no fields,
 * so their events must be raised separately once the totals beneath them are in place.
 */
using HexFleet.Data.Logging;
using HexFleet.Game.Ships;
using HexFleet.Shell.Services;

namespace HexFleet.Battle;

// Sums over each side's ships, taken when a turn opens and frozen until the next. "Enemy" is every side but the player's.
partial class CellGrid
{
    const int LeastPenetrationPercent = 5;

    // A refresh writes these directly, so that no listener sees one total of a pair ahead of the other.
    int _MyTotalActrl;
    int _EnemyTotalActrl;
    int _MyTotalCommand;
    int _EnemyTotalCommand;
    int _MyTotalInterfere;
    int _EnemyTotalInterfere;
    int _MyTotalBallistic;
    int _EnemyTotalBallistic;
    int _MyTotalAntimissile;
    int _EnemyTotalAntimissile;

    public event Action? MyTotalActrlChange;
    public event Action? EnemyTotalActrlChange;
    public event Action? MyTotalCommandChange;
    public event Action? EnemyTotalCommandChange;
    public event Action? MyTotalInterfereChange;
    public event Action? EnemyTotalInterfereChange;
    public event Action? MyHitrateBonusChange;
    public event Action? EnemyHitrateBonusChange;
    public event Action? MyTotalBallisticChange;
    public event Action? EnemyTotalBallisticChange;
    public event Action? MyTotalAntimissileChange;
    public event Action? EnemyTotalAntimissileChange;
    public event Action? MyNukeRatioChange;
    public event Action? EnemyNukeRatioChange;

    /// <summary>
    /// The setter stores and raises this one event even when the value is unchanged. Both air
    /// ratios move with either side's total, so a listener showing a ratio has to follow both
    /// events.
    /// </summary>
    public int MyTotalActrl
    {
        get => _MyTotalActrl;
        set => Store(out _MyTotalActrl, value, MyTotalActrlChange);
    }
    public int EnemyTotalActrl
    {
        get => _EnemyTotalActrl;
        set => Store(out _EnemyTotalActrl, value, EnemyTotalActrlChange);
    }
    public int MyTotalCommand
    {
        get => _MyTotalCommand;
        set => Store(out _MyTotalCommand, value, MyTotalCommandChange);
    }
    public int EnemyTotalCommand
    {
        get => _EnemyTotalCommand;
        set => Store(out _EnemyTotalCommand, value, EnemyTotalCommandChange);
    }
    public int MyTotalInterfere
    {
        get => _MyTotalInterfere;
        set => Store(out _MyTotalInterfere, value, MyTotalInterfereChange);
    }
    public int EnemyTotalInterfere
    {
        get => _EnemyTotalInterfere;
        set => Store(out _EnemyTotalInterfere, value, EnemyTotalInterfereChange);
    }
    public int MyTotalBallistic
    {
        get => _MyTotalBallistic;
        set => Store(out _MyTotalBallistic, value, MyTotalBallisticChange);
    }
    public int EnemyTotalBallistic
    {
        get => _EnemyTotalBallistic;
        set => Store(out _EnemyTotalBallistic, value, EnemyTotalBallisticChange);
    }
    public int MyTotalAntimissile
    {
        get => _MyTotalAntimissile;
        set => Store(out _MyTotalAntimissile, value, MyTotalAntimissileChange);
    }
    public int EnemyTotalAntimissile
    {
        get => _EnemyTotalAntimissile;
        set => Store(out _EnemyTotalAntimissile, value, EnemyTotalAntimissileChange);
    }

    /// <summary>The share of air control, from 0 to 1. With no aircraft at all, both sides have the whole sky.</summary>
    public float MyActrlRatio => AirShare(MyTotalActrl);
    public float EnemyActrlRatio => AirShare(EnemyTotalActrl);

    // The four values below always follow from the totals. Writing one only announces it anew.
    public int MyHitrateBonus
    {
        // Not clamped: a command total of 10 against an interfere total of 25 gives -15.
        get => MyTotalCommand - EnemyTotalInterfere;
        set => Raise(MyHitrateBonusChange);
    }
    public int EnemyHitrateBonus
    {
        get => EnemyTotalCommand - MyTotalInterfere;
        set => Raise(EnemyHitrateBonusChange);
    }

    /// <summary>The percentage of missile strikes that get through.</summary>
    public int MyNukeRatio
    {
        get => Penetration(MyTotalBallistic, EnemyTotalAntimissile);
        set => Raise(MyNukeRatioChange);
    }
    public int EnemyNukeRatio
    {
        get => Penetration(EnemyTotalBallistic, MyTotalAntimissile);
        set => Raise(EnemyNukeRatioChange);
    }

    public void RefreshTotalActrl()
    {
        (_MyTotalActrl, _EnemyTotalActrl) = SumBySide(role => role.GetShipActrl());
        Raise(MyTotalActrlChange, EnemyTotalActrlChange);
    }

    public void RefreshTotalCommand()
    {
        (_MyTotalCommand, _EnemyTotalCommand) = SumBySide(role => role.GetShipCommand());
        Raise(MyTotalCommandChange, EnemyTotalCommandChange);
    }

    public void RefreshTotalInterfere()
    {
        (_MyTotalInterfere, _EnemyTotalInterfere) = SumBySide(role => role.GetShipInterfere());
        Raise(MyTotalInterfereChange, EnemyTotalInterfereChange);
    }

    public void RefreshTotalHitrateBonus() => Raise(MyHitrateBonusChange, EnemyHitrateBonusChange);

    public void RefreshTotalNuke()
    {
        (_MyTotalBallistic, _EnemyTotalBallistic) = SumBySide(role => role.GetBallistic());
        (_MyTotalAntimissile, _EnemyTotalAntimissile) = SumBySide(role => role.GetAntimissile());
        // Raised only after both sums are stored, so a listener that reads either ratio here gets
        // one made of new totals.
        Raise(MyTotalBallisticChange, EnemyTotalBallisticChange, MyTotalAntimissileChange, EnemyTotalAntimissileChange);
        LogUtils.DebugPrintf(
            $"我方弹道{MyTotalBallistic}，敌方弹道{EnemyTotalBallistic}，我方反导{MyTotalAntimissile}，敌方反导{EnemyTotalAntimissile}",
            PrintfColor.Blue
        );
    }

    public void RefreshTotalNukeRatio()
    {
        Raise(MyNukeRatioChange, EnemyNukeRatioChange);
        LogUtils.DebugPrintf($"我方弹道命中率{MyNukeRatio}，敌方弹道命中率{EnemyNukeRatio}", PrintfColor.Blue);
    }

    /// <summary>
    /// The hit rate step has to follow command and interfere, and the ratio step the nuke totals,
    /// because a listener reading those values gets them computed from the fields at that moment.
    /// </summary>
    void RefreshTotals()
    {
        RefreshTotalActrl();
        RefreshTotalCommand();
        RefreshTotalInterfere();
        RefreshTotalHitrateBonus();
        RefreshTotalNuke();
        RefreshTotalNukeRatio();
    }

    (int Mine, int Enemy) SumBySide(Func<Role, int> value)
    {
        // Enemy is the remainder, so ships of a side added by Summon count there too. With 10 and
        // 20 for the player and 45 over all ships, the result is (30, 15). The player's ships are
        // evaluated twice, so value must give the same answer both times.
        var mine = UnitsOf(PlayerSide).Sum(unit => value(unit.Role));
        return (mine, Units.Sum(unit => value(unit.Role)) - mine);
    }

    /// <summary>
    /// The cast keeps this from being an integer division: totals of 30 and 10 give 0.75 and 0.25.
    /// </summary>
    float AirShare(int own) => MyTotalActrl + EnemyTotalActrl is not 0 and var all ? (float)own / all : 1;

    /// <summary>
    /// A whole percentage, with the fraction cut off. Ballistic 40 against antimissile 10 gives
    /// 3000 / 40 = 75; against 39 it gives 2, which is lifted to 5, as is the negative result when
    /// antimissile is larger. Zero ballistic is answered first, which also avoids dividing by zero.
    /// </summary>
    static int Penetration(int ballistic, int antimissile) =>
        ballistic == 0 ? 0 : Math.Max(LeastPenetrationPercent, (ballistic - antimissile) * 100 / ballistic);

    /// <summary>
    /// The delegates are read before the first one runs, so a handler added by an earlier listener
    /// waits for the next raise.
    /// </summary>
    static void Raise(params ReadOnlySpan<Action?> changes)
    {
        foreach (var change in changes)
            change.SafeInvoke();
    }
}
