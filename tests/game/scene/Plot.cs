/*
 * Builds small working versions of the station's parts in code, for tests to place by coordinates.
 * Each part gets an object of its own under the ground, made by Point and filled by Put, and the
 * other methods combine these two. Inner parts are created first and handed to the outer one's
 * constructor, but all stay children of the ground, so their coordinates do not depend on where
 * the outer part stands.
 */
using Game.GameWorld.Rooms;
using Game.GameWorld.Service;
using Game.GameWorld.Trains;
using Game.Interaction.Common;
using Game.Interaction.Gathering;
using Game.Interaction.Gathering.Common;
using Game.Interaction.Inspection;
using Game.Interaction.Rest;
using Game.Interaction.Wait;
using Game.Visitors.Common;
using Game.Visitors.Queue;
using Vesk.Engine;
using Vesk.Engine.Motion;
using Vesk.Engine.Navigation;

namespace Tests.Scene;

/// <summary>A piece of open ground to put a station's parts on, measured from its own origin.</summary>
internal sealed class Plot(SceneObject ground)
{
    public SceneObject Ground => ground;

    public static Visitor NewVisitor()
    {
        var (agent, animator) = (new NavAgent(), new Animator());
        // The movement drives the same agent that is added to the body below; a second instance
        // would leave the visitor standing.
        var movement = new VisitorMovement(agent);
        var body = new SceneObject("Visitor", agent, animator, movement, new VisitorAnimation(movement, animator));
        return body.Add(new Visitor(movement));
    }

    /// <summary>A train that faces +Z with its carriages behind it, six metres each.</summary>
    public static Train NewTrain()
    {
        // Scales the whole train so that one carriage length comes to six metres.
        var root = new SceneObject("Train") { Transform = { LocalScale = new Vector3(6 / Train.CarriageLength) } };
        var body = root.AddChild("Body");
        var carriages = body.AddChild("Carriages").Transform;
        carriages.LocalRotation = Transform.Yaw(180);
        return root.Add(new Train(1, root.Add(new SplineMover()), body.Transform, carriages));
    }

    public static Carriage NewCarriage()
    {
        // A plot of its own, so both circles are measured from the carriage and move along with
        // it.
        var carriage = new Plot(new SceneObject("Carriage"));
        return carriage.Ground.Add(new Carriage([carriage.Circle(10, 0)], [carriage.Circle(-10, 0)]));
    }

    /// <summary>
    /// Offsets add up: At(2, 0).Point(1, 0) lies at x = 3 of this plot.
    /// </summary>
    public Plot At(float x, float z) => new(Point(x, z).Object);

    public Transform Point(float x, float z) =>
        ground.AddChild(new SceneObject("Point") { Transform = { LocalPosition = new Vector3(x, 0, z) } }).Transform;

    public T Put<T>(T component, float x = 0, float z = 0)
        where T : Component => Point(x, z).Object.Add(component);

    public CircleGatheringPlace Circle(float x, float z, float radius = 1) => Put(new CircleGatheringPlace(radius), x, z);

    public RestPoint Seat(float x, float z, float? seconds = null) => Put(
        new RestPoint(Put(new GatheringPoint(), x, z), Point(x, z + 1))
        {
            // Without a time the visitor stays until it is taken out; the zero below is then only
            // a filler.
            IsInfiniteTime = seconds is null,
            RestTime = new(seconds ?? 0),
        });

    public RestPlace Bench(int id, int seats, float z, float? seconds = null) =>
        Put(new RestPlace(id, [.. Enumerable.Range(0, seats).Select(x => Seat(x, z, seconds))]));

    public LongInspectionPlace Shelf(int id, int spots, float z) =>
        Put(new LongInspectionPlace(id, [.. Enumerable.Range(0, spots).Select(x => Put(new RotateInspectionPoint(), x, z))]));

    public ServicePlace Counter(int id, int spots, float x, GatheringPlace? output = null)
    {
        // Spot 0 is at z = 6 and each later one a metre nearer the origin: three spots stand at 6,
        // 5 and 4.
        var queue = new VisitorQueue([.. Enumerable.Range(0, spots).Select(i => Put(new VisitorQueuePoint(), x, 6 - i))]);
        return Put(new ServicePlace(id, Put(queue), output));
    }

    public RestQueuePoint Chair(float x, float z) => Put(new RestQueuePoint(Put(new GatheringPoint(), x, z), Point(x, z + 1)));

    public ServiceGroup Counters(params ServicePlace[] counters) => Put(new ServiceGroup(Circle(-2, 1), counters));

    public StandartRoomContent Content(params InteractionPlace[] places) => Put(new StandartRoomContent(places));

    public WaitArea Standing(int places, float seconds) =>
        Put(new WaitArea(Point(4, 2), Point(2, 0), Point(0, 0)) { PlaceCount = places, WaitingTimeInSeconds = seconds });
}
