/*
 * Binds the station's platforms to their states at start. Init gives the whole collection to the
 * selection side first, then looks up one state for each platform.
 */
using System.Collections;
using Game.Core.World;
using Vesk.Engine;
using Vesk.Initialization;

namespace Game.GameWorld.Platforms;

/// <summary>Every platform of the station.</summary>
public sealed class TrainPlatforms(IPlatformsSelectable platformsSelectable, params IReadOnlyList<TrainPlatform> platforms)
    : Component, IInitiation, IEnumerable<TrainPlatform>
{
    public void Init()
    {
        var states = BusinessState.Instance.Platforms;
        platformsSelectable.Init(states);
        foreach (var platform in platforms)
        {
            // The lookup goes by Id, so a platform in the scene must use the id of its state.
            platform.Init(states.Require(platform.Id));
        }
    }

    public IEnumerator<TrainPlatform> GetEnumerator() => platforms.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
