using Vesk.Engine.Graphics;

namespace Game.Content.Station;

/// <summary>A part of a piece of furniture that keeps turning about an axis through <paramref name="At"/>.</summary>
public sealed record Rotor(Mesh Mesh, Xyz At, Vector3 Axis, float SecondsPerTurn);
