using Game.Core;
using Vesk.Engine;
using Vesk.Initialization;

namespace Game.Content.Scenes;

/// <summary>The game scene's two lists of set-up work, filled while it is built. Each runs in the order it was filled.</summary>
public sealed class StartUp
{
    private readonly List<IInitiation> _atOnce = [];
    private readonly List<IThreadInitiation> _overFrames = [];

    /// <summary>Puts the initializer first under <paramref name="root"/>, which must still be empty.</summary>
    public StartUp(SceneObject root)
    {
        var initializer = new Initializer(_atOnce, _overFrames);
        root.AddChild("Initializer", initializer, new GameInfoInitializer(initializer));
    }

    /// <summary>Has <paramref name="component"/> set up before any component below the scene's root wakes.</summary>
    public T AtOnce<T>(T component)
        where T : IInitiation
    {
        _atOnce.Add(component);
        return component;
    }

    /// <summary>Has <paramref name="component"/> set up in the frames after the scene has woken.</summary>
    public T OverFrames<T>(T component)
        where T : IThreadInitiation
    {
        _overFrames.Add(component);
        return component;
    }
}
