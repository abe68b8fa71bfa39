/*
 * Gives a selectable place in the scene the platform it stands for: Init stores the platform's
 * state and has to run before PlatformState is read.
 */
using Game.CameraControl;
using Game.Core.World.Platforms;
using Game.Improved;

namespace Game.GameWorld.Platforms;

/// <summary>Selects a platform.</summary>
public sealed class PlatformPlaceSelector(int id, CameraTargetPoint cameraTargetPoint) : PlaceSelector(cameraTargetPoint)
{
    public int Id => id;

    public TrainPlatformState PlatformState { get => this.Bound(field); private set; }

    public void Init(TrainPlatformState state) => PlatformState = state;
}
