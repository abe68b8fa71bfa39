using Vesk.Engine;

namespace Game.Content.Scenes;

/// <summary>The game's scenes by index; a run starts with the first.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneBuilder> All { get; } = [PreviewScene.Build];
}
