using Vesk.Engine;

namespace Game.Content.Models.Trains;

/// <summary>The paint that a locomotive shares with its carriages.</summary>
internal readonly record struct Livery(Color Body, Color Stripe, Color Roof)
{
    public Livery(uint body, uint stripe, uint roof)
        : this(Color.Hex(body), Color.Hex(stripe), Color.Hex(roof)) { }
}
