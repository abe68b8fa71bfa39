using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface.Hud;

/// <summary>Fades the signs on the canvas <paramref name="markers"/> away as they slide under a piece of the HUD.</summary>
internal sealed class SignFading(SceneObject markers, IReadOnlyList<SceneObject> pieces) : Component
{
    /// <summary>The overlap at which a sign has gone, in design units.</summary>
    private const float GoneAt = 14;

    protected override void OnEnabled() => App.Interface.LaidOut += Fade;

    protected override void OnDisabled() => App.Interface.LaidOut -= Fade;

    private void Fade()
    {
        var signs = markers.Rect.Children;
        for (var i = 0; i < signs.Count; i++)
        {
            if (signs[i].Object.Get<CanvasGroup>() is { IsRunning: true } group)
            {
                group.Alpha = Math.Max(0, 1 - (Overlap(signs[i].ScreenBox) / App.Interface.Scale / GoneAt));
            }
        }
    }

    private float Overlap(Box2 sign)
    {
        var deepest = 0f;
        for (var i = 0; i < pieces.Count; i++)
        {
            var shared = sign.Intersect(pieces[i].Rect.ScreenBox).Size;
            deepest = Math.Max(deepest, Math.Min(shared.X, shared.Y));
        }

        return deepest;
    }
}
