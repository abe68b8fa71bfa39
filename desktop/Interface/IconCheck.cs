using System.Xml;
using Vesk.Engine;

namespace Vesk.Desktop.Interface;

/// <summary>
/// Lets through to the drawing library only an icon that draws from itself alone: no other file, no address, no entity,
/// and no more than a real icon could need. The library would follow a link wherever it led, so it never sees one; and
/// it draws a part that is used again each time it is used, so an icon of a few kilobytes could keep it busy for ever.
/// </summary>
public static class IconCheck
{
    /// <summary>Far above the largest icon shipped, which is a few kilobytes; much more is not an icon and parses slowly.</summary>
    public const int MostBytes = 256 * 1024;

    /// <summary>
    /// Shapes, points and letters that an icon may draw, each part counted as often as it is used. The busiest icon shipped
    /// draws about two hundred; this many take the library up to half a second.
    /// </summary>
    public const int MostDrawn = 5000;

    // Deeper nesting than any drawing has, counting a link as a level, could only wear the library's stack out.
    private const int MostDepth = 64;

    private const string SvgSpace = "http://www.w3.org/2000/svg";

    private const string XlinkSpace = "http://www.w3.org/1999/xlink";
    private const string XmlSpace = "http://www.w3.org/XML/1998/namespace";
    private const string XmlnsSpace = "http://www.w3.org/2000/xmlns/";

    // The drawing library also animates, scripts, links, styles and fetches, and a value it would follow can hide in
    // many places (an animation's target values, a style sheet's escapes, a base address). Only what draws from the
    // icon's own parts is let through, so that a kind of reference not thought of here is refused rather than followed.
    private static readonly HashSet<string> Drawn =
    [
        "svg", "g", "defs", "symbol", "use", "title", "desc",
        "path", "rect", "circle", "ellipse", "line", "polyline", "polygon",
        "linearGradient", "radialGradient", "stop", "pattern", "clipPath", "mask", "marker",
    ];

    private static readonly HashSet<string> Described =
    [
        "id", "href", "viewBox", "preserveAspectRatio", "transform", "version",
        "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry", "x1", "y1", "x2", "y2", "d", "points", "pathLength",
        "fx", "fy", "fr", "offset", "gradientUnits", "gradientTransform", "spreadMethod",
        "patternUnits", "patternContentUnits", "patternTransform", "clipPathUnits", "maskUnits", "maskContentUnits",
        "markerUnits", "markerWidth", "markerHeight", "refX", "refY", "orient",
        "fill", "fill-opacity", "fill-rule", "stroke", "stroke-width", "stroke-opacity", "stroke-linecap",
        "stroke-linejoin", "stroke-miterlimit", "stroke-dasharray", "stroke-dashoffset", "opacity", "color",
        "clip-path", "clip-rule", "mask", "marker-start", "marker-mid", "marker-end", "display", "visibility",
        "stop-color", "stop-opacity", "shape-rendering",
    ];

