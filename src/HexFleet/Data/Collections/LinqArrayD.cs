/*
 * Runs each callback to completion before returning, so a result does not change when the array
 * does later. Filters and projections build new collections and leave the array alone, while
 * MyLinqOrderBy rearranges it through the sort shared with LinqListD.
 */
namespace HexFleet.Data.Collections;

/// <summary>Eager queries over arrays.</summary>
public static class LinqArrayD
{
    public static T[] MyLinqWhere<T>(this T[] array, Func<T, bool> f) => [.. array.Where(f)];

    public static TResult[] MyLinqSelect<T, TResult>(this T[] array, Func<T, TResult> f) => [.. array.Select(f)];

    public static TResult[] MyLinqToArray<T, TResult>(this T[] array, Func<T, TResult> f) => array.MyLinqSelect(f);

    public static List<TResult> MyLinqToList<T, TResult>(this T[] array, Func<T, TResult> f) => [.. array.Select(f)];

    /// <summary>Sorts the array itself, ascending. Elements of equal key may change places.</summary>
    public static T[] MyLinqOrderBy<T>(this T[] array, Func<T, int> f)
    {
        // The keys are computed once, before anything moves, and ExchangeSort then swaps them in
        // step with the elements.
        LinqListD.ExchangeSort(array, array.MyLinqToArray(f), SortType.Ascending);
        return array;
    }

    /// <summary>
    /// Two elements with the same key make this throw ArgumentException.
    /// </summary>
    public static Dictionary<TKey, T> MyLinqToDictionary<T, TKey>(this T[] array, Func<T, TKey> keyOf)
        where TKey : notnull => array.ToDictionary(keyOf);

    public static Dictionary<TKey, TValue> MyLinqToDictionary<T, TKey, TValue>(
        this T[] array,
        Func<T, TKey> keyOf,
        Func<T, TValue> valueOf
    )
        where TKey : notnull => array.ToDictionary(keyOf, valueOf);

    public static void MyLinqForEach<T>(this T[] array, Action<T> f) => Array.ForEach(array, f);
}
