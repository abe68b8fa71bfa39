using Vesk.Engine;
using Vesk.Engine.Navigation;
using Vesk.Engine.Tweens;

namespace Game.Visitors.Common;

/// <summary>Walks and turns a visitor and reports its arrival. A walk whose path is not complete never ends.</summary>
public sealed class VisitorMovement(NavAgent agent) : Component, IEveryFrame
{
    private const float TurnTime = 0.5f;
    private const float SpeedSpread = 1;

    private Visitor? _visitor;
    private Phase _phase;
    private Tween? _turn;

    public event Action<Visitor>? Moved;

    public event Action<Visitor>? Stopped;

    /// <summary>Raised at the end of a turn.</summary>
    public event Action<Visitor>? ActionCompleted;

    // Hundreds of visitors start a walk every few seconds, so a walk is a phase and not a routine to allocate.
    private enum Phase
    {
        Standing,
        Starting,
        Walking,
        Arrived,
    }

    public bool IsWalking => _phase != Phase.Standing;

    /// <summary>Whether the visitor has been put on a seat, off the navigation mesh.</summary>
    public bool IsSeated => !agent.Enabled;

    private Visitor Visitor => _visitor ??= Object.Require<Visitor>();

    private bool HasArrived => agent.RemainingDistance <= agent.StoppingDistance && agent.PathStatus == PathStatus.Complete;

    public void Move(Vector3 targetPosition)
    {
        BeginWalk();
        agent.SetDestination(targetPosition);
    }

    public void Move(NavPath path)
    {
        BeginWalk();
        agent.SetPath(path);
    }

    /// <summary>Ends a walk or a turn without raising anything.</summary>
    public void Stop()
    {
        _phase = Phase.Standing;
        agent.IsStopped = true;
        Transform.KillTweens();
    }

    public void Rotate(Quaternion rotation) =>
        _turn = Transform.RotateTo(rotation, TurnTime).Then(() => ActionCompleted?.Invoke(Visitor));

    /// <summary>Puts the visitor on a point at once, facing as the point does.</summary>
    public void SetPosition(Transform targetTransform, bool isAgentEnable)
    {
        agent.Enabled = false;
        SetPosition(targetTransform.Position).SetRotation(targetTransform.Rotation);
        agent.Enabled = isAgentEnable;
    }

    public VisitorMovement SetPosition(Vector3 position)
    {
        Transform.Position = position;
        return this;
    }

    public void SetRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public void OnFrame()
    {
        if (_phase == Phase.Arrived)
        {
            (_phase, agent.IsStopped) = (Phase.Standing, true);
            Stopped?.Invoke(Visitor);
        }

        // A walk ordered on arrival is reported in the same frame, so the legs never pause between two points.
        if (_phase == Phase.Starting)
        {
            _phase = Phase.Walking;
            Moved?.Invoke(Visitor);
        }
        else if (_phase == Phase.Walking && HasArrived)
        {
            _phase = Phase.Arrived;
        }
    }

    protected override void OnCreated()
    {
        (agent.IsStopped, agent.TakesRoomWhenOff) = (true, true);
        agent.Speed = App.Random.Range(agent.Speed - SpeedSpread, agent.Speed + SpeedSpread);
    }

    private void BeginWalk()
    {
        // A turn left running would make the visitor walk sideways, and its end would be taken for that of the next one.
        _turn?.Kill();
        (_phase, agent.Enabled, agent.IsStopped) = (Phase.Starting, true, false);
    }
}
