using System.Globalization;

namespace HexFleet.Data;

/// <summary>Gives a stored value the type that its reader wants.</summary>
static class LooseValue
{
    /// <summary>The value as it is: null gives the default, and any other type throws.</summary>
    public static T? Cast<T>(object? value) => value is null ? default : (T)value;

    /// <summary>Converts among numbers, characters, truth values and texts. A half rounds to the even neighbour.</summary>
    public static T ConvertTo<T>(object? value) =>
        value switch
        {
            T same => same,
            string text when FractionStyle(typeof(T)) is { } style => (T)ParseFraction(text, typeof(T), style),
            _ => (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture)!,
        };

    /// <summary>The value itself when it is such a list, a converted copy of any other sequence, or else null.</summary>
    public static List<T>? ToList<T>(object? value) =>
        value switch
        {
            List<T> same => same,
            IList sequence => [.. sequence.Cast<object?>().Select(ToElement<T>)],
            _ => null,
        };

    /// <summary>A copy that shares nothing changeable with the value.</summary>
    public static object? Copy(object? value)
    {
        switch (value)
        {
            case null or string or ValueType:
                return value;
            case IDictionary map:
                var entries = map is Dbase ? new Dbase() : (IDictionary)Activator.CreateInstance(map.GetType())!;
                foreach (var key in map.Keys)
                    entries[key] = Copy(map[key]);
                return entries;
            case IList list:
                var elements = (IList)(
                    list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), list)!
                );
                for (var index = 0; index < list.Count; index++)
                    elements[index] = Copy(list[index]);
                return elements;
            default:
                return JsonUtils.FromJson(JsonUtils.ToJson(value), value.GetType());
        }
    }

    // The platform would also take digit-group separators ("1,000"), which an integer never takes either.
    static NumberStyles? FractionStyle(Type type) =>
        type == typeof(float) || type == typeof(double) ? NumberStyles.Float
        : type == typeof(decimal) ? NumberStyles.Integer | NumberStyles.AllowDecimalPoint
        : null;

    static object ParseFraction(string text, Type type, NumberStyles style) =>
        type == typeof(float) ? float.Parse(text, style, CultureInfo.InvariantCulture)
        : type == typeof(double) ? double.Parse(text, style, CultureInfo.InvariantCulture)
        : decimal.Parse(text, style, CultureInfo.InvariantCulture);

    static T ToElement<T>(object? element) =>
        element is string name && TypeD.IsEnumType(typeof(T)) ? StringUtils.Parse<T>(name) : ConvertTo<T>(element);
}
