namespace Vesk.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one time line.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _end;

    private protected override float Duration => _end;

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Add(Tween tween)
    {
        _lastStart = _end;
        return With(tween);
    }

    /// <summary>Plays <paramref name="tween"/> beside the one added last.</summary>
    public Sequence With(Tween tween)
    {
        tween.IsInSequence = true;
        _steps.Add((_lastStart, tween));
        _end = Math.Max(_end, _lastStart + tween.TotalTime);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        _lastStart = _end;
        _end += seconds;
        return this;
    }

    public Sequence Call(Action action) => Add(new Sequence().Then(action));

    private protected override void Apply(float time)
    {
        for (var i = 0; i < _steps.Count && IsPlaying && time >= _steps[i].Start; i++)
        {
            _steps[i].Tween.Seek(time - _steps[i].Start);
        }
    }
}
