using System.Diagnostics.CodeAnalysis;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common.Occupied;

namespace Game.Interaction.Wait;

/// <summary>The standing spots of a platform. It never reports itself busy, but refuses once every spot is taken.</summary>
public sealed class WaitPlace(params IReadOnlyList<WaitPoint> points) : BusyVisitorHolder, IVisitorAdditive
{
    private readonly OccupiedGroupArray<WaitPoint> _occupiedGroupArray = new([.. points]);

    public bool TryAddVisitor(Visitor visitor) =>
        _occupiedGroupArray.TryGetRandomFreePoint(out var point) && point.TryAddVisitor(visitor);

    public bool TryLoadVisitor(Visitor visitor) =>
        _occupiedGroupArray.TryGetRandomFreePoint(out var point) && point.TryLoadVisitor(visitor);

    public bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor) => HandOver.TryGetFromFirst(points, out visitor);

    /// <summary>Takes the visitors away as the sequence is walked.</summary>
    public IEnumerable<Visitor> GetVisitors()
    {
        foreach (var point in points)
        {
            if (point.TryGetVisitor(out var visitor))
            {
                yield return visitor;
            }
        }
    }

    protected override void OnCreated()
    {
        foreach (var point in points)
        {
            point.Init();
            point.VisitorLeft += OnVisitorLeft;
        }
    }
}
