using Vesk.Engine;

namespace Vesk.Tools.Extensions;

/// <summary>
/// Turns each of its children to a random heading, so that copies of one model look less alike. Given a
/// <paramref name="random"/> source of its own, it turns them the same way in every run.
/// </summary>
public sealed class RandomRotation(int step = 1, RandomSource? random = null) : Component
{
    public void Initialize()
    {
        var source = random ?? App.Random;
        foreach (var child in Object.Children)
        {
            child.Transform.LocalRotation = Transform.Yaw(source.Range(0, 360f / step) * step);
        }
    }
}
