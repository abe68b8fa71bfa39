using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface.Boot;

/// <summary>Steams the little train across the boot picture, again and again.</summary>
internal sealed class BootTrain(IReadOnlyList<Panel> puffs) : Component, IEveryFrame
{
    private const float Speed = 270;
    private const float PuffSeconds = 1.3f;

    public void OnFrame()
    {
        var rect = Object.Rect;
        var journey = App.Interface.Size.X + rect.Size.X;

        // It is already rolling in when the window first shows.
        var travelled = (float)((App.Time.Now * Speed) + (rect.Size.X / 2)) % journey;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = travelled - (journey / 2) };
        for (var i = 0; i < puffs.Count; i++)
        {
            var age = (float)((App.Time.Now / PuffSeconds) + (i / (float)puffs.Count)) % 1;
            puffs[i].Rect.AnchoredPosition = new Vector2(-50 - (210 * age * age), -14 + (85 * MathF.Sqrt(age)));
            puffs[i].Transform.LocalScale = new Vector3(0.3f + age);
            puffs[i].Color = Color.White.WithAlpha(1 - (age * age));
        }
    }
}
