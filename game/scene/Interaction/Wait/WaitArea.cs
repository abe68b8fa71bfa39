using System.Diagnostics.CodeAnalysis;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Engine;
using Vesk.Time;
using Vesk.Time.Timer;

namespace Game.Interaction.Wait;

/// <summary>
/// A rectangle where visitors stand on spots a body's room apart for a fixed wall-clock time; they are released in the
/// order they came.
/// </summary>
public sealed class WaitArea(Transform topLeftPoint, Transform bottomRightPoint, Transform rotatePoint) : VisitorHolder
{
    public const int Unlimited = -1;

    private readonly Queue<VisitorInWaitArea> _waitAreaVisitors = new();
    private readonly List<Vector3> _taken = [];
    private TimerTicker? _timerTicker;
    private Vector3[]? _spots;

    /// <summary>Counted from the visitor's arrival at its spot.</summary>
    public float WaitingTimeInSeconds { get; init; }

    /// <summary>The area is full only with one visitor more than this.</summary>
    public int PlaceCount { get; init; } = Unlimited;

    /// <summary>Where visitors are sent to stand.</summary>
    public IReadOnlyList<Vector3> Spots => _spots ??= HandOver.SpotsBetween(topLeftPoint, bottomRightPoint);

    public bool IsFull() => PlaceCount != Unlimited && _waitAreaVisitors.Count > PlaceCount;

    /// <summary>Never refuses: the caller asks <see cref="IsFull"/>.</summary>
    public void AddVisitor(Visitor visitor)
    {
        // A spot stays taken from the walk there until the visitor leaves, so that nobody else is sent onto it. An area
        // fuller than its spots squeezes the rest in where there is most room.
        _taken.Clear();
        foreach (var waiting in _waitAreaVisitors)
        {
            _taken.Add(waiting.Spot);
        }

        var entry = Reserve<VisitorInWaitArea>.Take();
        entry.Set(visitor, HandOver.FreeSpotOf(Spots, _taken)
            ?? HandOver.FreeSpotBetween(topLeftPoint, bottomRightPoint, _taken), rotatePoint.Rotation);
        _waitAreaVisitors.Enqueue(entry);
    }

    /// <summary>Hands out the visitor that came first, whether it is waiting or still walking.</summary>
    public bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor)
    {
        visitor = null;
        if (_waitAreaVisitors.TryDequeue(out var entry))
        {
            visitor = entry.Clear();
            Reserve<VisitorInWaitArea>.Return(entry);
        }

        return visitor is not null;
    }

    protected override void OnCreated()
    {
        _timerTicker = TimerTicker.Instance;
        _timerTicker.Tick += TimerTickerOnTick;
    }

    protected override void OnRemoved() => _timerTicker?.Tick -= TimerTickerOnTick;

    private void TimerTickerOnTick()
    {
        var now = SeenClock.Now;
        while (_waitAreaVisitors.TryPeek(out var head)
            && head.StartWaitTime is { } start
            && (now - start).TotalSeconds >= WaitingTimeInSeconds
            && TryGetVisitor(out var visitor))
        {
            OnVisitorLeft(visitor);
        }
    }

    private sealed class VisitorInWaitArea
    {
        private Visitor? _visitor;
        private Quaternion _rotate;

        /// <summary>Nothing while the visitor is still walking.</summary>
        public DateTimeOffset? StartWaitTime { get; private set; }

        public Vector3 Spot { get; private set; }

        public void Set(Visitor visitor, Vector3 position, Quaternion rotate)
        {
            (_visitor, _rotate, Spot) = (visitor, rotate, position);
            visitor.Movement.Move(position);
            visitor.Movement.Stopped += MovementOnStopped;
        }

        public Visitor? Clear()
        {
            var visitor = _visitor;
            visitor?.Movement.Stopped -= MovementOnStopped;
            visitor?.Movement.Stop();
            (_visitor, StartWaitTime) = (null, null);
            return visitor;
        }

        private void MovementOnStopped(Visitor visitor)
        {
            visitor.Movement.Stopped -= MovementOnStopped;
            visitor.Movement.Rotate(_rotate);
            StartWaitTime = SeenClock.Now;
        }
    }
}
