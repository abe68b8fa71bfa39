namespace Vesk.Engine.Input;

/// <summary>The pointer, the wheel and the back key as they stand in this frame.</summary>
public sealed class PlayerInput
{
    private readonly Queue<InputEvent> _queued = new();

    /// <summary>Pixels from the screen's top left corner.</summary>
    public Vector2 Position { get; private set; } = new(-1, -1);

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    public bool WasCancelled { get; private set; }

    public bool BackPressed { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>How far two fingers spread in this frame, as a factor.</summary>
    public float Pinch { get; private set; } = 1;

    public void Enqueue(InputEvent input) => _queued.Enqueue(input);

    /// <summary>
    /// A frame sees one press, release or key at most; the rest waits, so that the quickest click still counts.
    /// </summary>
    internal void BeginFrame()
    {
        WentDown = WentUp = WasCancelled = BackPressed = false;
        Wheel = 0;
        Pinch = 1;
        while (!(WentDown || WentUp || WasCancelled || BackPressed) && _queued.TryDequeue(out var input))
        {
            Apply(input);
        }
    }

    private void Apply(InputEvent input)
    {
        if (input.Kind is not (InputKind.Back or InputKind.Cancel))
        {
            Position = input.Position;
        }

        switch (input.Kind)
        {
            case InputKind.Press when !IsDown:
                IsDown = WentDown = true;
                break;
            case InputKind.Release when IsDown:
                (IsDown, WentUp) = (false, true);
                break;
            case InputKind.Cancel when IsDown:
                (IsDown, WasCancelled) = (false, true);
                break;
            case InputKind.Wheel:
                Wheel += input.Amount;
                break;
            case InputKind.Pinch:
                Pinch *= input.Amount;
                break;
            case InputKind.Back:
                BackPressed = true;
                break;
        }
    }
}
