using Game.Content.Models.Trains;
using Game.GameWorld.Trains;
using Game.Interaction.Gathering;
using Game.Interaction.Gathering.Common;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Motion;

namespace Game.Content.Station.Railway;

/// <summary>How to make each train, and the carriage that they all share.</summary>
internal static class RollingStock
{
    /// <summary>Metres in one of a train's own units.</summary>
    private const float Scale = TrainModels.VehiclePitch / Train.CarriageLength;

    /// <summary>From a carriage's middle to its doors.</summary>
    private const float DoorAlong = 2.4f;
    private const float DoorwaySpread = 0.3f;

    /// <summary>As near to the train as the platform lets a walker come.</summary>
    private const float DoorAside = Tracks.FromPlatform + 0.35f;

    private static readonly Mesh Puff = Mesh.Build(m => m.Sphere(Color.White, radius: 0.22f, sides: 6));

    public static void AddDepot(SceneObject depot) => depot.Add(new TrainCreator(
        depot.Add(new CarriageCreator(NewCarriage, depot.Transform)),
        [.. TrainModels.Ids.Select(id => new TrainTemplate(id, () => NewTrain(id)))]));

    private static Train NewTrain(int id)
    {
        var model = TrainModels.Of(id);
        var root = new SceneObject("Train") { Transform = { LocalScale = new Vector3(Scale) } };
        var body = root.AddChild("Body");
        var locomotive = InMetres(body.AddAt((0, Train.CarriageLength / 2), new MeshRenderer(model.Locomotive)));
        if (model.Chimney is { } chimney)
        {
            var smoke = new ParticleSystem(Puff)
            {
                Loops = true,
                Count = 7,
                Lifetime = 2.2f,
                Speed = 1.8f,
                Spread = 0.3f,
                Gravity = 0,
                Growth = 3.4f,
            };
            locomotive.AddChild("Smoke", smoke).Transform.LocalPosition = chimney;
        }

        var train = root.Add(new Train(id, root.Add(new SplineMover()), body.Transform, body.Point((0, 0, Facing.North))));
        train.CarriageAdded += carriage => carriage.Object.Find<MeshRenderer>(includeInactive: true)?.Mesh = model.Carriage;
        return train;
    }

    private static Carriage NewCarriage()
    {
        var root = new SceneObject("Carriage");
        var frame = InMetres(root.AddChild("Frame"));

        // Carriages are coupled back to front, which their model must not be.
        frame.AddAt((0, 0, Facing.North), new MeshRenderer(TrainModels.Of(TrainModels.Ids.First()).Carriage));
        var doors = frame.AddChild("Doors");
        doors.Transform.LocalPosition = Vector3.UnitY * -Tracks.RailTop;

        // Two places across each door, so that passengers who reach it together do not vanish into one spot.
        GatheringPlace[] Doors(float x) => [.. ((float[])[DoorAlong, -DoorAlong])
            .SelectMany(z => (float[])[z - DoorwaySpread, z + DoorwaySpread])
            .Select(z => doors.Put((x, z), new CircleGatheringPlace(0.25f)))];

        return root.Add(new Carriage(Doors(DoorAside), Doors(-DoorAside)));
    }

    private static SceneObject InMetres(SceneObject part)
    {
        part.Transform.LocalScale = new Vector3(1 / Scale);
        return part;
    }
}
