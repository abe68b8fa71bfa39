using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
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
    /// <summary>The driver's calls of a frame: F for a flush, d for a draw of the interface's (the scene draws otherwise).</summary>
    private static readonly StringBuilder Calls = new();
    private static delegate* unmanaged<void> _flush;
    private static delegate* unmanaged<uint, int, int, void> _drawArrays;

    [Fact]
    public void While_a_windows_first_painting_is_spread_the_scene_is_handed_to_the_driver_before_the_interface_is_painted()
    {
        // A bar is painted in every frame, the window only once it opens.
        Show(Node(new Panel()).Sized(450, 60));
        var window = Show(Node(new PaintedAsOne(), new Panel { Radius = 8 }).Sized(300, 600));
        window.SetActive(false);
        using var display = GameWindow.Offscreen();
        using var fonts = new Fonts();
        using var painter = new FramePainter(Logging, fonts, alwaysFine: false);
        using var target = RenderTarget.Picture(painter.Gl, new System.Drawing.Size(450, 975));
        string Frame()
        {
            Calls.Clear();
            Host.Step();
            painter.Draw(Host.App, target);
            return Regex.Replace(Calls.ToString(), "d+", "d");
        }

        // Past the rehearsal of the first frames, which paints before the scene.
        for (var frame = 0; frame < 40; frame++)
        {
            Frame();
        }

        var ordinary = Frame();
        window.SetActive(true);
        var opening = Enumerable.Range(0, 5).Select(_ => Frame()).ToList();

        // The window's layer is painted in two bands: the frame after the first finishes it.
        Assert.Equal("dF", ordinary);
        Assert.Equal(["dF", "FdF", "dF", "dF", "dF"], opening);
    }

    private static nint Logging(string name)
    {
        var found = GameWindow.FindFunction(name);
        switch (name)
        {
            case "glFlush" when found != 0:
                _flush = (delegate* unmanaged<void>)found;
                return (nint)(delegate* unmanaged<void>)&LoggedFlush;
            case "glDrawArrays" when found != 0:
                _drawArrays = (delegate* unmanaged<uint, int, int, void>)found;
                return (nint)(delegate* unmanaged<uint, int, int, void>)&LoggedDrawArrays;
            default:
                return found;
        }
    }

    [UnmanagedCallersOnly]
    private static void LoggedFlush()
    {
        Calls.Append('F');
        _flush();
    }

    [UnmanagedCallersOnly]
    private static void LoggedDrawArrays(uint mode, int first, int count)
    {
        Calls.Append('d');
        _drawArrays(mode, first, count);
    }
}
