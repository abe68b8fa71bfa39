/*
 * Init gives each place the state found under its id and keeps the collection, with which Select
 * later opens the window. From then on the base class's Browse runs the visit and asks Find for
 * the place of each picked state.
 */
using Game.CameraControl;
using Game.Core.World.Platforms;
using Game.GameWorld.Platforms;
using Game.Improved;
using Game.UI.Windows.Platforms;
using Vesk.Common.Selectable;
using Vesk.UI.Windows;

namespace Game.Selectable;

/// <summary>Opens the platforms' window, whichever platform was tapped.</summary>
public sealed class PlatformsSelectable(
    IReadOnlyList<SelectableBehaviour> selectables,
    IReadOnlyList<PlatformPlaceSelector> places,
    PlatformsWindow platformsWindow,
    PlatformsDisplay platformsDisplay,
    CameraMovement cameraMovement) : PlacesSelectable<TrainPlatformState>(selectables, cameraMovement), IPlatformsSelectable
{
    private TrainPlatformStateCollection? _platformStateCollection;

    public void Init(TrainPlatformStateCollection platforms)
    {
        _platformStateCollection = platforms;
        foreach (var place in places)
        {
            place.Init(platforms[place.Id]);
        }
    }

    public override void Select()
    {
        // A tap before Init, or while the window is not fully closed, does nothing, so Browse
        // cannot attach its handlers twice.
        if (platformsWindow.State == StateWindow.Close && _platformStateCollection is { } platforms)
        {
            // Must come before Browse, because the list's first pick already moves the camera.
            CameraMovement.RememberCurrentPosition();
            Browse(platformsWindow, platformsDisplay, () => platformsWindow.Open(platforms));
        }
    }

    protected override PlaceSelector? Find(TrainPlatformState state) =>
        places.FirstOrDefault(place => place.PlatformState == state);
}
