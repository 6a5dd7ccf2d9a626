namespace HexFleet.Battle;

// Sums over each side's ships, taken when a turn opens and frozen until the next. "Enemy" is every side but the player's.
partial class CellGrid
{
    const int LeastPenetrationPercent = 5;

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

    public int MyTotalActrl { get; private set; }
    public int EnemyTotalActrl { get; private set; }
    public int MyTotalCommand { get; private set; }
    public int EnemyTotalCommand { get; private set; }
    public int MyTotalInterfere { get; private set; }
    public int EnemyTotalInterfere { get; private set; }
    public int MyTotalBallistic { get; private set; }
    public int EnemyTotalBallistic { get; private set; }
    public int MyTotalAntimissile { get; private set; }
    public int EnemyTotalAntimissile { get; private set; }

    /// <summary>The share of air control, from 0 to 1. With no aircraft at all, both sides have the whole sky.</summary>
    public float MyActrlRatio => AirShare(MyTotalActrl);
    public float EnemyActrlRatio => AirShare(EnemyTotalActrl);

    public int MyHitrateBonus => MyTotalCommand - EnemyTotalInterfere;
    public int EnemyHitrateBonus => EnemyTotalCommand - MyTotalInterfere;

    /// <summary>The percentage of missile strikes that get through.</summary>
    public int MyNukeRatio => Penetration(MyTotalBallistic, EnemyTotalAntimissile);
    public int EnemyNukeRatio => Penetration(EnemyTotalBallistic, MyTotalAntimissile);

    public void RefreshTotalActrl()
    {
        (MyTotalActrl, EnemyTotalActrl) = SumBySide(role => role.GetShipActrl());
        Raise(MyTotalActrlChange, EnemyTotalActrlChange);
    }

    public void RefreshTotalCommand()
    {
        (MyTotalCommand, EnemyTotalCommand) = SumBySide(role => role.GetShipCommand());
        Raise(MyTotalCommandChange, EnemyTotalCommandChange);
    }

    public void RefreshTotalInterfere()
    {
        (MyTotalInterfere, EnemyTotalInterfere) = SumBySide(role => role.GetShipInterfere());
        Raise(MyTotalInterfereChange, EnemyTotalInterfereChange);
    }

    public void RefreshTotalHitrateBonus() => Raise(MyHitrateBonusChange, EnemyHitrateBonusChange);

    public void RefreshTotalNuke()
    {
        (MyTotalBallistic, EnemyTotalBallistic) = SumBySide(role => role.GetBallistic());
        (MyTotalAntimissile, EnemyTotalAntimissile) = SumBySide(role => role.GetAntimissile());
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
        var mine = UnitsOf(PlayerSide).Sum(unit => value(unit.Role));
        return (mine, Units.Sum(unit => value(unit.Role)) - mine);
    }

    float AirShare(int own) => MyTotalActrl + EnemyTotalActrl is not 0 and var all ? (float)own / all : 1;

    static int Penetration(int ballistic, int antimissile) =>
        ballistic == 0 ? 0 : Math.Max(LeastPenetrationPercent, (ballistic - antimissile) * 100 / ballistic);

    static void Raise(params ReadOnlySpan<Action?> changes)
    {
        foreach (var change in changes)
            change.SafeInvoke();
    }
}
