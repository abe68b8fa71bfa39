/*
 * Turns the flow room's service flow into a sending rate, and runs an endless routine that sends
 * one visitor after each interval.
 */
using Game.GameWorld.Rooms;
using Game.Ways;
using Vesk.Common.Values;
using Vesk.Engine;

namespace Game.Visitors;

/// <summary>Feeds the streets with visitors, a little faster than one room's counters can serve them.</summary>
public class VisitorSender(Room flowRoom, AdvancedWayGroup wayGroup, VisitorCreator visitorCreator) : Component
{
    private const float Tick = 0.15f;
    private const double Surplus = 1.3;
    private const double MinFlow = 20;
    private const double MaxFlow = 200;

    private readonly DoubleValue _flow = new(MinFlow);

    /// <summary>Visitors a minute.</summary>
    public IValue<double> Flow => _flow;

    public virtual void SendVisitor() => wayGroup.AddVisitor(visitorCreator.GetRandom());

    protected override void OnCreated()
    {
        var roomFlow = flowRoom.State.Service.Flow;
        roomFlow.ValueChanged += RoomFlowOnValueChanged;
        RoomFlowOnValueChanged(roomFlow.Value);
        StartRoutine(SendForEver());
    }

    /// <summary>
    /// A room flow of 100 gives 130 visitors a minute; 10 gives 13, raised to 20.
    /// </summary>
    private void RoomFlowOnValueChanged(double flow) => _flow.Set(Math.Clamp(flow * Surplus, MinFlow, MaxFlow));

    private IEnumerable<Wait> SendForEver()
    {
        while (true)
        {
            // The limit is worked out again at each tick, so a new flow also changes a wait under
            // way. At 60 a minute it is 1 second, passed after 7 ticks.
            for (var waited = 0f; waited < 60 / (float)_flow.Value; waited += Tick)
            {
                yield return Wait.Seconds(Tick);
            }

            SendVisitor();
            yield return Wait.NextFrame;
        }
    }
}
