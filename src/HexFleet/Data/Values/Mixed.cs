/*
 * Wraps a plain value so that different kinds can share one type and convert back implicitly.
 * Converting in builds a MixedUnion tagged with its MixedType; converting out goes through Take,
 * which checks that tag before it casts. ToString and ResolveMixed are a pair, so a change to the
 * text form must be made in both.
 */
using System.Globalization;

namespace HexFleet.Data.Values;

/// <summary>An integer, a float, a truth value, a text or nothing, with a one-line text form that can be read back.</summary>
public class Mixed
{
    const string NullText = "null";

    /// <summary>
    /// Must agree with the T of the MixedUnion, because Take casts on the strength of it.
    /// </summary>
    public MixedType ValueType { get; set; }
    public bool HasValue { get; set; }

    public static implicit operator Mixed(int value) => new MixedUnion<int>(value, MixedType.INT);

    public static implicit operator Mixed(float value) => new MixedUnion<float>(value, MixedType.FLOAT);

    public static implicit operator Mixed(bool value) => new MixedUnion<bool>(value, MixedType.BOOL);

    public static implicit operator Mixed(string? value) => new MixedUnion<string>(value, MixedType.STRING);

    public static implicit operator int(Mixed? mixed) => Take<int>(mixed, MixedType.INT, "int");

    /// <summary>
    /// An INT is widened, so 3 reads as 3.0; a FLOAT read as an int throws in Take.
    /// </summary>
    public static implicit operator float(Mixed? mixed) =>
        mixed is { ValueType: MixedType.INT } ? (int)mixed : Take<float>(mixed, MixedType.FLOAT, "float");

    public static implicit operator bool(Mixed? mixed) => Take<bool>(mixed, MixedType.BOOL, "bool");

    public static implicit operator string?(Mixed? mixed) => Take<string>(mixed, MixedType.STRING, "string");

    /// <summary>Reads the form that <see cref="ToString"/> writes.</summary>
    public static Mixed ResolveMixed(string value) =>
        value switch
        {
            "True" => (Mixed)true,
            "False" => (Mixed)false,
            NullText => new Mixed(),
            [.. var digits, 'f'] => (Mixed)float.Parse(digits, NumberStyles.Float, CultureInfo.InvariantCulture),
            ['"', .. var text, _] => (Mixed)text,
            _ => (Mixed)int.Parse(value, CultureInfo.InvariantCulture),
        };

    /// <summary>All values that hold nothing are equal.</summary>
    public override bool Equals(object? obj) => !HasValue && obj is Mixed { HasValue: false };

    /// <summary>
    /// Objects without a value are all equal, so they must share one hash code.
    /// </summary>
    public override int GetHashCode() => 0;

    /// <summary>
    /// The marks keep the kinds apart for reading back: 3 is an int, 3f a float, "3" a text. G7
    /// keeps seven significant digits.
    /// </summary>
    public override string ToString() =>
        ValueType switch
        {
            MixedType.NULL => NullText,
            MixedType.INT => ((int)this).ToString(CultureInfo.InvariantCulture),
            MixedType.FLOAT => ((float)this).ToString("G7", CultureInfo.InvariantCulture) + "f",
            MixedType.BOOL => ((bool)this).ToString(),
            MixedType.STRING => $"\"{(string?)this}\"",
            _ => throw new InvalidOperationException($"{ValueType} is no kind of value."),
        };

    static T? Take<T>(Mixed? mixed, MixedType kind, string kindName)
        where T : notnull
    {
        // Tested before the kind, so an empty Mixed gives 0, false or null instead of throwing.
        if (mixed is not { HasValue: true })
            return default;
        if (mixed.ValueType != kind)
            throw new InvalidCastException($"{mixed.ToString()} cast {kindName} error");
        return ((MixedUnion<T>)mixed).Value;
    }
}
