using Vesk.Engine;

namespace Game.Content.Interface;

/// <summary>Rocks a picture gently for as long as it is shown.</summary>
public sealed class Sway(float degrees = 5, float secondsPerSwing = 1.6f) : Component, IEveryFrame
{
    public void OnFrame() => Transform.LocalRotation = Quaternion.CreateFromAxisAngle(
        Vector3.UnitZ, float.DegreesToRadians(degrees) * (float)Math.Sin(Math.Tau * App.Time.Now / secondsPerSwing));
}
