using System.Globalization;
using System.Xml.Linq;

namespace HexFleet.Battle.MapFiles;

public static class XmlExtensions
{
    /// <summary>An attribute as a number, text, truth value or enum, or the fallback when it is missing.</summary>
    public static T GetAttributeAs<T>(this XElement element, string name, T fallback) =>
        element.Attribute(name)?.Value switch
        {
            null => fallback,
            var text when typeof(T).IsEnum => (T)Enum.Parse(typeof(T), text, ignoreCase: true),
            ("1" or "0") and var digit when fallback is bool => (T)(object)(digit == "1"),
            var text => (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture),
        };

    /// <summary>Reads an attribute of the form "x,y x,y".</summary>
    public static List<Vector2> GetAttributeAsPoints(this XElement element, string name) =>
        [.. element.GetAttributeAs(name, "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParsePoint)];

    /// <summary>Gives an object the attributes and properties of its template that it does not set itself.</summary>
    public static void CombineWithTemplate(this XElement target, XElement template)
    {
        target.Add(template.Attributes().Where(attribute => target.Attribute(attribute.Name) is null));
        var inherited = Properties(template).ExceptBy(Properties(target).Select(NameOf), NameOf).ToList();
        if (target.Element("properties") is { } properties)
            properties.Add(inherited);
        else if (inherited.Count > 0)
            target.Add(new XElement("properties", inherited));
    }

    static IEnumerable<XElement> Properties(XElement element) => element.Elements("properties").Elements("property");

    static string NameOf(XElement property) => property.GetAttributeAs("name", "");

    static Vector2 ParsePoint(string text) =>
        text.Split(',') is [var x, var y]
            ? new(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
            : throw new FormatException($"\"{text}\" is not a point.");
}
