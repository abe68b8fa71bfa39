namespace Vesk.Engine.Tweens;

/// <summary>A change spread over game time. It plays as soon as it is made and reads its start value on its first step.</summary>
public abstract class Tween
{
    private Action? _completed;
    private float _delay;
    private float _elapsed;

    private protected Tween(object? target)
    {
        Target = target;
        Application.Current.Tweens.Add(this);
    }

    /// <summary>What <see cref="Tweener.Kill"/> knows this tween by.</summary>
    public object? Target { get; }

    public bool IsPlaying { get; private set; } = true;

    internal bool IsInSequence { get; set; }

    internal float TotalTime => _delay + Duration;

    private protected abstract float Duration { get; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Tweens any value; <paramref name="blend"/> gives the value a share of the way between two others.</summary>
    public static Tween To<T>(object? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend) =>
        new ValueTween<T>(target, get, set, end, seconds, blend);

    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        To(target, get, set, end, seconds, float.Lerp);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        To(target, get, set, end, seconds, Vector2.Lerp);

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        To(target, get, set, end, seconds, Vector3.Lerp);

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        To(target, get, set, end, seconds, Color.Lerp);

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Runs <paramref name="action"/> when the tween reaches its end, but not when it is killed.</summary>
    public Tween Then(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops where it stands.</summary>
    public void Kill() => IsPlaying = false;

    internal void Step(float seconds) => Seek(_elapsed + seconds);

    internal void Seek(float time)
    {
        _elapsed = time;
        if (Target is Transform { Object.IsDestroyed: true } or Component { IsRemoved: true })
        {
            Kill();
        }

        if (!IsPlaying || time < _delay)
        {
            return;
        }

        var isAtEnd = time >= TotalTime;
        Apply(isAtEnd ? float.PositiveInfinity : time - _delay);
        if (isAtEnd && IsPlaying)
        {
            IsPlaying = false;
            _completed?.Invoke();
        }
    }

    /// <summary>Shows the state after <paramref name="time"/> seconds. The end is infinity, so rounding cannot miss it.</summary>
    private protected abstract void Apply(float time);

    private sealed class ValueTween<T>(object? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float,
        T> blend)
        : Tween(target)
    {
        private Func<float, T>? _valueAt;

        private protected override float Duration => seconds;

        private protected override void Apply(float time)
        {
            _valueAt ??= StartingFrom(get());
            set(time >= seconds ? end : _valueAt(Ease.At(time / seconds)));
        }

        private Func<float, T> StartingFrom(T start) => share => blend(start, end, share);
    }
}
