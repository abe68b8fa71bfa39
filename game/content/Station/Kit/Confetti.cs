/*
 * Plays two particle bursts for one room. Both systems become children on attachment, and enabling
 * connects them to the room's opening and to each item's level. The shower plays from one place,
 * while the single puff is moved to whichever item was improved.
 */
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station;

/// <summary>Greets a room's opening with a shower, and each level bought in it with a puff over the item.</summary>
internal sealed class Confetti(Room room, IReadOnlyList<BuiltItem> items) : Component
{
    private static readonly Mesh Flakes = Mesh.Build(m => m
        .Each([Red, Yellow, Blue, Green], (0.3f, 0.16f, 0), (flake, color) =>
            flake.At(default, pitch: 35, roll: 20).Box(color, (0.2f, 0.03f, 0.14f))));

    private readonly ParticleSystem _puff = new(Flakes) { Count = 10, Speed = 5, Spread = 2.6f, Growth = 2.4f };
    private readonly ParticleSystem _shower =
        new(Flakes) { Count = 36, Lifetime = 2, Speed = 7, Spread = 3.6f, Gravity = 6.5f, Growth = 2.6f };

    protected override void OnAttached()
    {
        Object.AddChild("Puff", _puff);
        Object.AddChild("Shower", _shower);
    }

    protected override void OnEnabled()
    {
        room.State.OpenChanged += Shower;
        // Taking the handler off again keeps a later enabling from adding it twice.
        UntilDisabled(() => room.State.OpenChanged -= Shower);
        foreach (var item in items)
        {
            Listen(item.Selector.ImprovedState.Upgradable.Level, _ => Puff(item.Top));
        }
    }

    private void Shower(bool isOpen) => _shower.Play();

    private void Puff(Vector3 top)
    {
        // A held button buys faster than confetti falls.
        if (!_puff.IsPlaying || _puff.Transform.LocalPosition != top)
        {
            _puff.Transform.LocalPosition = top;
            _puff.Play();
        }
    }
}
