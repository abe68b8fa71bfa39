namespace Vesk.Engine.Input;

/// <summary>Something that the player did, at a place on the screen in pixels from the top left.</summary>
/// <param name="Amount">Notches of the wheel (away from the player is positive), or the factor of a pinch.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Amount = 0);

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind
{
    Move,
    Press,
    Release,

    /// <summary>The press ends without counting: a second finger came down, or the window lost the pointer.</summary>
    Cancel,
    Wheel,
    Pinch,
    Back,
}
