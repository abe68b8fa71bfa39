using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;

namespace Game.Tutorial.Dialogs;

/// <summary>The box through which the tutorial talks, with its Next button, which pulses at the back key.</summary>
public sealed class BigDialog(TextDialog textDialog, BigDialogAnimation animation, Button nextButton) : Component
{
    private const float PulseScale = 1.15f;

    private const float PulseSeconds = 0.15f;

    private DialogType _type = DialogType.CloseOnEnded;

    /// <summary>Raised once the last line is dismissed and, if the box closes, it has gone.</summary>
    public event Action? Ended;

    public void Show(DialogType type, IReadOnlyList<string> dialogs)
    {
        if (_type == DialogType.CloseOnEnded)
        {
            animation.Show();
        }

        _type = type;
        textDialog.ShowText(dialogs);
    }

    public void NextStep() => textDialog.NextStep();

    protected override void OnCreated()
    {
        nextButton.Clicked += NextStep;
        textDialog.Ended += OnDialogEnded;
    }

    protected override void OnEnabled() => App.Interface.PressRefused += PointAtNext;

    protected override void OnDisabled() => App.Interface.PressRefused -= PointAtNext;

    // The box covers the screen, so the one thing that it can refuse while it talks is the back key.
    private void PointAtNext()
    {
        if (!textDialog.IsRunning)
        {
            return;
        }

        var button = nextButton.Transform;
        button.KillTweens();
        button.LocalScale = Vector3.One;
        button.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.OutQuad)
            .Then(() => button.ScaleTo(1, PulseSeconds).Eased(Ease.InQuad));
    }

    private void OnDialogEnded()
    {
        if (_type == DialogType.AlwaysOpen)
        {
            Ended?.Invoke();
            return;
        }

        animation.Hidden += OnDialogHidden;
        animation.Hide();
    }

    private void OnDialogHidden()
    {
        animation.Hidden -= OnDialogHidden;
        Ended?.Invoke();
    }
}
