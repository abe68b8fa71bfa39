using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Game.Particles;

/// <summary>The burst of coins that shows a payment.</summary>
public sealed class MoneyParticle(ParticleSystem particle) : Component
{
    public void Play() => particle.Play();
}
