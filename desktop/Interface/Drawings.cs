using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Vesk.Engine;

namespace Vesk.Desktop.Interface;

/// <summary>The run's SVG files, each parsed once. Parsing is slow, so any thread may do it ahead of need.</summary>
internal sealed class Drawings
{
    private readonly Lock _turn = new();
    private readonly Dictionary<string, SKSvg> _parsed = [];

    public static Drawings Current => Application.Current.Shared<Drawings>();

    public SKPicture Get(string file)
    {
        lock (_turn)
        {
            if (!_parsed.TryGetValue(file, out var drawing))
            {
                _parsed[file] = drawing = Parse(file);
            }

            return drawing.Picture ?? throw new AssetException(file, null, "holds no drawing");
        }
    }

    public void ReadAll()
    {
        foreach (var file in Application.Current.Assets.FindFiles(".svg"))
        {
            Get(file);
        }
    }

    private static SKSvg Parse(string file)
    {
        try
        {
            using var content = new MemoryStream(Application.Current.Assets.ReadBytes(file));
            return SKSvg.CreateFromStream(content);
        }
        catch (XmlException error)
        {
            throw new AssetException(file, null, error.Message, error);
        }
    }
}
