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

    private readonly TaskCompletionSource _allRead = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>The first icon that <see cref="ReadAll"/> found broken, to be reported on the main thread.</summary>
    public AssetException? Broken { get; private set; }

    /// <summary>Reads every icon, so that a broken one stops the start rather than the moment it is first shown.</summary>
    public void ReadAll()
    {
        try
        {
            foreach (var file in Application.Current.Assets.FindFiles(".svg"))
            {
                Get(file);
            }

            _allRead.SetResult();
        }
        catch (Exception error)
        {
            Broken = error as AssetException;
            _allRead.SetException(error);
            throw;
        }
    }

    /// <summary>Waits, off the main thread, until <see cref="ReadAll"/> is through, and fails as it failed.</summary>
    public void AwaitAllRead() => _allRead.Task.GetAwaiter().GetResult();

    private static SKSvg Parse(string file)
    {
        var bytes = Application.Current.Assets.ReadBytes(file, IconCheck.MostBytes);
        IconCheck.Hold(file, bytes);
        try
        {
            using var content = new MemoryStream(bytes);
            return SKSvg.CreateFromStream(content);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The library fails in its own ways on drawings it cannot make sense of; the file is at fault, not the game.
            throw new AssetException(file, null, $"cannot be drawn ({error.Message})", error);
        }
    }
}
