/*
 * Builds tweens that read and write a transform through closures and have it as target, so
 * KillTweens can find them and Seek stops them once its object is destroyed.
 */
namespace Vesk.Engine.Tweens;

/// <summary>Tweens whose target is a transform.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Blends world positions, whereas ScaleTo blends the local scale.
    /// </summary>
    public static Tween MoveTo(this Transform transform, Vector3 position, float seconds) =>
        Tween.To(transform, () => transform.Position, value => transform.Position = value, position, seconds);

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float seconds) =>
        Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, scale, seconds);

    public static Tween ScaleTo(this Transform transform, float scale, float seconds) =>
        transform.ScaleTo(new Vector3(scale), seconds);

    public static Tween RotateTo(this Transform transform, Quaternion rotation, float seconds) =>
        Tween.To(transform, () => transform.Rotation, value => transform.Rotation = value, rotation, seconds, Quaternion.Slerp);

    /// <summary>
    /// Tweens placed in a sequence keep running, since Tweener.Kill skips them.
    /// </summary>
    public static void KillTweens(this Transform transform) => Application.Current.Tweens.Kill(transform);
}
