namespace HexFleet.Dev;

/// <summary>
/// How ships, equipment and prices grow from chapter to chapter. Damage keeps pace with hit points, so two fleets of one
/// chapter fight much the same battle whichever chapter it is.
/// </summary>
public static class Growth
{
    public const int LastChapter = 8;
    public const int HitRatePerChapter = 25;

    /// <summary>A share of the hull's own dodge, so that nimble and clumsy hulls stay as far apart.</summary>
    public const double DodgePerChapter = 0.07;

    const double StrengthPerChapter = 1.25;
    const double WeightPerChapter = 1.05;

    /// <summary>The factor of hit points, damage, prices and experience: 1 in chapter 1.</summary>
    public static double Strength(double chapter) => Math.Pow(StrengthPerChapter, chapter - 1);

    /// <summary>Shell damage is the square of attack less defence, so both grow by the root of strength.</summary>
    public static double Defence(int chapter) => Math.Sqrt(Strength(chapter));

    /// <summary>Newer equipment is heavier, which limits what an old hull can be given.</summary>
    public static double Weight(int chapter) => Math.Pow(WeightPerChapter, chapter - 1);

    public static int Era(int chapter) => (chapter - 1) / 2;

    public static int Round(double value, int step = 1) =>
        (int)Math.Round(value / step, MidpointRounding.AwayFromZero) * step;
}
