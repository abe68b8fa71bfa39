using Vesk.Engine;

namespace Game.Selectable;

/// <summary>Reports where presses on the station begin and end, in pixels. The interface keeps its own presses.</summary>
public abstract class TapOnFieldAction : Component, IEveryFrame
{
    public event Action<Vector2>? Began;

    public event Action<Vector2>? Ended;

    public abstract void OnFrame();

    /// <summary>A second finger cancels the press, so a pinch never ends as a tap.</summary>
    protected void CheckMobile()
    {
        var input = App.Input;
        if ((input.WentDown || input.WentUp) && !App.Interface.IsPointerOver)
        {
            (input.WentDown ? Began : Ended)?.Invoke(input.Position);
        }
    }

    /// <summary>The left mouse button arrives as a touch.</summary>
    protected void CheckPC() => CheckMobile();
}
