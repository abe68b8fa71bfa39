/*
 * Plays the real station on a headless host and checks how its people, trains, rooms, money and
 * scenery behave together. Each test calls Start with a stage, which makes the scene factory store
 * the new scene in _station, and only then may Station or Visitors be read. Some tests then
 * measure the scene as it stands, while others run the host for simulated seconds and compare what
 * the scene did with the business state behind it. The private helpers at the end gather the
 * spots, trains and headcounts that several tests share.
 */
using Game.Content.Models.People;
using Game.Content.Models.Trains;
using Game.Content.Scenes;
using Game.Content.Station;
using Game.Core.World;
using Game.GameWorld.Platforms;
using Game.GameWorld.Rooms;
using Game.GameWorld.Trains;
using Game.Interaction.Common;
using Game.Interaction.Gathering;
using Game.Interaction.Gathering.Common;
using Game.Interaction.Inspection;
using Game.Interaction.Rest;
using Game.Interaction.Wait;
using Game.Visitors;
using Game.Visitors.Common;
using Game.Visitors.Queue;
using Game.Ways;
using Playtest;
using Vesk.Animations;
using Vesk.Common.Selectable;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.Navigation;
using Vesk.Tools.Extensions;
using static Game.GameWorld.Platforms.TrainPlatform;

namespace Tests.Play;

/// <summary>The real station, without the interface.</summary>
public sealed class LivingStationTests : IDisposable
{
    /// <summary>
    /// Host seconds that pass for one hour of world time. Runs are written as multiples of it, so
    /// 4.5 hours is a run of 270 seconds.
    /// </summary>
    private const float SecondsPerWorldHour = 60;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no game is carried over from one
    /// test to the next.
    /// </summary>
    private readonly GameSession _game;
    private StationScene? _station;

    /// <summary>
    /// The factory overwrites _station whenever it runs, so after a restart Station gives the new
    /// scene rather than the one that was quit.
    /// </summary>
    public LivingStationTests() => _game = new GameSession
    {
        Host = new HeadlessHost { FrameTime = 0.1f },
        Scenes = GameScenes.With((root, startUp) => _station = new StationScene(root, startUp)),
    };

    private StationScene Station => _station ?? throw new InvalidOperationException("The game has not started.");

    /// <summary>
    /// Searches the scene at each read. A list kept in a variable does not follow later arrivals
    /// and departures.
    /// </summary>
    private List<Visitor> Visitors => _game.App.Scenes.Root.FindAll<Visitor>();

    private double Money => _game.Currency.Money.Value;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_visitor_who_is_halted_on_the_way_does_not_walk_on_the_spot()
    {
        // Five seconds let people set out. First throws if nobody is walking by then, so the test
        // cannot pass without a walker.
        _game.Start(Stage.Mid).Host.Run(5);
        var walker = Visitors.First(visitor => visitor.Movement.IsWalking);
        var figure = walker.Object.Require<Figure>();
        // Proves that a walking figure has a pose of its own, without which the default pose after
        // the halt would show nothing.
        Assert.NotEqual(default, figure.PoseAt(1));

        // No frame runs between the halt and the next pose, so the figure has to stand still at
        // once and not after an update.
        walker.Movement.Stop();
        Assert.Equal(default, figure.PoseAt(2));
    }

    [Fact]
    public void Every_visitor_point_can_be_reached_from_the_street_or_by_the_underpass()
    {
        _game.Start(Stage.Full);
        // Inactive parts are included, so places that are not in use at this moment are checked
        // too.
        var all = _game.App.Scenes.Root.FindAll<Component>(includeInactive: true);
        // A rest queue point is itself a visitor queue point, so it has to be excluded by name. A
        // StandartWay counts by its two ends, which the Concat adds.
        var points = all
            .Where(part =>
                part is GatheringPoint or LimitedGatheringPlace or RandomSquareGatheringPlace or InspectionPoint or WaitPoint
                or SinglePointWay or (VisitorQueuePoint and not RestQueuePoint))
            .Select(part => part.Transform)
            .Concat(all.OfType<StandartWay>().SelectMany(way => new[] { way.GetStartPoint(), way.GetLastPoint() }))
            .Select(point => point.Position)
            .ToList();
        // Without a lower bound, a search that found nothing would satisfy the check below.
        Assert.True(points.Count > 500);

        // The first platform is left out, so points on it are sought from the promenade like those
        // in the rest of the station.
        var islands = StationPlan.Platforms.Skip(1).ToList();
        Assert.DoesNotContain(points, point =>
        {
            // A point on one of the islands is sought from the centre of that platform, and any
            // other point from the centre of the promenade. Only a complete path counts, so one
            // that ends short of the point fails the test.
            var from = islands.FirstOrDefault(lot => lot.Contains(new(point.X, point.Z)), StationPlan.Promenade).Center;
            return _game.App.Navigation.Mesh.FindPath(new(from.X, 0, from.Y), point).Status != PathStatus.Complete;
        });
    }

