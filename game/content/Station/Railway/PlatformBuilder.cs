using Game.Core.World.Platforms.Data;
using Game.GameWorld.Platforms;
using Game.GameWorld.Rooms;
using Game.Interaction.Gathering;
using Game.Interaction.Rest;
using Game.Interaction.Wait;
using Vesk.Common.Selectable;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Navigation;
using Vesk.Engine.UI;
using static Game.Content.Station.Railway.PlatformFurniture;

namespace Game.Content.Station.Railway;

/// <summary>Builds one platform. Spots are measured from the middle of its edge, so that all three line up.</summary>
internal sealed class PlatformBuilder(SceneObject railway, int id, Box2 lot)
{
    /// <summary>Where the middle of a train's carriages stops.</summary>
    private const float StopX = -4;

    private const float StairsX = 26;
    private const float StairsZ = 4.2f;
    private const float BenchZ = 4.9f;
    private const int StandingColumns = 22;
    private const float StandingPitch = 1.8f;
    private const float RowShift = 0.43f;

    /// <summary>With the rows' shift and their shuffle, no two spots are nearer than two bodies.</summary>
    private const float RowPitch = 1.1f;
    private const int View = 19;

    private static readonly float[] BenchesX = [-22, -17, -12.6f, -4, 0.6f, 5.2f, 15];
    private static readonly Spot[] StairHeads = [(-StairsX, StairsZ, Facing.East), (StairsX, StairsZ, Facing.West)];

    private readonly SceneObject _root = railway.AddAt((lot.Center.X, lot.Min.Y));

    public BuiltPlatform Build(WaitingRooms waitingRooms, SceneObject markers)
    {
        var area = Furniture.Block(lot.Size.X, lot.Size.Y, z: lot.Size.Y / 2);
        _root.Add(new NavFloor(area));
        _root.AddScenery(Slab(lot.Size));
        var furnished = Furnish();

        var train = Tracks.Add(railway, lot.Min.Y - Tracks.FromPlatform, StopX);
        var underpass = id == TrainPlatformConfig.FirstId ? null : AddUnderpass();
        var boarding = _root.Add(new BoardingPlace(train, AddSeats(), AddStandingPlaces(), underpass));
        var platform = _root.Add(new TrainPlatform(id, waitingRooms, train, boarding));
        var selector = _root.Add(new PlatformPlaceSelector(id, _root.AddFocus((StopX, 2.5f), View)));
        PlatformSite.Add(_root.AddAt((0, area.Center.Y)), markers, platform, selector, lot.Size, furnished);

        var selectable = _root.Put(default, new SelectableBehaviour());
        selectable.Object.Add(new BoxCollider((area.Size.X, 0.1f, area.Size.Y + 4), (0, 0, area.Center.Y - 2)));
        var withinEdges = Box2.Around(area.Center, area.Size - new Vector2(LotGlow.Rim));
        selectable.Object.Add(new LotGlow(LotGlow.AddLight(_root, withinEdges)));
        return new BuiltPlatform(platform, selector, selectable, new ModelPicture(Portrait(id)));
    }

    private SceneObject Furnish()
    {
        var furnished = _root.AddChild("Furnished");
        furnished.AddScenery(Paving(lot.Size));
        furnished.AddFixtures(StreetFurniture.Stairs, StairHeads);
        furnished.AddFixtures(Seating, [.. BenchesX.Select(x => new Spot(x, BenchZ))]);
        furnished.AddFixtures(NumberSign(id), (-25.2f, 1.7f), (-1.7f, BenchZ), (19, 2.4f));
        furnished.AddFixtures(
            StreetFurniture.Lamp, (-19.5f, BenchZ), (-8.5f, BenchZ - 0.6f), (2.9f, BenchZ), (10, BenchZ));
        furnished.AddFixtures(Canopy, (-28.6f, StairsZ), (28.6f, StairsZ));
        furnished.AddFixtures(LuggageCart, (22.5f - id, 1.9f + id));
        return furnished;
    }

    private IndependentRestPlaceGroup AddSeats() => _root.Add(new IndependentRestPlaceGroup([.. BenchesX.Select(x =>
        _root.Add(new IndependentRestPlace([.. VisitorPoints.AddSeats(_root.AddAt((x, BenchZ)), Seating, holds: true)])))]));

    /// <summary>
    /// Three loose rows behind the yellow line, enough for the largest train even if nobody sits. Each row stands a little
    /// west of the one before, so that nobody stands straight behind another as the camera sees them.
    /// </summary>
    private WaitPlace AddStandingPlaces()
    {
        var random = new RandomSource(id);
        return _root.Add(new WaitPlace([.. Enumerable.Range(0, 3 * StandingColumns).Select(i =>
        {
            var (column, row) = Math.DivRem(i, 3);
            var x = StopX + ((column - (StandingColumns / 2f)) * StandingPitch) - ((row - 1) * RowShift)
                + random.Range(-0.1f, 0.1f);
            var z = 1.5f + (row * RowPitch) + random.Range(-0.04f, 0.04f);
            return _root.Put((x, z, Facing.North + random.Range(-80f, 80f)), new WaitPoint());
        })]));
    }

    /// <summary>Down either stairs of platform 1, and up the stairs at the same end of this one.</summary>
    private TeleportPlaceGroup AddUnderpass() => _root.Add(new TeleportPlaceGroup([.. StairHeads.Select(head =>
    {
        var underHood = head.Step(-3.4f);
        var below = railway.AddAt(underHood with { Z = underHood.Z + StationPlan.Platforms[0].Min.Y });
        return below.Add(new TeleportPlace(below.Add(new CircleGatheringPlace(targetDistance: 0.6f)), _root.Point(underHood)));
    })]));
}