    // Only Drawn decides what passes; these say why a common element outside it is refused.
    private static readonly Dictionary<string, string> Reasons = new()
    {
        ["image"] = "draws from outside the icon",
        ["feImage"] = "draws from outside the icon",
        ["foreignObject"] = "draws from outside the icon",
        ["iframe"] = "draws from outside the icon",
        ["script"] = "runs code",
        ["style"] = "styles the drawing from rules of its own",
        // A filter works on every pixel, several times over, so its cost grows with the size the icon is shown at and
        // with numbers (radii, octaves) that no count of shapes can see.
        ["filter"] = "takes longer to draw the larger the icon is shown",
    };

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
        try
        {
            if (Assets.InvalidUtf8Line(content) is { } badLine)
            {
                throw new Refused($"is not valid UTF-8 (line {badLine})");
            }

            var (parts, named) = Read(content);
            if (new Drawing(parts, named).Count(0, 0).Drawn > MostDrawn)
            {
                throw new Refused($"draws more than {MostDrawn} shapes, points and letters once each part is counted as "
                    + "often as it is used; an icon needs a few hundred");
            }
        }
        catch (Refused refused)
        {
            throw new AssetException(file, null, refused.Message);
        }
    }

    /// <summary>The icon's elements in document order, the first its root, and which of them each name stands for.</summary>
    private static (List<Part> Parts, Dictionary<string, int> Named) Read(byte[] content)
    {
        var parts = new List<Part>();
        var named = new Dictionary<string, int>(StringComparer.Ordinal);
        var open = new int[MostDepth + 1];
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(content), Strict);
            while (reader.Read())
            {
                switch (reader.NodeType)
                {
                    case XmlNodeType.Element:
                        Admit(reader, isRoot: parts.Count == 0);
                        var part = new Part(reader.LocalName);
                        if (reader.Depth > 0)
                        {
                            parts[open[reader.Depth - 1]].Children.Add(parts.Count);
                        }

                        open[reader.Depth] = parts.Count;
                        parts.Add(part);
                        for (var element = reader.Name; reader.MoveToNextAttribute();)
                        {
                            if (reader.NamespaceURI == XmlnsSpace)
                            {
                                continue;
                            }

                            AdmitAttribute(element, reader.Name, reader.LocalName, reader.NamespaceURI, reader.Value);
                            if (reader.LocalName == "id" && !named.TryAdd(reader.Value.Trim(), parts.Count - 1))
                            {
                                throw new Refused($"names two of its parts #{Bounded(reader.Value.Trim())}");
                            }

                            part.Read(reader.LocalName, reader.Value);
                        }

                        break;
                    case XmlNodeType.Text or XmlNodeType.CDATA:
                        if (reader.Value.Contains("url(", StringComparison.Ordinal))
                        {
                            throw new Refused("holds text that points outside the icon");
                        }

                        // Each letter is a shape of its own.
                        parts[open[reader.Depth - 1]].Own += reader.Value.Length;
                        break;
                    case XmlNodeType.ProcessingInstruction when reader.Name != "xml":
                        throw new Refused($"holds the instruction <?{Bounded(reader.Name)}?>; an icon may hold only shapes");
                }
            }
        }
        catch (XmlException error) when (error.Message.Contains("DTD", StringComparison.Ordinal))
        {
            throw new Refused("holds a document type declaration, <!DOCTYPE …>, which an icon may not hold");
        }
        catch (XmlException error)
        {
            throw new Refused(error.Message);
        }

        return parts.Count > 0 ? (parts, named) : throw new Refused("is not an SVG drawing: it holds no element");
    }

    /// <summary>Lets through an element of the drawing only, at no more than the deepest nesting a drawing has.</summary>
    private static void Admit(XmlReader element, bool isRoot)
    {
        var isSvg = element.NamespaceURI == SvgSpace;
        if (isRoot && (element.LocalName != "svg" || !isSvg))
        {
            throw new Refused($"is not an SVG drawing: it begins with <{Bounded(element.Name)}>");
        }

        if (!isSvg || !Drawn.Contains(element.LocalName))
        {
            throw new Refused(isSvg && Reasons.TryGetValue(element.LocalName, out var reason)
                ? $"holds <{element.LocalName}>, which {reason}; an icon may hold only shapes"
                : $"holds <{Bounded(element.Name)}>; an icon may hold only shapes, groups, gradients, patterns, clips, masks, "
                    + "markers and uses of its own parts");
        }

        if (element.Depth > MostDepth)
        {
            throw new Refused($"nests its elements more than {MostDepth} deep");
        }
    }

    /// <summary>Lets through an attribute that only places or paints what is drawn, and links only to the icon's own parts.</summary>
    private static void AdmitAttribute(string element, string name, string localName, string space, string value)
    {
        if (!Plain(localName, space))
        {
            throw new Refused($"gives <{Bounded(element)}> the attribute {Bounded(name)}, which an icon may not use; "
                + "it may set only where and how its shapes are drawn, each property an attribute of its own");
        }

        // A style parser reads \75rl( as url(; no drawing needs a backslash.
        if (value.Contains('\\'))
        {
            throw new Refused($"{name}=\"{Bounded(value)}\" holds a backslash, which no drawing needs");
        }

        if (ReachesOut(localName, value))
        {
            throw new Refused($"{name}=\"{Bounded(value)}\" points outside the icon; only #names inside it may be used");
        }
    }

    /// <summary>An attribute that only places or paints what is drawn; a link among them is held apart.</summary>
    private static bool Plain(string attribute, string space) => space switch
    {
        "" => Described.Contains(attribute),
        XlinkSpace => attribute == "href",
        XmlSpace => attribute is "space" or "lang",
        _ => false,
    };

    /// <summary>A link may name only something inside the file, as <c>#card</c> or <c>url(#card)</c> do.</summary>
    private static bool ReachesOut(string attribute, string value)
    {
        if (attribute == "href")
        {
            return !value.TrimStart().StartsWith('#');
        }

        return Links(value).Any(link => !link.StartsWith('#'));
    }

    /// <summary>What each <c>url(</c> in <paramref name="value"/> is followed by, its opening quote left out.</summary>
    private static IEnumerable<string> Links(string value)
    {
        for (var at = value.IndexOf("url(", StringComparison.OrdinalIgnoreCase); at >= 0;
             at = value.IndexOf("url(", at + 4, StringComparison.OrdinalIgnoreCase))
        {
            yield return value[(at + 4)..].TrimStart(' ', '\'', '"');
        }
    }

    private static string Bounded(string text) => text.Length <= 40 ? text : text[..40] + "…";

    /// <summary>An element, what it draws of its own, and the parts it uses.</summary>
    private sealed class Part(string kind)
    {
        public string Kind { get; } = kind;

        public List<int> Children { get; } = [];

        public List<string> Uses { get; } = [];

        /// <summary>Itself, each point of its outline, each letter of its text.</summary>
        public long Own { get; set; } = 1;

        /// <summary>Takes in an attribute that has been found to point nowhere but inside the icon.</summary>
        public void Read(string attribute, string value)
        {
            if (attribute == "href")
            {
                Uses.Add(value.Trim().TrimStart('#'));
            }

            foreach (var link in Links(value))
            {
                var name = link.TrimStart(' ', '\'', '"', '#');
                Uses.Add(name[..(name.IndexOfAny([')', ' ', '\'', '"']) is >= 0 and var end ? end : name.Length)]);
            }

            // A point takes two numbers, an arc seven; each run of digits is taken for a number, which counts too many.
            if (attribute is "d" or "points")
            {
                Own += value.Where((letter, at) => char.IsAsciiDigit(letter) && (at == 0 || !char.IsAsciiDigit(value[at - 1])))
                    .Count() / 2;
            }
        }
    }

    /// <summary>
    /// Counts what each part draws, each part it uses counted whole every time, and a marker once at every point of what
    /// it marks. Each part is counted once and a count stops past the limit, so that a drawing that would expand into
    /// billions is counted in as many steps as it has elements.
    /// </summary>
    private sealed class Drawing(List<Part> parts, Dictionary<string, int> named)
    {
        private readonly (long Drawn, int Height)?[] _counted = new (long, int)?[parts.Count];
        private readonly bool[] _onWay = new bool[parts.Count];

        private static string TooDeep => $"nests its elements more than {MostDepth} deep, counting each part it uses as a level";

        /// <summary>What <paramref name="part"/> draws, and how many levels it nests, counting each part it uses as one.</summary>
        public (long Drawn, int Height) Count(int part, int depth)
        {
            if (_counted[part] is { } known)
            {
                return known;
            }

            if (_onWay[part])
            {
                throw new Refused($"uses <{parts[part].Kind}> within itself, which would never end");
            }

            if (depth > MostDepth)
            {
                throw new Refused(TooDeep);
            }

            _onWay[part] = true;
            var (drawn, height, marks) = (parts[part].Own, 1, 0L);
            foreach (var (next, isUsed) in parts[part].Children.Select(child => (child, false))
                .Concat(parts[part].Uses.Where(named.ContainsKey).Select(name => (named[name], true))))
            {
                var inner = Count(next, depth + 1);
                height = Math.Max(height, inner.Height + 1);
                (drawn, marks) = isUsed && parts[next].Kind == "marker"
                    ? (drawn, Math.Min(marks + inner.Drawn, MostDrawn + 1))
                    : (Math.Min(drawn + inner.Drawn, MostDrawn + 1), marks);
            }

            // Its deepest level is depth + height - 1, counted from the top.
            if (depth + height > MostDepth + 1)
            {
                throw new Refused(TooDeep);
            }

            _onWay[part] = false;
            _counted[part] = (Math.Min(drawn + (drawn * marks), MostDrawn + 1), height);
            return _counted[part]!.Value;
        }
    }

    /// <summary>Why the icon is not let through, said as the end of a sentence that names the file.</summary>
    private sealed class Refused(string problem) : Exception(problem);
}
