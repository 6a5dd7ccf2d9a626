using System.Globalization;

namespace HexFleet.Data.Text;

public static class StringUtils
{
    /// <summary>Reads a value from text, or throws. An enum goes by the exact name of its member.</summary>
    public static T Parse<T>(string text) => (T)Parse(text, typeof(T));

    internal static object Parse(string text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
}
