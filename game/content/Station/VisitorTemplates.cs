using Game.Content.Models.People;
using Game.Visitors.Common;
using Vesk.Engine;
using Vesk.Engine.Motion;
using Vesk.Engine.Navigation;

namespace Game.Content.Station;

/// <summary>How to make a visitor of each look.</summary>
internal static class VisitorTemplates
{
    /// <summary>Metres a second; each visitor draws its own speed around this.</summary>
    private const float Speed = 3.2f;

    public static IReadOnlyList<Func<Visitor>> All { get; } =
        [.. Looks.Visitors.Select(look => (Func<Visitor>)(() => Create(look)))];

    private static Visitor Create(PersonModel look)
    {
        var (agent, animator) = (new NavAgent { Speed = Speed }, new Animator());
        var movement = new VisitorMovement(agent);
        var figure = new Figure(look, animator) { IsSitting = () => movement.IsSeated, IsHalted = () => !movement.IsWalking };
        return new SceneObject("Visitor", agent, animator, movement, new VisitorAnimation(movement, animator), figure)
            .Add(new Visitor(movement));
    }
}
