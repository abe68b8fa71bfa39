/*
 * Derives the angle from the clock instead of adding to it, so no error builds up: at 5 seconds
 * with 4 per turn, 1.25 % 1 gives a quarter turn.
 */
using Vesk.Engine;

namespace Game.Content.Station;

/// <summary>Keeps a rotor turning.</summary>
internal sealed class Turning(Rotor rotor) : Component, IEveryFrame
{
    public void OnFrame() => Transform.LocalRotation =
        Quaternion.CreateFromAxisAngle(rotor.Axis, (float)(Math.Tau * (App.Time.Now / rotor.SecondsPerTurn % 1)));
}