    [Fact]
    public void Seen_from_the_station_camera_everyone_in_a_queue_stands_clear_of_the_one_before()
    {
        // The shoulders of a visitor's torso.
        const float BodyWidth = 0.58f;
        _game.Start(Stage.Full);
        // The camera's sideways axis in world space. The dot product with it keeps only the part
        // of a gap that shows as left or right in the picture: two people a metre apart straight
        // along the view give 0.
        var across = Vector3.Transform(Vector3.UnitX, StationView.Rotation);
        // Points under one parent form one line, in the order in which the search finds them, and
        // that order decides who is whose neighbour below.
        var lines = _game.App.Scenes.Root.FindAll<VisitorQueuePoint>(includeInactive: true)
            .Where(point => point is not RestQueuePoint)
            .GroupBy(point => point.Object.Parent)
            .Select(line => line.Select(point => point.Transform.Position).ToList())
            .ToList();
        // Keeps the test from passing on a handful of lines if the search stops finding them.
        Assert.True(lines.Count > 20);

        // Zipping a line with itself shifted by one pairs each place with the next, so three
        // places give two gaps and a single place gives none. Both bounds apply to the smallest
        // gap of all the lines.
        var gaps = lines.SelectMany(line => line.Zip(line.Skip(1), (one, next) => Math.Abs(Vector3.Dot(next - one, across))));
        Assert.InRange(gaps.Min(), BodyWidth, 2);
    }

    [Theory]
    [InlineData(Stage.New)]
    [InlineData(Stage.Mid)]
    [InlineData(Stage.Full)]
    public void Seen_from_the_station_camera_no_two_places_where_people_stay_look_like_one_body(Stage stage)
    {
        _game.Start(stage);
        var (depth, spots) = (Sight.Depth(Station.Camera), StayingSpots());
        // A low count would mean that StayingSpots misses places, and the comparison below would
        // then prove little.
        Assert.True(spots.Count > 500);

        // Skipping i + 1 spots compares each pair once and no spot with itself. Both sides are
        // squared, so the limit is squared as well.
        var merged = spots.SelectMany((spot, i) => spots.Skip(i + 1)
            .Where(other => Sight.ApartSquared(spot.At, other.At, depth) < Sight.OneBody * Sight.OneBody)
            .Select(other => $"{spot.What} and {other.What}")).ToList();
        // Every merged pair goes into the message, so one run names all the places that have to be
        // moved.
        Assert.True(merged.Count == 0, $"Seen as one body:\n{string.Join('\n', merged)}");
    }

