using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Engine.Hosting;

/// <summary>A player's hand for a headless run. Each gesture steps the frames that it takes.</summary>
public static class HeadlessPointer
{
    public static void Send(this HeadlessHost host, InputKind kind, Vector2 pixel = default, float amount = 0)
    {
        host.App.Input.Enqueue(new InputEvent(kind, pixel, amount));
        host.Step();
    }

    public static void Click(this HeadlessHost host, Vector2 pixel)
    {
        host.Send(InputKind.Press, pixel);
        host.Send(InputKind.Release, pixel);
    }

    /// <summary>Clicks where the middle of <paramref name="element"/> is, whatever lies in front of it.</summary>
    public static void Click(this HeadlessHost host, Component element) => host.Click(element.Object.Rect.ScreenBox.Center);

    public static void Drag(this HeadlessHost host, Vector2 from, Vector2 to, int frames = 10)
    {
        host.Send(InputKind.Press, from);
        for (var i = 1; i <= frames; i++)
        {
            host.Send(InputKind.Move, Vector2.Lerp(from, to, (float)i / frames));
        }

        host.Send(InputKind.Release, to);
    }
}
