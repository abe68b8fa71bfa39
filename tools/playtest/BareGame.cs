using Game.Content.Scenes;
using Game.Core;
using Game.Core.Data;
using Game.Core.Saving;
using Game.Data;
using Vesk.Engine.Hosting;
using Vesk.Time.Timer;

namespace Playtest;

/// <summary>The game state alone, with its bonuses plugged in and its tick running: no station, no files, no waiting.</summary>
public static class BareGame
{
    /// <summary>Starts a new run on <paramref name="host"/>, of a new game unless there is a <paramref name="record"/>.</summary>
    public static GameInfo Start(
        HeadlessHost host, GameInfoStateData? record = null, Func<DesignerData, DesignerData>? tune = null)
    {
        host.Start(root => BootScene.AddGameState(root, tune?.Invoke(DesignerData.Current) ?? DesignerData.Current));
        GameInfo.Instance.Init(record ?? StartingSavedData.GetData());
        host.App.Frame(0);
        TimerTicker.Instance.SetActive(true);
        return GameInfo.Instance;
    }
}
