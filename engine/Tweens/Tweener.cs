namespace Vesk.Engine.Tweens;

/// <summary>Plays the run's tweens in the order they were made.</summary>
public sealed class Tweener
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    /// <summary>Stops the tweens of <paramref name="target"/> where they stand. A sequence goes by its own target.</summary>
    public void Kill(object target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && !tween.IsInSequence)
            {
                tween.Kill();
            }
        }
    }

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Step(float seconds)
    {
        // A tween made by another's completion takes its first step in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsInSequence)
            {
                _tweens[i].Step(seconds);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsInSequence || !tween.IsPlaying);
    }
}
