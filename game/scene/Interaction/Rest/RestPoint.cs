using System.Diagnostics.CodeAnalysis;
using Game.Interaction.Common;
using Game.Interaction.Gathering;
using Game.Visitors.Common;
using Vesk.Common.Extensions;
using Vesk.Engine;
using Vesk.Time.Timer;

namespace Game.Interaction.Rest;

/// <summary>A seat: the visitor walks to the input point, sits on the rest point and gets up at the output point.</summary>
/// <param name="outputPoint">The input point, unless another is given.</param>
public sealed class RestPoint(GatheringPoint inputPoint, Transform restPoint, Transform? outputPoint = null)
    : InteractionPoint, ITemporary
{
    private readonly Seat _seat = new(inputPoint, restPoint, outputPoint ?? inputPoint.Transform);
    private readonly ProgressTimer _timer = new();

    /// <summary>Whether a visitor sits until it is taken away.</summary>
    public bool IsInfiniteTime { get; init; }

    /// <summary>The least and the most seconds that a visitor sits.</summary>
    public Vector2 RestTime { get; init; } = new(10, 30);

    public ITimer Timer => _timer;

    /// <summary>Where the visitor sits.</summary>
    public Transform Place => _seat.Place;

    public override void Init()
    {
        base.Init();
        _seat.InputPoint.VisitorLeft += SitDown;
        _timer.Stopped += TimerOnStopped;
    }

    public override bool TryAddVisitor(Visitor visitor)
    {
        if (!TryOccupy(visitor))
        {
            return false;
        }

        _seat.InputPoint.TryAddVisitor(visitor);
        return true;
    }

    public override bool TryLoadVisitor(Visitor visitor)
    {
        if (!TryOccupy(visitor))
        {
            return false;
        }

        SitDown(visitor);
        return true;
    }

    public override bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor)
    {
        // One that has just got up by itself already belongs to whoever is hearing of it.
        visitor = _seat.IsTaken || _seat.InputPoint.IsBusy ? Visitor : null;
        if (visitor is null)
        {
            return false;
        }

        _seat.Release(visitor);
        _timer.Stop();
        Vacate();
        return true;
    }

    private void SitDown(Visitor visitor)
    {
        _seat.SitDown(visitor);
        if (!IsInfiniteTime)
        {
            _timer.Start(RestTime.GetRandom());
        }
    }

    private void TimerOnStopped()
    {
        if (_seat.IsTaken && Visitor is not null)
        {
            _seat.Release(Visitor);
            OnVisitorLeft();
        }
    }
}
