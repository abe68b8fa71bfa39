using Vesk.Engine;

namespace Game.Content.Interface;

/// <summary>Turns a picture clockwise for as long as it is shown.</summary>
public sealed class Spin(float secondsPerTurn) : Component, IEveryFrame
{
    public void OnFrame() => Transform.LocalRotation =
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (float)(-Math.Tau * (App.Time.Now / secondsPerTurn % 1)));
}
