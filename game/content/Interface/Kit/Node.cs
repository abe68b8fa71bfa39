using Vesk.Engine;

namespace Game.Content.Interface;

/// <summary>A place in a layout, given as a scene object or as any component on it.</summary>
public readonly record struct Node(SceneObject Object)
{
    public static implicit operator Node(SceneObject sceneObject) => new(sceneObject);

    public static implicit operator Node(Component component) => new(component.Object);
}