    [Fact]
    public void Every_place_where_people_stand_has_room_for_two_bodies_and_lies_clear_of_furniture()
    {
        // A visitor's torso is 0.58 m across the shoulders and 0.42 m from front to back.
        const float BodyWidth = 0.5f;
        // Half of this, 0.29 m, is the clearance that a spot needs from the outline of any
        // obstacle.
        const float Shoulders = 0.58f;
        _game.Start(Stage.Full);
        var root = _game.App.Scenes.Root;
        var spots = StandingSpots();
        Assert.True(spots.Count > 300);

        // Two spots are too close under 2 × 0.5 = 1 m along the ground. The height test comes
        // first so that spots on different levels, one above the other, are not taken for
        // neighbours.
        var crowded = spots.SelectMany((spot, i) => spots.Skip(i + 1)
            .Where(other => Math.Abs(spot.At.Y - other.At.Y) < 1 && Ground(spot.At, other.At) < 2 * BodyWidth)
            .Select(other => $"{spot.What} and {other.What}"));
        // Stored as a list because both the furniture and the post checks go through it again for
        // each spot.
        var blocks = root.FindAll<NavObstacle>(includeInactive: true)
            .Select(obstacle => (Corners: obstacle.Outline, At: obstacle.Transform.Position))
            .ToList();
        var inside = spots.SelectMany(spot => blocks
            .Where(block => Math.Abs(block.At.Y - spot.At.Y) < 1 && Reach(block.Corners, spot.At) < Shoulders / 2)
            .Select(block => $"{spot.What} in what stands at ({block.At.X:0.00}, {block.At.Z:0.00})"));

        // From the camera's slant, a post narrower than a body just in front of someone stands in their body.
        var depth = Sight.Depth(Station.Camera);
        // Corners 0 and 2 are taken as opposite, so their distance is the diagonal. A block counts
        // as a post only if even that is shorter than the shoulders.
        var posts = blocks.FindAll(block => Vector2.Distance(block.Corners[0], block.Corners[2]) < Shoulders);
        // A post can be far enough away on the ground and still cover someone in the picture, so
        // this check measures the distance as the camera sees it.
        var hidden = spots.SelectMany(spot => posts
            .Where(block => Math.Abs(block.At.Y - spot.At.Y) < 1
                && Sight.ApartSquared(spot.At, block.At, depth) < Sight.OneBody * Sight.OneBody)
            .Select(block => $"{spot.What} behind the post at ({block.At.X:0.00}, {block.At.Z:0.00})"));
        // The three queries are lazy and run here. Joining them first lets a single failure report
        // every kind of fault.
        var faults = crowded.Concat(inside).Concat(hidden).ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} too close:\n{string.Join('\n', faults)}");

        static float Ground(Vector3 one, Vector3 other) => new Vector2(one.X - other.X, one.Z - other.Z).Length();

