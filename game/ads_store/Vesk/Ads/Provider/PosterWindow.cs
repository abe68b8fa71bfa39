using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.UI.Windows;

namespace Vesk.Ads.Provider;

/// <summary>Shows the next of its posters in place of a video, and counts down to the reward. It can be closed early.</summary>
public sealed class PosterWindow(IReadOnlyList<SceneObject> posters, Localized countdown, Graphic progress) : Window
{
    public const int Seconds = 5;

    private int _shown = -1;
    private bool _isFinished;
    private Action<bool>? _ended;
    private Routine? _counting;

    /// <summary><paramref name="ended"/> is called once, with whether the countdown ran out.</summary>
    public void Play(Action<bool> ended)
    {
        (_ended, _isFinished, _shown) = (ended, false, (_shown + 1) % posters.Count);
        for (var i = 0; i < posters.Count; i++)
        {
            posters[i].SetActive(i == _shown);
        }

        Open();
        _counting = StartRoutine(CountDown());
    }

    public override void Close()
    {
        _counting?.Stop();
        progress.KillTweens();
        base.Close();
        var ended = _ended;
        _ended = null;
        ended?.Invoke(_isFinished);
    }

    private IEnumerable<Wait> CountDown()
    {
        progress.FillAmount = 0;
        progress.FillTo(1, Seconds).Eased(Ease.Linear);
        for (var left = Seconds; left > 0; left--)
        {
            countdown.SetValue(left);
            yield return Wait.Seconds(1);
        }

        _isFinished = true;
        Close();
    }
}
