/*
 * Shows the station from chosen camera positions. Most scenarios first let the game run until
 * there are people to see, and only then does Look place the camera, as the last step before the
 * picture. The close-ups are generated from a table, one scenario for each named area.
 */
using Game.Content.Station;
using Game.GameWorld.Platforms;
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Playtest.Scenarios;

/// <summary>The station itself: whole, at the camera's limits, and room by room.</summary>
internal static class StationScenarios
{
    /// <summary>Long enough for the first passers-by to have been round the halls and sat down to wait.</summary>
    private const float FillingSeconds = 170;

    /// <summary>
    /// Each name ends a scenario's name and so a picture's file name, which means that names must
    /// be unique here. The last two areas are given by coordinates instead of a room's lot.
    /// </summary>
    private static readonly (string Name, Box2 Lot)[] CloseUps =
    [
        ("security", StationPlan.Security), ("tickets", StationPlan.TicketHall), ("waiting", StationPlan.WaitingRoom),
        ("power", StationPlan.PowerHouse), ("water", StationPlan.WaterTower), ("cafe", StationPlan.Cafe),
        ("restrooms", StationPlan.Restrooms), ("books", StationPlan.Bookshop), ("gifts", StationPlan.GiftShop),
        ("gallery", StationPlan.Gallery), ("restaurant", StationPlan.Restaurant), ("lounge", StationPlan.Lounge),
        ("barber", StationPlan.Barber), ("kiosk", StationPlan.Kiosk),
        ("entrance", StationPlan.Area(-14, 34, 14, 50)), ("concourse", StationPlan.Area(-14, -3, 14, 11)),
    ];

    /// <summary>
    /// A close-up's camera size follows the diagonal of its lot: 12 by 16 has a diagonal of 20 and
    /// gets a size of 11.6.
    /// </summary>
    public static IEnumerable<Scenario> All =>
    [
        new("station-new", Stage.New, player => player.Wait(20)),
        new("station-mid", Stage.Mid, player => Look(player.Wait(FillingSeconds), new(0, -8), size: 48)),
        new("station-full", Stage.Full, player => Look(WaitForPassengers(player), new(0, -8), size: 48)),
        new("station-platforms", Stage.Full, player => Look(WaitForPassengers(player), new(0, -50), size: 22)),
        new("station-boarding", Stage.Full, player => Look(WaitForBoarding(player), new(-4, -54), size: 12)),
        new("station-edge-south-east", Stage.Mid, player => LookFromEdge(player, bounds => bounds.Max)),
        new("station-edge-north-west", Stage.Mid, player => LookFromEdge(player, bounds => bounds.Min)),
        .. CloseUps.Select(room => new Scenario(
            $"station-close-{room.Name}",
            Stage.Full,
            player => Look(player.Wait(FillingSeconds), room.Lot.Center, room.Lot.Size.Length() * 0.58f))),
    ];

    private static Player WaitForPassengers(Player player)
    {
        var platforms = player.Game.Find<TrainPlatforms>();
        // At least two platforms must have visitors; the further 30 seconds let more of them
        // gather.
        return player.WaitUntil(() => platforms.Count(platform => platform.PlatformState.VisitorCount > 0) > 1, maxSeconds: 400)
            .Wait(30);
    }

    private static Player WaitForBoarding(Player player)
    {
        var platform = player.Game.Find<TrainPlatforms>().ElementAt(1);
        // Passengers come first, so that somebody is there to board. WaitUntil adds its own pause
        // of 0.6 seconds, which puts the picture about 1.2 seconds after boarding was noticed.
        return WaitForPassengers(player)
            .WaitUntil(() => platform.Step == TrainPlatform.ActionType.VisitorsBoarding, maxSeconds: 300)
            .Wait(0.6f);
    }

    private static void LookFromEdge(Player player, Func<Box2, Vector2> corner)
    {
        // The view uses the controller's own limits: a corner of its bounds, or of the default box
        // if it has none, and its largest zoom.
        var control = player.Game.Find<PanZoomController>();
        Look(player, corner(control.Bounds ?? default), control.MaxZoom);
    }

    private static void Look(Player player, Vector2 at, float size)
    {
        // Sets the camera directly instead of dragging. The second coordinate of the point becomes
        // Z, so (0, -8) turns into (0, 0, -8).
        var camera = player.Game.Find<Camera>();
        (camera.Transform.Position, camera.Size) = (new Vector3(at.X, 0, at.Y), size);
        // Lets the game run on briefly with the camera in its new place before the picture is
        // taken.
        player.Wait(0.1f);
    }
}
