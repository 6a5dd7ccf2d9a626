// In the root namespace so that this Shuffle wins over LINQ's, which a seed cannot make repeatable.
namespace HexFleet;

/// <summary>Random order and random choice, drawn from the engine's random source.</summary>
public static class EnumerableExtension
{
    /// <summary>The elements in random order. Lazy: every walk draws a new order.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source)
    {
        List<T> pool = [.. source];
        for (var left = pool.Count; left > 0; left--)
        {
            var drawn = Rng.Range(0, left);
            yield return pool[drawn];
            pool[drawn] = pool[left - 1];
        }
    }

    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => source.Shuffle().Take(count);

    /// <exception cref="InvalidOperationException">There is nothing to pick.</exception>
    public static T PickRandom<T>(this IEnumerable<T> source) => source.Shuffle().First();
}
