using Vesk.Common.Extensions;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.Common;

/// <summary>Scales its object by how much squatter the screen is than a tall phone; some rectangles keep their height.</summary>
public sealed class AspectRatioStretching(params IReadOnlyList<LayoutRect> permanentItems) : Component
{
    private const float SmallestFactor = 0.1f;
    private const float LargestFactor = 1.2f;

    private static readonly Vector2 ReferenceResoution = new(1097.143f, 2560);

    /// <summary>The screen's height over its width, as it was when first asked for.</summary>
    public static float Resolution => App.Shared<FirstScreen>().Resolution;

    protected override void OnCreated()
    {
        var reference = (float)Math.Round((double)ReferenceResoution.Y / ReferenceResoution.X, 3);
        var factor = Math.Clamp(reference / (float)Math.Round(Resolution, 3), SmallestFactor, LargestFactor);
        Transform.LocalScale = new Vector3(factor, factor, 0);
        foreach (var item in permanentItems)
        {
            item.SetHeight(item.Size.Y / factor);
        }
    }

    private sealed class FirstScreen
    {
        public float Resolution { get; } = App.Screen.Size.Y / App.Screen.Size.X;
    }
}
