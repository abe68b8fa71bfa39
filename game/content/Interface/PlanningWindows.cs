/*
 * Builds the planning windows and pairs five of them with their HUD buttons in one WindowOpener.
 * The order of the steps follows from what each layout takes: the train window goes to the route
 * and the fleet, the route's window to the timetable, and the timetable's window to the
 * destinations.
 */
using Game.Content.Interface.Destinations;
using Game.Content.Interface.Fleet;
using Game.Content.Interface.Hud;
using Game.Content.Interface.Missions;
using Game.Content.Interface.Research;
using Game.Content.Interface.Timetable;
using Game.Content.Scenes;
using Game.UI.Windows.Missions;
using Vesk.Engine;
using Vesk.UI.Windows;

namespace Game.Content.Interface;

/// <summary>The windows behind the HUD's timetable, trains, map, research and missions buttons.</summary>
public sealed class PlanningWindows
{
    public PlanningWindows(SceneObject windows, StartUp startUp, HudLayout hud)
    {
        var train = TrainLayout.Build(windows, startUp);
        Route = new RouteLayout(windows, startUp, train);
        Timetable = new TimetableLayout(windows, startUp, Route.Window);
        // The missions layout takes the HUD button as well, to hang its badge there; the button is
        // paired with the window below.
        Missions = MissionsLayout.Build(windows, startUp, hud.Missions);
        windows.Add(new WindowOpener(
            new WindowData(Timetable.Window, hud.Timetable),
            new WindowData(FleetLayout.Build(windows, startUp, train), hud.Trains),
            new WindowData(DestinationsLayout.Build(windows, startUp, Timetable.Window), hud.Destinations),
            new WindowData(ResearchLayout.Build(windows, startUp), hud.Technologies),
            new WindowData(Missions, hud.Missions)));
    }

    public TimetableLayout Timetable { get; }

    public RouteLayout Route { get; }

    public MissionsWindow Missions { get; }
}
