namespace Vesk.Engine;

/// <summary>The surface that the game is drawn on, in pixels from its top left corner.</summary>
public sealed class Screen
{
    public event Action? Resized;

    public Vector2 Size { get; private set; } = new(1280, 800);

    /// <summary>The part that no notch or rounded corner covers.</summary>
    public Box2 SafeArea { get; private set; } = new(Vector2.Zero, new Vector2(1280, 800));

    public bool VerticalSync { get; set; } = true;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the pointer is over something in the scene that can be clicked.</summary>
    public bool ShowsHand { get; set; }

    public void Resize(Vector2 size, Box2? safeArea = null)
    {
        Size = Vector2.Max(size, Vector2.One);
        SafeArea = safeArea ?? new Box2(Vector2.Zero, Size);
        Resized?.Invoke();
    }
}
