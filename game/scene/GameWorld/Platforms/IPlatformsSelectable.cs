using Game.Core.World.Platforms;

namespace Game.GameWorld.Platforms;

/// <summary>What lets the player select the platforms; it is bound along with them.</summary>
public interface IPlatformsSelectable
{
    void Init(TrainPlatformStateCollection platforms);
}
