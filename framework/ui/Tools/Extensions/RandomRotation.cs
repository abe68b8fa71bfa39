using Vesk.Engine;

namespace Vesk.Tools.Extensions;

/// <summary>Turns each of its children to a random heading, so that copies of one model look less alike.</summary>
public sealed class RandomRotation(int step = 1) : Component
{
    public void Initialize()
    {
        foreach (var child in Object.Children)
        {
            child.Transform.LocalRotation = Transform.Yaw(App.Random.Range(0, 360f / step) * step);
        }
    }
}
