using System.Xml;
using Vesk.Engine;

namespace Vesk.Desktop.Interface;

/// <summary>
/// Lets through to the drawing library only an icon that draws from itself alone: no other file, no address, no entity,
/// and no more than a real icon could need. The library would follow a link wherever it led, so it never sees one.
/// </summary>
public static class IconCheck
{
    /// <summary>Far above the largest icon shipped, which is a few kilobytes; much more is not an icon and parses slowly.</summary>
    public const int MostBytes = 256 * 1024;

    // Deeper nesting than any drawing has could only wear the library's stack out.
    private const int MostDepth = 64;

    private const string SvgSpace = "http://www.w3.org/2000/svg";

    // Each of these draws what it finds elsewhere, or runs something.
    private static readonly HashSet<string> Outside = ["image", "feImage", "foreignObject", "script", "style", "iframe"];

    private static readonly XmlReaderSettings Strict = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersFromEntities = 0,
        IgnoreComments = true,
        IgnoreWhitespace = true,
    };

    /// <exception cref="AssetException">The icon is not a plain drawing of its own. Its size is held when it is read.</exception>
    public static void Hold(string file, byte[] content)
    {
        void Refuse(string problem) => throw new AssetException(file, null, problem);

        try
        {
            using var reader = XmlReader.Create(new MemoryStream(content), Strict);
            var first = true;
            while (reader.Read())
            {
                switch (reader.NodeType)
                {
                    case XmlNodeType.Element:
                        if (first && (reader.LocalName != "svg" || reader.NamespaceURI != SvgSpace))
                        {
                            Refuse($"is not an SVG drawing: it begins with <{Bounded(reader.Name)}>");
                        }

                        first = false;
                        if (Outside.Contains(reader.LocalName))
                        {
                            Refuse($"holds <{reader.LocalName}>, which draws from outside the icon; an icon may hold only shapes");
                        }

                        if (reader.Depth > MostDepth)
                        {
                            Refuse($"nests its elements more than {MostDepth} deep");
                        }

                        while (reader.MoveToNextAttribute())
                        {
                            if (ReachesOut(reader.LocalName, reader.Value))
                            {
                                Refuse($"{reader.Name}=\"{Bounded(reader.Value)}\" points outside the icon; only #names inside it may be used");
                            }
                        }

                        break;
                    case XmlNodeType.Text or XmlNodeType.CDATA when reader.Value.Contains("url(", StringComparison.Ordinal):
                        Refuse("holds text that points outside the icon");
                        break;
                    case XmlNodeType.ProcessingInstruction when reader.Name != "xml":
                        Refuse($"holds the instruction <?{Bounded(reader.Name)}?>; an icon may hold only shapes");
                        break;
                }
            }

            if (first)
            {
                Refuse("is not an SVG drawing: it holds no element");
            }
        }
        catch (XmlException error)
        {
            Refuse(error.Message);
        }
    }

    /// <summary>A link may name only something inside the file, as <c>#card</c> or <c>url(#card)</c> do.</summary>
    private static bool ReachesOut(string attribute, string value)
    {
        if (attribute == "href")
        {
            return !value.TrimStart().StartsWith('#');
        }

        for (var at = value.IndexOf("url(", StringComparison.OrdinalIgnoreCase); at >= 0;
             at = value.IndexOf("url(", at + 4, StringComparison.OrdinalIgnoreCase))
        {
            if (!value[(at + 4)..].TrimStart(' ', '\'', '"').StartsWith('#'))
            {
                return true;
            }
        }

        return false;
    }

    private static string Bounded(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
