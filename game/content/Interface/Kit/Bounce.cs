using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;

namespace Game.Content.Interface;

/// <summary>Makes its object spring up when a button is pressed, to show where the press took effect.</summary>
public sealed class Bounce(params IReadOnlyList<Button> causes) : Component
{
    protected override void OnCreated()
    {
        foreach (var button in causes)
        {
            button.Clicked += Play;
        }
    }

    private void Play()
    {
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(0.85f);
        Transform.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
    }
}
