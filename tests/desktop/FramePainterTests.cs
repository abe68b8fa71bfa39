using System.Runtime.InteropServices;
using Tests.Engine;
using Vesk.Desktop.Hosting;
using Vesk.Desktop.Interface;
using Vesk.Desktop.Rendering;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;

namespace Tests.Desktop;

[Collection(nameof(OffscreenRenderer))]
public sealed unsafe class FramePainterTests() : InterfaceFixture(new HeadlessHost())
{
    private static delegate* unmanaged<void> _flush;
    private static int _flushes;

    [Fact]
    public void While_a_windows_first_painting_is_spread_the_scene_is_handed_to_the_driver_before_the_interface_is_painted()
    {
        var window = Show(Node(new PaintedAsOne(), new Panel { Radius = 8 }).Sized(300, 600));
        window.SetActive(false);
        using var display = GameWindow.Offscreen();
        using var fonts = new Fonts();
        using var painter = new FramePainter(CountingFlushes, fonts, alwaysFine: false);
        using var target = RenderTarget.Picture(painter.Gl, new System.Drawing.Size(450, 975));
        int Flushes()
        {
            _flushes = 0;
            Host.Step();
            painter.Draw(Host.App, target);
            return _flushes;
        }

        for (var frame = 0; frame < 4; frame++)
        {
            Flushes();
        }

        var ordinary = Flushes();
        window.SetActive(true);
        var opening = Enumerable.Range(0, 5).Select(_ => Flushes()).ToList();

        // The window's layer is painted in three bands: the two frames after the first each finish some of it.
        Assert.Equal([ordinary, ordinary + 1, ordinary + 1, ordinary, ordinary], opening);
    }

    private static nint CountingFlushes(string name)
    {
        var found = GameWindow.FindFunction(name);
        if (name != "glFlush" || found == 0)
        {
            return found;
        }

        _flush = (delegate* unmanaged<void>)found;
        return (nint)(delegate* unmanaged<void>)&CountedFlush;
    }

    [UnmanagedCallersOnly]
    private static void CountedFlush()
    {
        _flushes++;
        _flush();
    }
}
