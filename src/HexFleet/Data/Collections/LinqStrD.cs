namespace HexFleet.Data.Collections;

/// <summary>Eager queries over the characters of a text.</summary>
public static class LinqStrD
{
    public static List<T> MyLinqToList<T>(this string text, Func<char, T> f) => [.. text.Select(f)];

    public static T[] MyLinqToArray<T>(this string text, Func<char, T> f) => [.. text.Select(f)];
}
