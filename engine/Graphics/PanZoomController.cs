namespace Vesk.Engine.Graphics;

/// <summary>Lets the player drag the ground about and zoom at the pointer. The camera keeps its height.</summary>
public sealed class PanZoomController(Camera camera) : Component, IEveryFrame
{
    private const float ZoomPerNotch = 1.18f;
    private const float ZoomRate = 16;
    private const float Friction = 5;
    private const float SpeedSmoothing = 20;

    /// <summary>Pixels that a press may wander before it drags, so that a tap leaves the view alone.</summary>
    private const float DragThreshold = 4;

    /// <summary>Pixels a second below which a glide ends.</summary>
    private const float RestSpeed = 20;

    private Vector2? _heldAt;
    private bool _isDragging;
    private Vector2 _speed;
    private float _notchesLeft;
    private Vector2 _zoomAt;

    /// <summary>The smallest camera size that the player can reach.</summary>
    public float MinZoom { get; set; } = 5;

    public float MaxZoom { get; set; } = 65;

    /// <summary>The part of the ground, as X and Z, that the middle of the view stays in.</summary>
    public Box2? Bounds { get; set; }

    public void OnFrame()
    {
        Pan(App.Time.Delta);
        Zoom(App.Time.Delta);
    }

    protected override void OnDisabled() => (_heldAt, _isDragging, _speed, _notchesLeft) = (null, false, default, 0);

    private void Pan(float seconds)
    {
        var input = App.Input;
        if (input.WentDown && !App.Interface.IsPointerOver)
        {
            (_heldAt, _isDragging, _speed) = (input.Position, false, default);
        }

        if (_heldAt is not { } heldAt)
        {
            Glide(seconds);
            return;
        }

        _isDragging |= Vector2.Distance(heldAt, input.Position) > DragThreshold;
        if (_isDragging && seconds > 0)
        {
            Slide(input.Position - heldAt);
            _speed = Vector2.Lerp((input.Position - heldAt) / seconds, _speed, MathF.Exp(-SpeedSmoothing * seconds));
            _heldAt = input.Position;
        }

        if (!input.IsDown)
        {
            (_heldAt, _speed) = (null, input.WasCancelled ? default : _speed);
        }
    }

    private void Glide(float seconds)
    {
        if (_speed.Length() > RestSpeed)
        {
            var kept = MathF.Exp(-Friction * seconds);
            Slide(_speed * (1 - kept) / Friction);
            _speed *= kept;
        }
    }

    private void Zoom(float seconds)
    {
        var input = App.Input;
        if ((input.Wheel != 0 || input.Pinch != 1) && !App.Interface.IsPointerOver)
        {
            _zoomAt = input.Position;
            _notchesLeft += input.Wheel;
            Magnify(input.Pinch);
        }

        if (_notchesLeft != 0)
        {
            var notches = MathF.Abs(_notchesLeft) < 0.02f ? _notchesLeft : _notchesLeft * (1 - MathF.Exp(-ZoomRate * seconds));
            _notchesLeft -= notches;
            Magnify(MathF.Pow(ZoomPerNotch, notches));
        }
    }

    private void Magnify(float factor)
    {
        var anchor = camera.GroundAt(_zoomAt);
        camera.Size = Math.Clamp(camera.Size / factor, MinZoom, MaxZoom);
        Move(anchor - camera.GroundAt(_zoomAt));
    }

    private void Slide(Vector2 pixels)
    {
        if (pixels != Vector2.Zero)
        {
            Move(camera.GroundAt(Vector2.Zero) - camera.GroundAt(pixels));
        }
    }

    /// <summary>
    /// How much farther than <see cref="Bounds"/> the middle may go at this zoom: a closer view sees less around it, so it
    /// may go as far as lets it see no more than the farthest view does. Thus a zoom can keep any point under the pointer.
    /// </summary>
    private Vector2 Reach(Vector3 middle)
    {
        var (size, half) = (App.Screen.Size, Vector2.Zero);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, size with { Y = 0 }, size with { X = 0 }, size])
        {
            var offset = camera.GroundAt(corner) - middle;
            half = Vector2.Max(half, Vector2.Abs(new Vector2(offset.X, offset.Z)));
        }

        return half * Math.Max(0, (MaxZoom / camera.Size) - 1);
    }

    private void Move(Vector3 offset)
    {
        var step = new Vector2(offset.X, offset.Z);
        if (Bounds is { } bounds)
        {
            var ground = camera.GroundAt(App.Screen.Size / 2);
            var (middle, reach) = (new Vector2(ground.X, ground.Z), Reach(ground));
            step = Vector2.Clamp(middle + step, bounds.Min - reach, bounds.Max + reach) - middle;
        }

        camera.Transform.Position += new Vector3(step.X, 0, step.Y);
    }
}
