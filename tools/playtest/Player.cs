using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.Input;
using Vesk.Engine.UI;
using Vesk.Localization;

namespace Playtest;

/// <summary>Plays a session as a person would: only with the pointer and the back key, and only on what can be seen.</summary>
public sealed class Player(GameSession game)
{
    /// <summary>Long enough for one window to close and the next to open.</summary>
    private const float Pause = 0.6f;

    public GameSession Game => game;

    private HeadlessHost Host => game.Host;

    /// <summary>Presses the frontmost button or toggle that carries the text of <paramref name="captionKey"/>.</summary>
    public Player Press(string captionKey) => Press(Captioned(captionKey));

    /// <summary>Scrolls to the control at or around <paramref name="element"/> and presses it, whether it is on or off.</summary>
    /// <exception cref="InvalidOperationException">It is hidden, covered or off the screen.</exception>
    public Player Press(Component element)
    {
        Host.Click(Aim(element));
        return Wait(Pause);
    }

    /// <summary>Presses the first <typeparamref name="T"/> that the pointer can reach.</summary>
    public Player Press<T>(Func<T, bool>? which = null)
        where T : Component => Press(
        Shown<T>().Where(which ?? (_ => true)).FirstOrDefault(CanReach)
        ?? throw new InvalidOperationException($"No such {typeof(T).Name} can be pressed."));

    public Player Hold(Component element, float seconds)
    {
        var pixel = Aim(element);
        Host.Send(InputKind.Press, pixel);
        Host.Run(seconds);
        Host.Send(InputKind.Release, pixel);
        return this;
    }

    public Player Back()
    {
        Host.Send(InputKind.Back);
        return Wait(Pause);
    }

    public Player Wait(float seconds)
    {
        Host.Run(seconds);
        return this;
    }

    public Player WaitUntil(Func<bool> condition, float maxSeconds = 60)
    {
        Host.RunUntil(condition, maxSeconds);
        return Wait(Pause);
    }

    /// <summary>Every <typeparamref name="T"/> that is switched on, in hierarchy order; a window may cover it.</summary>
    public List<T> Shown<T>()
        where T : Component => game.App.Scenes.FindAll<T>().FindAll(component => component.IsRunning);

    /// <summary>The words shown at or below <paramref name="element"/>, or anywhere, without their colour tags.</summary>
    public List<string> Reads(Component? element = null) =>
        [.. (element?.Object.FindAll<Text>() ?? Shown<Text>()).Where(text => text.IsRunning).Select(text => text.PlainValue)];

    /// <summary>Whether a press would reach the control at or around <paramref name="element"/>, once scrolled to.</summary>
    public bool CanReach(Component element)
    {
        if (!element.Object.IsLive || ControlOf(element) is not { } control)
        {
            return false;
        }

        for (var above = control.Object.Parent; above is not null; above = above.Parent)
        {
            above.Get<ScrollView>()?.ScrollIntoView(control.Rect);
        }

        var pixel = control.Rect.ScreenBox.Center;
        return new Box2(Vector2.Zero, game.App.Screen.Size).Contains(pixel) && game.App.Interface.ControlAt(pixel) == control;
    }

    private static Control? ControlOf(Component element) => element.Object.Find<Control>() ?? element.Object.FindAbove<Control>();

    private Text Captioned(string key)
    {
        var caption = Localization.Instance.GetValue(key);
        return Shown<Text>().Find(text => text.PlainValue == caption && CanReach(text))
            ?? throw new InvalidOperationException($"Nothing that says \"{caption}\" can be pressed.");
    }

    private Vector2 Aim(Component element) => CanReach(element) && ControlOf(element) is { } control
        ? control.Rect.ScreenBox.Center
        : throw new InvalidOperationException($"The pointer cannot reach {element.Object}.");
}
