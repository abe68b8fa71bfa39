using System.Diagnostics.CodeAnalysis;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common.Extensions;
using Vesk.Time.Timer;

namespace Game.Interaction.Inspection;

/// <summary>A spot where a visitor looks at something for a moment, facing as it arrived. It cannot be taken away.</summary>
public class InspectionPoint : InteractionPoint
{
    /// <summary>The least and the most seconds that a visitor stays.</summary>
    public Vector2 InspectionTime { get; init; } = new(2, 4);

    public ProgressTimer Timer { get; } = new();

    public override void Init()
    {
        Timer.Stopped += OnTimerStopped;
        base.Init();
    }

    public override bool TryAddVisitor(Visitor visitor)
    {
        if (!TryOccupy(visitor))
        {
            return false;
        }

        visitor.Movement.Stopped += MovementOnStopped;
        visitor.Movement.Move(Transform.Position);
        return true;
    }

    public override bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor) => throw new NotImplementedException();

    protected virtual void OnVisitorMovementStopped(Visitor visitor) => Timer.Start(InspectionTime.GetRandom());

    protected virtual void OnTimerStopped() => OnVisitorLeft();

    private void MovementOnStopped(Visitor visitor)
    {
        visitor.Movement.Stopped -= MovementOnStopped;
        OnVisitorMovementStopped(visitor);
    }
}
