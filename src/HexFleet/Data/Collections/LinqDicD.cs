/*
 * Runs callbacks over whole key and value pairs and hands back finished values, lists or new
 * dictionaries. Both sums go through LinqListD.WrappingSum, and the MyLinqToSelect overloads pass
 * straight to MyLinqToDictionary. The source dictionary is changed only if a callback does so.
 */
namespace HexFleet.Data.Collections;

/// <summary>Eager queries over the pairs of a dictionary. Sums wrap on overflow.</summary>
public static class LinqDicD
{
    extension<TKey, TValue>(Dictionary<TKey, TValue> dict)
        where TKey : notnull
    {
        public int MyLinqSum(Func<KeyValuePair<TKey, TValue>, int> f) => LinqListD.WrappingSum(dict.Select(f));

        public int MyLinqWhreeSum(Func<KeyValuePair<TKey, TValue>, bool> bf, Func<KeyValuePair<TKey, TValue>, int> f) =>
            LinqListD.WrappingSum(dict.Where(bf).Select(f));

        // True for an empty dictionary, where MyLinqAny gives false.
        public bool MyLinqAll(Func<KeyValuePair<TKey, TValue>, bool> f) => dict.All(f);

        public bool MyLinqAny(Func<KeyValuePair<TKey, TValue>, bool> f) => dict.Any(f);

        // The copy compares keys with the default comparer, even if the source was built with
        // another one.
        public Dictionary<TKey, TValue> MyLinqWhere(Func<KeyValuePair<TKey, TValue>, bool> f) =>
            dict.Where(f).ToDictionary();

        public List<TResult> MyLinqToList<TResult>(Func<KeyValuePair<TKey, TValue>, TResult> f) => [.. dict.Select(f)];

        // The new keys must be distinct: if two pairs map to the same key, ToDictionary throws
        // ArgumentException and no partial result comes back.
        public Dictionary<TNewKey, TValue> MyLinqToDictionary<TNewKey>(Func<KeyValuePair<TKey, TValue>, TNewKey> keyOf)
            where TNewKey : notnull => dict.ToDictionary(keyOf, pair => pair.Value);

        public Dictionary<TNewKey, TNewValue> MyLinqToDictionary<TNewKey, TNewValue>(
            Func<KeyValuePair<TKey, TValue>, TNewKey> keyOf,
            Func<KeyValuePair<TKey, TValue>, TNewValue> valueOf
        )
            where TNewKey : notnull => dict.ToDictionary(keyOf, valueOf);

        public Dictionary<TNewKey, TValue> MyLinqToSelect<TNewKey>(Func<KeyValuePair<TKey, TValue>, TNewKey> keyOf)
            where TNewKey : notnull => dict.MyLinqToDictionary(keyOf);

        public Dictionary<TNewKey, TNewValue> MyLinqToSelect<TNewKey, TNewValue>(
            Func<KeyValuePair<TKey, TValue>, TNewKey> keyOf,
            Func<KeyValuePair<TKey, TValue>, TNewValue> valueOf
        )
            where TNewKey : notnull => dict.MyLinqToDictionary(keyOf, valueOf);

        public void MyLinqForEach(Action<KeyValuePair<TKey, TValue>> f)
        {
            // A callback that adds a key makes the next step of this loop throw
            // InvalidOperationException.
            foreach (var pair in dict)
                f(pair);
        }

        public void MyLinqForEach(Action<TKey, TValue> f) => dict.MyLinqForEach(pair => f(pair.Key, pair.Value));
    }
}
