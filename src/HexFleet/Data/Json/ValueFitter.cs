using System.Globalization;

namespace HexFleet.Data.Json;

/// <summary>
/// What lets a record's reader take a value that does not fit its field: the place being read, and the list of what was
/// read otherwise than the text has it.
/// </summary>
/// <param name="checksMembers">Whether an enum's number that names no member is read otherwise: not where the text is
/// known to be the game's own, which may hold members that the tables give and the enum does not name.</param>
sealed class ValueFitter(List<ValueFix> fixes, bool checksMembers = true)
{
    public bool ChecksMembers => checksMembers;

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
    /// Says what the value noted last since <paramref name="noted"/> fixes were noted was read as, once the caller knows:
    /// the field's initial value, or an element's default. Nothing is said where nothing was noted.
    /// </summary>
    public void Retell(int noted, string? readAs, ValueFixKind? kind = null)
    {
        if (fixes.Count > noted)
            fixes[^1] = fixes[^1] with { ReadAs = readAs, Kind = kind ?? fixes[^1].Kind };
    }

    /// <summary>Says that the value noted last was read as <paramref name="value"/>, keeping an enum's member as such.</summary>
    public void RetellAs(int noted, object? value)
    {
        Retell(noted, Show(value));
        if (fixes.Count > noted && value is Enum member)
            fixes[^1] = fixes[^1] with { ReadAsMember = member };
    }

    /// <summary>
    /// The whole number nearest to a number's text that fits <paramref name="type"/>; false when the text is no number,
    /// or stands for none, as "NaN" and "Infinity" do. A number past the type's range, or with a fraction, is noted; one
    /// written otherwise than whole numbers are, as 1.0 or 1e3, is the same number and is not.
    /// </summary>
    public bool TryWhole(string text, Type type, out object value)
    {
        var isInt = type == typeof(int);
        (long min, long max) = isInt ? (int.MinValue, int.MaxValue) : (long.MinValue, long.MaxValue);
        value = isInt ? (object)0 : 0L;
        long fitted;
        ValueFixKind? kind = null;
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
        {
            fitted = Math.Clamp(whole, min, max);
            if (fitted != whole)
                kind = ValueFixKind.OutOfRange;
        }
        // Exact to 28 digits, where a double would take the first number past a long's range for its last.
        else if (decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var exact))
        {
            var rounded = Math.Round(exact, MidpointRounding.AwayFromZero);
            fitted =
                rounded > max ? max
                : rounded < min ? min
                : (long)rounded;
            kind =
                rounded > max || rounded < min ? ValueFixKind.OutOfRange
                : rounded != exact ? ValueFixKind.NotWhole
                : null;
        }
        else if (
            double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number)
        )
            (fitted, kind) = (number > 0 ? max : min, ValueFixKind.OutOfRange);
        else
            return false;
        value = isInt ? (object)(int)fitted : fitted;
        if (kind is { } noted)
            Note(text, noted, $"{fitted}");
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
