using Game.CameraControl;
using Game.Core.World.Improved;

namespace Game.Improved;

/// <summary>Selects a counter, a content place or a room's own improvement.</summary>
public sealed class ImprovedPlaceSelector(ImprovedStateIncludable improvedStateIncludable, CameraTargetPoint cameraTargetPoint)
    : PlaceSelector(cameraTargetPoint)
{
    public int Id => improvedStateIncludable.Id;

    public ImprovedState ImprovedState => improvedStateIncludable.ImprovedState;
}
