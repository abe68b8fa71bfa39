/*
 * Assembles the HUD and the windows in one constructor, with separate canvases for the HUD,
 * windows, save notice and advertisements. The HUD comes first because the store, station,
 * settings and planning layouts receive it or one of its buttons. The Windows canvas must likewise
 * exist before those layouts are built on it.
 */
using Game.Content.Interface.Advertising;
using Game.Content.Interface.Hud;
using Game.Content.Interface.Rooms;
using Game.Content.Interface.Settings;
using Game.Content.Interface.Store;
using Game.Content.Scenes;
using Game.Content.Station;
using Game.UI.Windows;
using Vesk.Engine;
using Vesk.UI.Windows;

namespace Game.Content.Interface;

/// <summary>The HUD and the windows above it.</summary>
public sealed class GameInterface
{
    public GameInterface(SceneObject root, StartUp startUp, StationScene station)
    {
        Hud = new HudLayout(root.AddCanvas(Layer.Hud), station.Markers, startUp);
        Hud.ShowPayouts(station.Subsidy, station.Tickets, station.TechnologyPoints);
        Windows = root.AddCanvas(Layer.Windows);
        // The counters inside the HUD hold this notice only to position it; this call gives it a
        // parent, on its own canvas.
        Hud.ShowSaveFailing(root.AddCanvas(Layer.Notices), startUp);
        AdvertisingLayout.Build(root.AddCanvas(Layer.Advertisement));
        StoreInterface.Build(Windows, Hud, startUp);
        StationWindows = new StationWindows(Windows, Hud, startUp, station);
        startUp.AtOnce(Windows.Add(new BackKeyActivator()));
        Windows.Add(new WindowOpener(new WindowData(SettingsLayout.Build(Windows), Hud.Settings)));
        Planning = new PlanningWindows(Windows, startUp, Hud);
    }

    public HudLayout Hud { get; }

    public PlanningWindows Planning { get; }

    public StationWindows StationWindows { get; }

    /// <summary>The canvas that every window is put on.</summary>
    public SceneObject Windows { get; }
}
