using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Initialization;
using Vesk.Localization;

namespace Game.Tutorial.Dialogs;

/// <summary>Types lines out letter by letter. Next shows the rest of a line at once, or moves on from a finished one.</summary>
public sealed class TextDialog(Text textDisplay) : Component, IThreadInitiation
{
    private const float SecondsPerLetter = 0.001f;

    private ILocalization? _localization;
    private bool _nextStep;

    public event Action? Ended;

    public void Init() => _localization = Localization.Instance;

    public void ShowText(IReadOnlyList<string> dialogs)
    {
        _nextStep = false;
        StartRoutine(ShowDialogs(dialogs));
    }

    public void NextStep() => _nextStep = true;

    private IEnumerable<Wait> ShowDialogs(IReadOnlyList<string> dialogs)
    {
        foreach (var key in dialogs)
        {
            foreach (var wait in Type(_localization?.GetValue(key) ?? key))
            {
                yield return wait;
            }

            while (!_nextStep)
            {
                yield return Wait.NextFrame;
            }

            _nextStep = false;
        }

        Ended?.Invoke();
    }

    private IEnumerable<Wait> Type(string text)
    {
        for (var shown = 1; shown <= text.Length; shown++)
        {
            if (_nextStep)
            {
                (_nextStep, textDisplay.Value) = (false, text);
                yield break;
            }

            // The rest is there but unseen, so that words do not jump to the next line as they appear.
            textDisplay.Value = text.Insert(shown, "<alpha=#00>");
            for (var waited = 0f; waited < SecondsPerLetter && !_nextStep;)
            {
                waited += App.Time.Delta;
                yield return Wait.NextFrame;
            }
        }
    }
}
