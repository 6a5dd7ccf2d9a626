using System.Diagnostics.CodeAnalysis;

namespace HexFleet.Data.Collections;

// Moving data between dictionaries and lists.
public static partial class Utils
{
    /// <summary>The elements by their property, or dictionary entry, named <paramref name="key"/>. The last of a key wins.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static Dictionary<TKey, TValue>? ToDictionary<TKey, TValue>(List<TValue>? list, string key)
        where TKey : notnull
    {
        if (list is null)
            return null;
        Dictionary<TKey, TValue> map = [];
        var holdsDictionaries = typeof(TValue).IsAssignableTo(typeof(IDictionary));
        var property = holdsDictionaries ? null : typeof(TValue).GetProperty(key);
        foreach (var element in list)
        {
            if (property is not null)
                map[(TKey)property.GetValue(element)!] = element;
            else if (holdsDictionaries && element is IDictionary entries)
                map[(TKey)entries[key]!] = element;
        }
        return map;
    }

    /// <summary>Refills the lists with the pairs whose value is not null.</summary>
    public static void FillListByMap<TKey, TValue>(
        IEnumerable<KeyValuePair<TKey, TValue>> map,
        List<TKey> keyList,
        List<TValue> valueList
    )
    {
        keyList.Clear();
        valueList.Clear();
        foreach (var (key, value) in map.Where(pair => pair.Value is not null))
        {
            keyList.Add(key);
            valueList.Add(value);
        }
    }

    /// <summary>As <see cref="FillListByMap"/>, in ascending order of key.</summary>
    public static void FillListByMapSort<TKey, TValue>(
        IDictionary<TKey, TValue> map,
        List<TKey> keyList,
        List<TValue> valueList
    ) => FillListByMap(map.OrderBy(pair => pair.Key), keyList, valueList);

    /// <summary>Refills the map with the pairs whose value is not null.</summary>
    public static void FillMapByList<TKey, TValue>(
        List<TKey> keyList,
        List<TValue> valueList,
        IDictionary<TKey, TValue> map
    )
    {
        map.Clear();
        foreach (var (index, key) in keyList.Index())
        {
            if (valueList[index] is { } value)
                map[key] = value;
        }
    }

    /// <summary>Stirs a list in place. The orders are not equally likely; <see cref="EnumerableExtension.Shuffle"/> is fair.</summary>
    public static void RandomSort<T>(List<T> list)
    {
        if (list.Count < 2)
            return;
        for (var i = 0; i < list.Count; i++)
        {
            var j = Rng.Range(0, list.Count - 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
