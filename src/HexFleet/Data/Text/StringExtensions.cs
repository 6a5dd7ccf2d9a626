using System.Globalization;

namespace HexFleet.Data;

/// <summary>Reads values from text. A text that does not fit is logged and gives a fallback.</summary>
public static class StringExtensions
{
    public static int ToInt(this string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : Fallback(text, "int", 0);

    public static float ToFloat(this string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : Fallback(text, "float", 0f);

    public static bool ToBool(this string? text) =>
        text?.ToLowerInvariant() switch
        {
            "1" or "true" => true,
            "0" or "false" => false,
            _ => Fallback(text, "bool", false),
        };

    /// <summary>Reads RRGGBB or AARRGGBB, with or without a leading "#". Any other length gives magenta.</summary>
    public static Color ToColor(this string text)
    {
        const float Full = byte.MaxValue;
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is not (6 or 8))
            return Fallback(text, "a color", new Color(1, 0, 1, 1));
        var argb = Convert.FromHexString(digits.PadLeft(8, 'F'));
        return new Color(argb[1] / Full, argb[2] / Full, argb[3] / Full, argb[0] / Full);
    }

    /// <summary>Finds a member by name, ignoring case and taking "-" for "_".</summary>
    public static T ToEnum<T>(this string text)
        where T : struct
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException($"Type '{typeof(T)}' is not an enum.");
        var name = text.Replace('-', '_');
        // By name only: the platform's parser would also take a number, or a list of names joined by commas.
        var member = Array.Find(
            Enum.GetNames(typeof(T)),
            each => each.Equals(name, StringComparison.OrdinalIgnoreCase)
        );
        return member is null ? Fallback(name, $"enum type '{typeof(T).Name}'", default(T)) : Enum.Parse<T>(member);
    }

    public static string SanitizePath(this string? path) => path?.Replace('\\', '/') ?? "";

    public static byte[] Base64ToBytes(this string text) => Convert.FromBase64String(text);

    static T Fallback<T>(string? text, string wanted, T value)
    {
        LogUtils.Error("Could not convert '{0}' to {1}.", text, wanted);
        return value;
    }
}
