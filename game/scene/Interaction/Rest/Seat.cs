using Game.Interaction.Gathering;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.Interaction.Rest;

/// <summary>Getting on and off a seat, which lies off the navigation mesh.</summary>
internal sealed class Seat(GatheringPoint inputPoint, Transform restPoint, Transform outputPoint)
{
    public GatheringPoint InputPoint => inputPoint;

    /// <summary>Where the visitor sits.</summary>
    public Transform Place => restPoint;

    public bool IsTaken { get; private set; }

    public void SitDown(Visitor visitor)
    {
        IsTaken = true;
        visitor.Movement.SetPosition(restPoint, isAgentEnable: false);
    }

    /// <summary>Stands the visitor up, or stops it where it is if it is still on its way.</summary>
    public void Release(Visitor visitor)
    {
        inputPoint.TryGetVisitor(out _);
        if (IsTaken)
        {
            IsTaken = false;
            visitor.Movement.SetPosition(outputPoint, isAgentEnable: true);
        }
    }
}
