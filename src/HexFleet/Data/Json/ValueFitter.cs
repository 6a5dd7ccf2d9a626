using System.Globalization;

namespace HexFleet.Data.Json;

/// <summary>
/// What lets a record's reader take a value that does not fit its field: the place being read, and the list of what was
/// read otherwise than the text has it.
/// </summary>
sealed class ValueFitter(List<ValueFix> fixes)
{
    const int LongestFound = 40;

    readonly List<string> path = [];

    public List<ValueFix> Fixes => fixes;

    /// <summary>The field or element being read, as a path from the record.</summary>
    public string Here => string.Concat(path).TrimStart('.');

    public void EnterField(string name) => path.Add("." + name);

    public void EnterElement(int index) => path.Add($"[{index}]");

    public void Leave() => path.RemoveAt(path.Count - 1);

    public void Note(string found, ValueFixKind kind, string? readAs) =>
        fixes.Add(new(Here, found.Length > LongestFound ? found[..LongestFound] + "…" : found, kind, readAs));

    /// <summary>
    /// The whole number nearest to a number's text that fits <paramref name="type"/>; false when the text is no number.
    /// A number past the type's range, or with a fraction, is noted.
    /// </summary>
    public bool TryWhole(string text, Type type, out object value)
    {
        (long min, long max) = type == typeof(int) ? (int.MinValue, int.MaxValue) : (long.MinValue, long.MaxValue);
        value = 0;
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
        {
            if (whole >= min && whole <= max)
            {
                value = type == typeof(int) ? (object)(int)whole : whole;
                return true;
            }
        }
        else if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            return false;
        var number = double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        var rounded = Math.Round(number, MidpointRounding.AwayFromZero);
        long fitted =
            rounded >= max ? max
            : rounded <= min ? min
            : (long)rounded;
        value = type == typeof(int) ? (object)(int)fitted : fitted;
        Note(text, number > max || number < min ? ValueFixKind.OutOfRange : ValueFixKind.NotWhole, $"{fitted}");
        return true;
    }

    /// <summary>A field's value as the JSON text that would stand for it.</summary>
    public static string Show(object? value) =>
        value switch
        {
            null => "null",
            string text => $"\"{text}\"",
            bool truth => truth ? "true" : "false",
            Enum member => Convert.ToInt64(member, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => JsonUtils.ToJson(value),
        };
}
