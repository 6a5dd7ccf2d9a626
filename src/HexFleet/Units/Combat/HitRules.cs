namespace HexFleet.Units.Combat;

/// <summary>How many of a salvo's shots hit. Single precision throughout: the counts are truncated, so rounding shows.</summary>
public static class HitRules
{
    /// <summary>Rolls run from 0 to one less than this.</summary>
    public const int RollRange = 10000;

    const int LeastDodge = 20;
    const int LuckyHitRoll = 500;

    public static float Rate(int hitRate, int stealth, int dodge, float weaponFactor) =>
        Math.Max(0, hitRate - stealth * dodge / 100) * weaponFactor / Math.Max(LeastDodge, dodge);

    public static float AirRate(float rate, float antiAirPercent, float airControlShare, int penetration) =>
        (1 - antiAirPercent / 100) * (rate * (MathF.Sqrt(airControlShare) + 0.1f)) * penetration * 0.5f;

    public static int RamHits(float shots, float rate) => (int)(shots * Math.Min(1, rate));

    /// <summary>The expected hits, moved by -1 to +2; a salvo that would miss altogether has a small second chance.</summary>
    public static int SalvoHits(float shots, float rate, int intercept, int penetration, Func<int> roll)
    {
        var expected = shots * Math.Min(1, rate) - (float)intercept / Math.Max(1, penetration);
        var luck = roll() switch
        {
            <= 2500 => -1,
            <= 5000 => 0,
            <= 7500 => 1,
            _ => 2,
        };
        var hits = Math.Min((int)Math.Max(0, expected + luck), (int)shots);
        return hits == 0 && roll() <= LuckyHitRoll ? 1 : hits;
    }
}