        // How far a spot is from a rectangle, nothing when it is inside.
        static float Reach(Vector2[] corners, Vector3 at)
        {
            // Three corners are enough to bound a rectangle whose sides run along the axes.
            var (min, max) = (Vector2.Min(Vector2.Min(corners[0], corners[1]), corners[2]),
                Vector2.Max(Vector2.Max(corners[0], corners[1]), corners[2]));
            var point = new Vector2(at.X, at.Z);
            // Clamping leaves a point inside the rectangle where it is, which gives 0. For a
            // rectangle from (0, 0) to (2, 1), the spot (3, 0.5) is clamped to (2, 0.5) and lies 1
            // away.
            return Vector2.Distance(point, Vector2.Clamp(point, min, max));
        }
    }

    [Fact]
    public void Everything_configured_has_its_place_its_selector_and_its_model()
    {
        // The earliest stage is used, so the scene must hold everything configured before the
        // player has built it up.
        var business = _game.Start(Stage.New).Business;
        foreach (var room in business.Rooms)
        {
            // Each selector must point at the very state that the business holds. Both sides are
            // sorted by id, so only a missing, extra or wrong item fails.
            var selected = Station.Rooms[room.Id].Items.Select(item => item.Selector.ImprovedState);
            Assert.Equal(room.Items.OrderBy(item => item.Id), selected.OrderBy(item => item.Id));
        }

        // Platforms are compared without sorting, so the scene must keep them in the order of the
        // business.
        Assert.Equal(business.Platforms, Station.Platforms.Select(built => built.Platform.PlatformState));
        Assert.Equal(business.Trains.Select(train => train.Id).Order(), TrainModels.Ids.Order());
    }

    [Theory]
    [InlineData(Stage.New)]
    [InlineData(Stage.Mid)]
    [InlineData(Stage.Full)]
    public void The_streets_keep_the_security_gates_busy(Stage stage)
    {
        // Half a minute lets the first visitors get to the gates before measuring begins.
        _game.Start(stage).Host.Run(30);
        var gates = Station.Rooms.Security.Room.State.Service.Where(gate => gate.IsOpen).ToList();
        // Takes 240 samples a second apart, which is four world hours. Each sample is the share of
        // open gates with at least one visitor: three busy gates out of four give 0.75. With no
        // open gate the inner Average throws, so that case fails too.
        var busy = Enumerable.Range(0, 240).Average(_ =>
        {
            _game.Host.Run(1);
            return gates.Average(gate => gate.VisitorCount > 0 ? 1 : 0);
        });
        Assert.InRange(busy, 0.9, 1);
    }

    [Fact]
    public void In_two_days_every_room_and_train_is_used_every_coin_is_accounted_for_and_nobody_is_stuck()
    {
        // A staged game starts with nobody in it, too late for its first two trains.
        _game.Start(Stage.Full).Host.Run(4.5f * SecondsPerWorldHour);
        // The balance is read just before the handlers below are attached, with no frame between,
        // so the change in money and the reported sum cover the same period.
        var (start, reported, used, trips) = (Money, 0.0, new HashSet<int>(), new List<int>());
        Station.Subsidy.Accrued += amount => reported += amount;
        Station.Tickets.Accrued += amount => reported += amount;
        foreach (var room in Station.Rooms.Select(built => built.Room))
        {
            // A room's profit is read at the moment of each service, so a later change of the
            // profit does not alter what was already counted.
            room.State.Service.Serviced += () => reported += room.State.Content.Profit.Value;
            room.VisitorTakenAway += _ => used.Add(room.Id);
        }

        foreach (var platform in Station.Platforms.Select(built => built.Platform))
        {
            platform.Sent += (passengers, _) =>
            {
                trips.Add(passengers);
                // At the moment of sending, nobody may still be waiting at a carriage door. If no
                // train stands at the platform the sum is null, which does not equal 0, so that
                // fails as well.
                Assert.Equal(
                    0, TrainAt(platform)?.Carriages.SelectMany(car => car.LeftBoardPoints).Sum(door => door.VisitorCount));
            };
        }

        // Takes a headcount after each of 48 world hours. ToList makes the hours pass here, before
        // the results gathered by the handlers are checked.
        var crowds = Enumerable.Range(0, 48).Select(_ => CrowdAfter(SecondsPerWorldHour)).ToList();

        // Empty rooms have nothing to visit and are left out. Any other room that took nobody in
        // two days shows up as a missing id.
        Assert.Equal(
            Station.Rooms.Where(built => built.Room is not EmptyRoom).Select(built => built.Room.Id).Order(), used.Order());
        Assert.InRange(trips.Count, 33, 36);
        Assert.DoesNotContain(0, trips);
        // Comparing the ratio with 1 makes the tolerance relative, so it does not depend on how
        // much the station earned.
        Assert.Equal(1, (Money - start) / reported, 1e-9);
        // Hours 36 to 48 are set against hours 12 to 24, the same part of the day before. People
        // who got stuck would pile up and push the ratio over 1.15.
        Assert.InRange(crowds[36..].Average() / crowds[12..24].Average(), 0.85, 1.15);

        // With nobody new coming and no more trains, all but those seated to wait for one must find their way out.
        _game.Find<VisitorSender>().Remove();
        _game.Host.Run(2 * SecondsPerWorldHour);
        _game.Business.Platforms.SelectMany(platform => platform.Schedule).ToList().ForEach(route => route.SetTrain(null));
        var waiting = Station.Rooms.Select(built => built.Room).OfType<WaitingRoom>();
        // The query for waiting rooms is lazy, so its sum below is taken after these five hours
        // and describes the same moment as the headcount.
        var left = CrowdAfter(5 * SecondsPerWorldHour);
        Assert.Equal(waiting.Sum(room => room.Content.VisitorCount), left);
        // An equal count alone could hide a stuck walker in place of a missing sitter, so each one
        // left must also be seated.
        Assert.All(Visitors, visitor => Assert.True(visitor.Movement.IsSeated));
    }

    [Theory]
    [InlineData(1, ActionType.Wait)]
    [InlineData(2, ActionType.TrainCalled)]
    [InlineData(3, ActionType.VisitorsCalled)]
    [InlineData(1, ActionType.VisitorsBoarding)]
    public void A_restart_at_any_step_of_a_departure_restores_the_station_and_pays_the_trip_once(int id, ActionType step)
    {
        // Looks the platform up at each call, because the restart replaces the scene and a stored
        // platform would belong to the old one.
        TrainPlatform Platform() => Station.Platforms.Single(built => built.Platform.Id == id).Platform;
        _game.Start(Stage.Full).Host.Run(3 * SecondsPerWorldHour);
        _game.Host.RunUntil(() => Platform().Step == step, maxSeconds: 300);
        // Two more seconds move the restart past the first frame of the step.
        _game.Host.Run(2);
        // Noted before quitting, as these values are what the restarted game is measured against.
        var (departure, passengers, held) = (Platform().Departure, Platform().PlatformState.VisitorCount, HeldVisitors());

        _game.Quit();
        _game.Host.Start(_game.Scenes);
        // Visitors are not there from the first frame, so the comparison waits until one has
        // appeared.
        _game.Host.RunUntil(() => _game.App.Scenes.Root.Find<Visitor>() is not null);
        Assert.Equal(held, HeldVisitors());
        // Counts bodies by where they stand, so the room's restored number must be matched by
        // people placed inside it.
        var inWaitingRoom = Visitors.Select(visitor => visitor.Transform.Position)
            .Count(at => StationPlan.WaitingRoom.Contains(new(at.X, at.Z)));
        Assert.Equal(Station.Rooms.WaitingRoom.Room.Content.VisitorCount, inWaitingRoom);
        Assert.Equal(passengers, Platform().PlatformState.VisitorCount);
        // Wait is the one tested step in which no train stands at the platform. In the others it
        // must be back after the restart.
        Assert.Equal(step != ActionType.Wait, TrainAt(Platform()) is not null);

        var (fares, paid, own) = (0.0, 0.0, new List<int>());
        // Trains from other platforms may also leave before the run ends, and their fares reach
        // the same ticket income, so all platforms are added up.
        Station.Platforms.ToList().ForEach(built => built.Platform.Sent += (count, price) => fares += count * price);
        Platform().Sent += (count, _) => own.Add(count);
        Station.Tickets.Accrued += amount => paid += amount;
        // Five world minutes past the departure leave time for a second, mistaken sending to show
        // up.
        _game.Host.RunUntil(() => WorldTime.Instance.Value > departure.AddMinutes(5), 300);
        // Single fails on no trip and on two alike, and the one trip must have carried somebody.
        Assert.True(Assert.Single(own) > 0);
        Assert.Equal(fares, paid, 1e-3);
    }

    [Fact]
    public void The_coin_over_a_full_bin_bobs_above_it_and_comes_to_rest_at_the_top_once_emptied()
    {
        _game.Start(Stage.Mid).Host.Run(1);
        // Fixes the list once, so the counts of full ones before and after the tap are about the
        // same objects.
        var fillables = Station.Rooms.SelectMany(room => room.Fillables).Where(fillable => fillable.IsOpen).ToList();
        Assert.NotEmpty(fillables);
        fillables.ForEach(fillable => fillable.State.Progress.Add(fillable.State.Config.Volume));
        _game.Host.Run(0.5f);

        // Take(1) allows for several signs but still fails if there is none. The test follows the
        // first one.
        var sign = Assert.Single(_game.App.Scenes.Root.FindAll<SoarAnimation>().Take(1));
        // Thirty samples 0.1 s apart follow the coin for three seconds.
        var heights = Enumerable.Range(0, 30).Select(_ =>
        {
            _game.Host.Run(0.1f);
            return sign.Transform.Position.Y;
        }).ToList();
        // The lower bound proves that the coin moves, and the upper one that it stays within its
        // depth, with a little room for rounding.
        Assert.InRange(heights.Max() - heights.Min(), 0.8f, SoarAnimation.Depth + 1e-3f);

        // Selecting the coin, as a tap on it does, empties what it floats over.
        var full = fillables.Count(fillable => fillable.IsFull);
        sign.Object.Require<SelectableBehaviour>().Select();
        // Exactly one may be emptied, so a tap must not clear the others.
        Assert.Equal(full - 1, fillables.Count(fillable => fillable.IsFull));

        fillables.ForEach(fillable => fillable.Clear());
        _game.Host.Run(1);
        Assert.False(sign.Object.IsActive);
        // The highest sampled point stands for the top, and the tolerance covers a peak that fell
        // between two samples.
        Assert.Equal(heights.Max(), sign.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void The_potted_plants_stand_each_its_own_way_and_the_same_way_in_every_game()
    {
        _game.Start(Stage.New);
        // Has its own random seed, so headings drawn from the host's random numbers would be
        // exposed by the comparison below.
        using var another = new GameSession { Host = new HeadlessHost { RandomSeed = 2 } };
        another.Start(Stage.New);
        static List<Quaternion> Headings(GameSession game) =>
        [
            .. game.App.Scenes.Root.FindAll<RandomRotation>(true)
                .SelectMany(plants => plants.Object.Children)
                .Select(plant => plant.Transform.LocalRotation),
        ];

        var headings = Headings(_game);
        Assert.InRange(headings.Count, 10, 40);
        // Exact comparison: two plants with the same heading make the distinct count smaller.
        Assert.Equal(headings.Count, headings.Distinct().Count());
        Assert.Equal(headings, Headings(another));

        // Where a plant blocks the floor is not turned with it.
        Assert.All(
            _game.App.Scenes.Root.FindAll<RandomRotation>(true),
            plant => Assert.Equal(Quaternion.Identity, plant.Transform.LocalRotation));
    }

    /// <summary>The room or platform that holds <paramref name="part"/>, for a message to name.</summary>
    private static string Where(Component part) =>
        part.Object.FindAbove<Room>() is { } room ? $"room {room.Id}"
        : part.Object.FindAbove<TrainPlatform>() is { } platform ? $"platform {platform.Id}"
        : "outside";

    /// <summary>Where people stand or sit still: in lines, at views, on seats and platforms, and all who never walk.</summary>
    private List<(string What, Vector3 At)> StayingSpots()
    {
        var spots = new List<(string What, Vector3 At)>();
        // Rest queue points are matched ahead of visitor queue points, which would otherwise claim
        // them under the wrong name. Figures count only without a visitor above them, since
        // visitors walk about.
        foreach (var part in _game.App.Scenes.Root.FindAll<Component>(includeInactive: true))
        {
            (string Kind, Vector3 At)? spot = part switch
            {
                RestPoint seat => ("seat", seat.Place.Position),
                RestQueuePoint => ("seat in a line", part.Transform.Position),
                VisitorQueuePoint => ("place in a line", part.Transform.Position),
                WaitPoint => ("standing place", part.Transform.Position),
                InspectionPoint => ("view", part.Transform.Position),
                Figure when part.Object.FindAbove<Visitor>() is null => ("figure", part.Transform.Position),
                _ => null,
            };
            // The pattern does not match null, so parts that are no place to stay are passed over.
            if (spot is (string kind, var at))
            {
                spots.Add(($"{kind} in {Where(part)} at ({at.X:0.00}, {at.Z:0.00})", at));
            }
        }

        return spots;
    }

    /// <summary>Where people stand still: in lines, at views, on platforms and on standing mats.</summary>
    private List<(string What, Vector3 At)> StandingSpots()
    {
        var spots = new List<(string What, Vector3 At)>();
        foreach (var part in _game.App.Scenes.Root.FindAll<Component>(includeInactive: true))
        {
            // Yields a sequence because one standing mat holds several spots. Rest queue points
            // come first and give nothing, as the next case would otherwise count those seats as
            // standing places.
            IEnumerable<(string Kind, Vector3 At)> found = part switch
            {
                RestQueuePoint => [],
                VisitorQueuePoint => [("place in a line", part.Transform.Position)],
                WaitPoint => [("standing place", part.Transform.Position)],
                InspectionPoint => [("view", part.Transform.Position)],
                WaitArea area => area.Spots.Select(spot => ("spot on a standing mat", spot)),
                _ => [],
            };
            spots.AddRange(
                found.Select(spot => ($"{spot.Kind} in {Where(part)} at ({spot.At.X:0.00}, {spot.At.Z:0.00})", spot.At)));
        }

        return spots;
    }

    /// <summary>
    /// Lets the time pass first and counts afterwards, so successive calls give one headcount per
    /// interval.
    /// </summary>
    private int CrowdAfter(float seconds)
    {
        _game.Host.Run(seconds);
        return Visitors.Count;
    }

    /// <summary>
    /// Finds the train by the id booked on the platform's current route. Without a route or a
    /// booked train the id is null, no train matches and the result is null.
    /// </summary>
    private Train? TrainAt(TrainPlatform platform) =>
        _game.App.Scenes.Root.FindAll<Train>()
            .Find(train => train.Id == platform.CurrentRouteState?.BookedData.TrainState?.Id);

    /// <summary>
    /// Lists, room by room, the count at each service counter and then the count in the room
    /// itself. The fixed order lets two arrays be compared place by place across a restart.
    /// </summary>
    private int[] HeldVisitors() =>
        [.. _game.Business.Rooms.SelectMany(
            room => room.Service.Select(counter => counter.VisitorCount).Append(room.Content.VisitorCount))];
}
