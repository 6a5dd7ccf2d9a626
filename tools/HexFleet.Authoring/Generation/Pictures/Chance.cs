namespace HexFleet.Dev;

/// <summary>Seeded variety for pictures: the same seed always draws the same picture.</summary>
sealed class Chance(int seed)
{
    ulong state = (ulong)seed;

    public double Between(double least, double most)
    {
        // SplitMix64, because neighbouring seeds (sister ships) must give unrelated sequences.
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return least + (most - least) * ((bits ^ (bits >> 31)) >> 11) / (1UL << 53);
    }

    /// <summary>A whole number from <paramref name="least"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Whole(int least, int limit) => (int)Math.Floor(Between(least, limit));

    public bool OneIn(int count) => Whole(0, count) == 0;

    public T Among<T>(params T[] choices) => choices[Whole(0, choices.Length)];
}
