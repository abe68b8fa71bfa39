using Vesk.Engine.Tweens;

namespace Vesk.Engine.Motion;

/// <summary>Carries its object along a spline, facing the way it goes.</summary>
public sealed class SplineMover : Component
{
    private Tween? _ride;

    public event Action? MoveEnded;

    /// <summary>
    /// Starts a ride at <paramref name="speed"/> metres a second on average, in place of any that is under way.
    /// </summary>
    public void Move(Spline path, float speed, Ease ease = Ease.Linear, bool isBackwards = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(speed);
        Stop();
        void Place(float travelled)
        {
            var (position, direction) = path.At(isBackwards ? path.Length - travelled : travelled);
            (Transform.Position, Transform.Rotation) = (position, Transform.Facing(isBackwards ? -direction : direction));
        }

        Place(0);
        _ride = Tween.To(this, () => 0, Place, path.Length, path.Length / speed).Eased(ease).Then(() => MoveEnded?.Invoke());
    }

    /// <summary>Halts where it is, without <see cref="MoveEnded"/>.</summary>
    public void Stop() => _ride?.Kill();

    protected override void OnDisabled() => Stop();
}
