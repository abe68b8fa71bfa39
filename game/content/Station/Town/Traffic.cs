/*
 * Moves a lane of cars by working out each position afresh from the clock, so no error builds up
 * and no state is kept between frames. Add creates two lanes, and AddLane gives each its height,
 * z, heading and cars; OnFrame then changes only X. The sign of the speed sets both heading and
 * direction.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Game.Content.Station.Town;

/// <summary>One lane of cars that cross the town and come round again, all at one speed so that none collide.</summary>
internal sealed class Traffic(Transform[] cars, float metresPerSecond) : Component, IEveryFrame
{
    private const int CarsInALane = 9;

    public static void Add(SceneObject root)
    {
        AddLane(root, TownPlan.EastboundLane, metresPerSecond: 9, [Cars.Private[1], Cars.Taxi, Cars.Private[0], Cars.Private[4]]);
        AddLane(root, TownPlan.WestboundLane, metresPerSecond: -7.5f, [Cars.Taxi, Cars.Private[0], Cars.Bus, Cars.Private[1]]);
    }

    public void OnFrame()
    {
        var length = TownPlan.Extent.Size.X;
        for (var i = 0; i < cars.Length; i++)
        {
            // The sine makes the gaps uneven.
            var laps = (App.Time.Now * metresPerSecond / length) + ((i + (0.4 * Math.Sin(i * 2.4))) / cars.Length);
            // Subtracting the floor keeps the fraction within 0 to 1 for westbound cars too: -0.25
            // laps becomes 0.75, where plain truncation would put the car outside the town.
            cars[i].LocalPosition =
                cars[i].LocalPosition with { X = TownPlan.Extent.Min.X + (length * (float)(laps - Math.Floor(laps))) };
        }
    }

    private static void AddLane(SceneObject root, float z, float metresPerSecond, Mesh[] models)
    {
        var lane = root.AddChild("Traffic");
        lane.Transform.LocalPosition = new Vector3(0, TownPlan.Asphalt + 0.04f, z);
        Spot heading = (0, 0, metresPerSecond > 0 ? Facing.East : Facing.West);
        Transform[] cars =
            [.. Enumerable.Range(0, CarsInALane)
                .Select(i => lane.AddAt(heading, new MeshRenderer(models[i % models.Length])).Transform)];
        lane.Add(new Traffic(cars, metresPerSecond));
    }
}
