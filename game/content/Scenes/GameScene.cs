using Game.Content.Interface;
using Game.Content.Station;
using Game.Content.Tutorial;
using Vesk.Engine;
using Vesk.Localization;

namespace Game.Content.Scenes;

/// <summary>The scene that is played. It is built after the game state has loaded.</summary>
public static class GameScene
{
    public static void Build(SceneObject root, StartUp startUp)
    {
        root.AddChild(Soundtrack.Build(Application.Current.Assets));
        var station = new StationScene(root, startUp);
        var ui = new GameInterface(root, startUp, station);
        new TutorialScript(root, startUp, station, ui).Build();
        startUp.OverFrames(new TextKeyCheck());
    }
}
