using Vesk.Common.Extensions;
using Vesk.Engine;
using Vesk.Engine.Tweens;

namespace Vesk.Animations;

/// <summary>Bobs its object a metre down and up again for as long as it is enabled.</summary>
public sealed class SoarAnimation(float movementTime = 1) : Component
{
    /// <summary>How far it sinks, in world units.</summary>
    public const float Depth = 1;

    private float _top;

    protected override void OnCreated() => _top = Transform.Position.Y;

    protected override void OnEnabled() => Sink();

    protected override void OnDisabled()
    {
        Transform.KillTweens();
        Transform.SetY(_top);
    }

    private void Sink() => MoveTo(_top - Depth).Then(() => MoveTo(_top).Then(Sink));

    private Tween MoveTo(float y) =>
        Tween.To(Transform, () => Transform.Position.Y, Transform.SetY, y, movementTime).Eased(Ease.InOutQuad);
}
