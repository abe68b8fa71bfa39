/*
 * Builds the cutting's ground and the tracks in it. AddCutting draws the ballast, back wall and
 * grass that the tracks share; Add lays one track as a child of the railway and returns the train
 * that runs on it. Both take their extent from StationPlan.Cutting, whose Y becomes world Z.
 * Heights count from zero at the top of the brick wall, so the bed and rails are below it.
 */
using Game.GameWorld.Trains;
using Game.Vehicles;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Motion;
using Vesk.Engine.Tweens;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Railway;

/// <summary>The rails in their cutting. Trains come from the west, nose to the camera, and leave to the east.</summary>
internal static class Tracks
{
    /// <summary>The height of the ballast.</summary>
    public const float Bed = -0.6f;

    /// <summary>High enough for the wheels to show above the platform's edge.</summary>
    public const float RailTop = -0.38f;

    /// <summary>From a platform's edge to the middle of its track.</summary>
    public const float FromPlatform = 1.45f;

    private const float StretchLength = 20;
    /// <summary>
    /// With a quadratic ease, speed changes evenly between zero and twice the mean, so a mean of 13
    /// is 26 where a train comes in and 0 at the stop.
    /// </summary>
    private const float AverageSpeed = 13;

    private static readonly Mesh FullStretch = Stretch(StretchLength);

    private static readonly Mesh Signal = Mesh.Build(m => m
        .Box(Slate, (0.6f, 0.4f, 0.6f)).Box(White, (0.18f, 4.6f, 0.18f)).Cone(Red, 0.18f, 0.4f, (0, 4.6f, 0), sides: 4)
        .Box(Iron, (0.55f, 1.1f, 0.3f), (0, 2.5f, 0.1f))
        .Dial(Red.Darker(0.45f), 0.17f, (0, 3.3f, 0.26f), sides: 8).Dial(Green.Lighter(0.3f), 0.17f, (0, 2.82f, 0.26f), sides: 8)
        .At((0, 4, 0.14f), roll: 30).Box(Red, (1.5f, 0.32f, 0.06f), (0.6f, 0, 0)).Panel(White, (0.2f, 0.32f), (1, 0, 0.04f)));

    /// <summary>
    /// Sleepers come one per whole unit: a length of 7.5 gets 7, while ballast and rails run the
    /// full 7.5. The panel under a rail's front edge fills the 0.22 down to the bed.
    /// </summary>
    public static Mesh Stretch(float length) => Mesh.Build(m => m
        .Floor(Ballast.Darker(0.12f), (length, 3), (0, Bed + 0.02f, 0))
        .Row((int)length, (1, 0, 0), sleeper => sleeper.Floor(DarkWood, (0.42f, 2.4f), (0, Bed + 0.06f, 0)))
        .Row(2, (0, 0, 1.7f), rail => rail
            .Floor(Steel, (length, 0.16f), (0, RailTop, 0))
            .Panel(Slate.Darker(0.25f), (length, RailTop - Bed), (0, Bed, 0.08f))));

    public static void AddCutting(SceneObject railway)
    {
        var (size, middle) = (StationPlan.Cutting.Size, StationPlan.Cutting.Center);
        railway.AddScenery(
            Mesh.Build(m => m
                .Floor(Ballast, (size.X, size.Y), (0, Bed, 0))
                .Panel(Brick, (size.X, -Bed), (0, Bed, -size.Y / 2))
                .Box(StreetFurniture.Stone, (size.X, 0.25f, 0.5f), (0, 0, -size.Y / 2))),
            (middle.X, 0, middle.Y));

        // Beyond the outer platforms' ends, grass grows between the tracks.
        foreach (var lot in StationPlan.Platforms.Skip(1))
        {
            // The scenery stands at x = 0 and BothSides mirrors it there, so the western grass
            // relies on a plan that is symmetrical about zero.
            var (from, to) = (lot.Max.X + 7, StationPlan.Cutting.Max.X);
            railway.AddScenery(
                Mesh.Build(m => m.BothSides(side => side.At(((from + to) / 2, Bed, 0))
                    .Floor(Grass.Darker(0.04f), (to - from, lot.Size.Y - 1), (0, 0.03f, 0))
                    .Row(11, (17, 0, 0), bush => bush.Add(Town.Trees.Bush, (lot.Min.Y % 7, 0, 0))))),
                (0, 0, lot.Center.Y + 0.7f));
        }
    }

    /// <summary>Lays the track at <paramref name="z"/>, whose trains stop at <paramref name="stopX"/>.</summary>
    public static ActiveTrain Add(SceneObject railway, float z, float stopX)
    {
        var (west, east) = (StationPlan.Cutting.Min.X, StationPlan.Cutting.Max.X);
        var track = railway.AddChild("Track");
        // Here x is a stretch's middle: between -100 and 100 the middles run from -90 to 90 in
        // steps of 20.
        for (var x = west + (StretchLength / 2); x < east; x += StretchLength)
        {
            track.AddScenery(FullStretch, (x, 0, z));
        }

        track.AddScenery(Signal, (36, Bed, z + 2.4f), yaw: 30);
        track.AddScenery(Signal, (-38, Bed, z + 2.4f), yaw: 30);

        // RailTop is negative, so adding it lowers the point. Way reads positions at once, so this
        // has to happen before a point reaches it.
        Transform OnRails(float x)
        {
            var point = track.Point((x, z, Facing.East));
            point.LocalPosition += Vector3.UnitY * RailTop;
            return point;
        }

        SingleVehicleWay Way(Transform from, Transform to, Ease ease) =>
            track.Add(new SingleVehicleWay(new MovementData(new Spline(from.Position, to.Position), AverageSpeed, ease)));

        var (spawn, stop, end) = (OnRails(west), OnRails(stopX), OnRails(east));
        // The first way brakes into the stop and the second pulls away from it. Arguments are
        // evaluated first, so both ways are on the track before the train is.
        return track.Add(
            new ActiveTrain(track.Transform, spawn, stop, Way(spawn, stop, Ease.OutQuad), Way(stop, end, Ease.InQuad)));
    }
}
