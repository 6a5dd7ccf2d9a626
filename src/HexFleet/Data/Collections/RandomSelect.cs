namespace HexFleet.Data.Collections;

/// <summary>Weighted random choice.</summary>
/// <param name="random">By default a generator seeded from the engine's random source.</param>
public sealed class RandomSelect(Random? random = null)
{
    readonly Random _random = random ?? new Random(Rng.Range(0, int.MaxValue));

    /// <summary>One of the items, each as likely as its share of the weights.</summary>
    public T GetRandomItem<T>(IEnumerable<T> items, Func<T, int> weightKey)
    {
        List<T> list = [.. items];
        var draw = _random.Next(list.MyLinqSum(weightKey));
        var passed = 0;
        foreach (var item in list)
        {
            passed += weightKey(item);
            if (draw < passed)
                return item;
        }
        throw new ArgumentException("Collection count and weights must be greater than 0");
    }
}
