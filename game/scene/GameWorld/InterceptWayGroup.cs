using Game.Visitors.Common;
using Game.Ways;
using Vesk.Engine;

namespace Game.GameWorld;

/// <summary>A spot between two ways where a passer-by may be tempted in.</summary>
/// <param name="interceptChance">In percent.</param>
public sealed class InterceptWayGroup(Way inWay, Way outWay, double interceptChance = 20) : Component
{
    /// <summary>The listener must take the visitor or send it on.</summary>
    public event Action<InterceptWayGroup, Visitor>? VisitorLeft;

    public Way OutWay => outWay;

    protected override void OnCreated() => inWay.VisitorLeft += InWayOnVisitorLeft;

    private void InWayOnVisitorLeft(Visitor visitor)
    {
        if (interceptChance >= App.Random.Range(0f, 100f))
        {
            VisitorLeft?.Invoke(this, visitor);
        }
        else
        {
            outWay.AddVisitor(visitor);
        }
    }
}
