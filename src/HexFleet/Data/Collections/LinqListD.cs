/*
 * Queries pass the list through Walk, so that a callback which alters the list is caught, and then
 * gather the LINQ result before returning. MyLinqOrderBy works on the list itself, using
 * ExchangeSort with a separate list of keys. WrappingSum and ExchangeSort also serve the
 * dictionary and array versions of these queries.
 */
namespace HexFleet.Data.Collections;

/// <summary>Eager queries over lists. Sums wrap on overflow.</summary>
public static class LinqListD
{
    public static int MyLinqSum(this List<int> list) => WrappingSum(list);

    public static int MyLinqSum<T>(this List<T> list, Func<T, int> f) => WrappingSum(Walk(list).Select(f));

    public static int MyLinqWhreeSum<T>(this List<T> list, Func<T, bool> bf, Func<T, int> f) =>
        WrappingSum(Walk(list).Where(bf).Select(f));

    public static int MyLinqWhreeCount<T>(this List<T> list, Func<T, bool> bf) => Walk(list).Count(bf);

    /// <summary>
    /// Stops at the first match, so f is not called for later elements; -1 means no match.
    /// </summary>
    public static int MyLinqFindIndex<T>(this List<T> list, Func<T, bool> f)
    {
        foreach (var (index, element) in Walk(list).Index())
        {
            if (f(element))
                return index;
        }
        return -1;
    }

    public static bool MyLinqAll<T>(this List<T> list, Func<T, bool> f) => Walk(list).All(f);

    public static bool MyLinqAny<T>(this List<T> list, Func<T, bool> f) => Walk(list).Any(f);

    public static List<T> MyLinqWhere<T>(this List<T> list, Func<T, bool> f) => [.. Walk(list).Where(f)];

    public static List<T> MyLinqWhere<T>(this List<T> list, Func<T, int, bool> f) => [.. Walk(list).Where(f)];

    public static List<TResult> MyLinqSelect<T, TResult>(this List<T> list, Func<T, TResult> f) =>
        [.. Walk(list).Select(f)];

    public static List<TResult> MyLinqSelect<T, TResult>(this List<T> list, Func<T, int, TResult> f) =>
        [.. Walk(list).Select(f)];

    public static List<TResult> MyLinqToList<T, TResult>(this List<T> list, Func<T, TResult> f) => list.MyLinqSelect(f);

    public static List<TResult> MyLinqToList<T, TResult>(this List<T> list, Func<T, int, TResult> f) =>
        list.MyLinqSelect(f);

    /// <summary>Sorts the list itself. Elements of equal key may change places.</summary>
    public static List<T> MyLinqOrderBy<T>(this List<T> list, Func<T, int> f, SortType type = SortType.Ascending)
    {
        // Each key is computed once, up front; f is not called again while elements move.
        ExchangeSort(list, list.MyLinqToList(f), type);
        return list;
    }

    public static Dictionary<TKey, T> MyLinqToDictionary<T, TKey>(this List<T> list, Func<T, TKey> keyOf)
        where TKey : notnull => Walk(list).ToDictionary(keyOf);

    public static Dictionary<TKey, TValue> MyLinqToDictionary<T, TKey, TValue>(
        this List<T> list,
        Func<T, TKey> keyOf,
        Func<T, TValue> valueOf
    )
        where TKey : notnull => Walk(list).ToDictionary(keyOf, valueOf);

    public static Dictionary<TKey, List<T>> MyLinqToLookup<T, TKey>(this List<T> list, Func<T, TKey> keyOf)
        where TKey : notnull => list.MyLinqToLookup(keyOf, element => element);

    /// <summary>
    /// Keys appear in the order they are first met, and the values under a key keep their list
    /// order. Unlike MyLinqToDictionary, repeated keys are welcome.
    /// </summary>
    public static Dictionary<TKey, List<TValue>> MyLinqToLookup<T, TKey, TValue>(
        this List<T> list,
        Func<T, TKey> keyOf,
        Func<T, TValue> valueOf
    )
        where TKey : notnull =>
        Walk(list).GroupBy(keyOf, valueOf).ToDictionary(group => group.Key, group => group.ToList());

    public static void MyLinqForEach<T>(this List<T> list, Action f) => list.ForEach(_ => f());

    public static void MyLinqForEach<T>(this List<T> list, Action<T> f) => list.ForEach(f);

    public static void MyLinqForEach<T>(this List<T> list, Action<T, int> f)
    {
        var index = 0;
        list.ForEach(element => f(element, index++));
    }

    /// <summary>
    /// Enumerable.Sum would throw on overflow; here int.MaxValue plus 1 gives int.MinValue. An
    /// empty sequence gives 0.
    /// </summary>
    internal static int WrappingSum(IEnumerable<int> numbers) =>
        numbers.Aggregate(0, (sum, number) => unchecked(sum + number));

    /// <summary>
    /// Keys and items must line up by index, as both get the same swaps. Ascending keys 3, 1, 2
    /// become 1, 3, 2 in the first pass and 1, 2, 3 in the second. The work grows with the square
    /// of the count.
    /// </summary>
    internal static void ExchangeSort<T>(IList<T> items, IList<int> keys, SortType type)
    {
        for (var i = 0; i < keys.Count; i++)
        {
            for (var j = i + 1; j < keys.Count; j++)
            {
                // Both comparisons are strict, so equal keys are not swapped with each other,
                // though a swap with a third element can still reorder them.
                if (
                    (type == SortType.Ascending && keys[j] < keys[i])
                    || (type == SortType.Descending && keys[i] < keys[j])
                )
                {
                    (items[i], items[j]) = (items[j], items[i]);
                    (keys[i], keys[j]) = (keys[j], keys[i]);
                }
            }
        }
    }

    // Given the list itself, LINQ reads its storage directly and would not notice a callback that changes it.
    static IEnumerable<T> Walk<T>(List<T> list)
    {
        // The list's enumerator checks for changes at each step and throws
        // InvalidOperationException if a callback added or removed elements.
        foreach (var element in list)
            yield return element;
    }
}
