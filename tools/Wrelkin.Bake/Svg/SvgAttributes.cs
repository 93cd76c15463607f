using System.Globalization;
using System.Xml.Linq;

namespace Wrelkin.Bake;

/// <summary>Reads an SVG element's attributes, and says which one is wrong.</summary>
public static class SvgAttributes
{
    public static XElement? WithId(this XElement root, string id) =>
        root.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id);

    public static string Required(this XElement element, string name) =>
        (string?)element.Attribute(name) ?? throw new FormatException($"a <{element.Name.LocalName}> lacks its '{name}'");

    /// <summary>Null where the attribute is absent or empty.</summary>
    public static float[]? Numbers(this XElement element, string name, int? count = null)
    {
        string[]? words = ((string?)element.Attribute(name))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words is null or [])
            return null;
        if (count != null && words.Length != count)
            throw new FormatException($"'{name}' takes {count} numbers, not \"{string.Join(' ', words)}\"");

        return [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
    }
}
