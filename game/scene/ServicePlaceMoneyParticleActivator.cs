using Game.GameWorld.Service;
using Game.Particles;
using Vesk.Engine;

namespace Game;

/// <summary>Throws coins whenever a counter has served someone.</summary>
public sealed class ServicePlaceMoneyParticleActivator(ServicePlace servicePlace, MoneyParticle moneyParticle) : Component
{
    protected override void OnCreated() => servicePlace.ServicePlaceState.Serviced += moneyParticle.Play;
}
