/*
 * Builds the railway in the constructor and then serves as the list of its finished platforms. The
 * depot, the cutting and the shared waiting rooms come first, then one PlatformBuilder for each
 * lot of the plan. It also passes the platforms' state on to whatever window is set as Selection.
 */
using System.Collections;
using Game.Core.World.Platforms;
using Game.Core.World.Platforms.Data;
using Game.GameWorld.Platforms;
using Game.GameWorld.Rooms;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Station.Railway;

/// <summary>The station's platforms with their tracks and trains.</summary>
public sealed class StationPlatforms : IEnumerable<BuiltPlatform>, IPlatformsSelectable
{
    private readonly List<BuiltPlatform> _platforms;

    internal StationPlatforms(SceneObject railway, SceneObject markers, StationRooms rooms)
    {
        RollingStock.AddDepot(railway.AddChild("Depot"));
        Tracks.AddCutting(railway);
        var waitingRooms = railway.Add(new WaitingRooms([.. rooms.Select(built => built.Room).OfType<WaitingRoom>()]));
        // Ids follow the order of the plan, so moving a lot in the list renumbers the platforms,
        // and the first one is built without an underpass.
        _platforms = [.. StationPlan.Platforms.Select((lot, index) =>
            new PlatformBuilder(railway, TrainPlatformConfig.FirstId + index, lot).Build(waitingRooms, markers))];
    }

    /// <summary>What opens the platforms' window. The interface is built after the station, and puts it here.</summary>
    public IPlatformsSelectable? Selection { get; set; }

    public Picture PictureOf(int platformId) =>
        _platforms.Find(built => built.Platform.Id == platformId)?.Picture
        ?? throw new ArgumentException($"Platform {platformId} is not in the scene.");

    /// <summary>
    /// Does nothing while Selection is unset, so it must be set before this call.
    /// </summary>
    void IPlatformsSelectable.Init(TrainPlatformStateCollection platforms) => Selection?.Init(platforms);

    public IEnumerator<BuiltPlatform> GetEnumerator() => _platforms.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
