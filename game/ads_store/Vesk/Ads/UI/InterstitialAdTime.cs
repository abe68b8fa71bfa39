/*
 * Counts 2, then 1, a second apart, and raises Ready after two seconds; the overlay stays up until
 * Close is called.
 */
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.Ads.UI;

/// <summary>The overlay that counts down to a break.</summary>
public sealed class InterstitialAdTime(Text timerDisplay) : Component
{
    private const int Seconds = 2;

    public event Action? Ready;

    public void Open()
    {
        Object.SetActive(true);
        StartRoutine(CountDown());
    }

    public void Close()
    {
        Object.SetActive(false);
        // Puts back the starting number, so the next opening does not begin with the last one's 1.
        timerDisplay.Value = $"{Seconds}";
    }

    private IEnumerable<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            timerDisplay.Value = $"{left}";
            yield return Wait.Seconds(1);
        }

        Ready?.Invoke();
    }
}
