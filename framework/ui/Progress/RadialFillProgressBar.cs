using Vesk.Engine.Graphics;

namespace Vesk.Progress;

/// <summary>A ring in the scene that shows a share of its circle. A reset always makes it whole.</summary>
public sealed class RadialFillProgressBar(SpriteRenderer renderer) : ProgressBar
{
    private const float FullCircle = 360;

    public override void SetValue(float value) => renderer.SetFloat(SpriteRenderer.Arc, value * FullCircle);

    public override void ResetValue(float value) => renderer.SetFloat(SpriteRenderer.Arc, FullCircle);
}
