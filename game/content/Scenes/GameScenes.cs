using Vesk.Engine;

namespace Game.Content.Scenes;

/// <summary>The game's scenes by index; a run starts with the first.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneBuilder> All { get; } = With(GameScene.Build);

    /// <summary>The real start-up, leading to whatever <paramref name="gameScene"/> builds.</summary>
    public static IReadOnlyList<SceneBuilder> With(Action<SceneObject, StartUp> gameScene) =>
        [BootScene.Build, root => gameScene(root, new StartUp(root))];
}
