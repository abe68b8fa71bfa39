/*
 * Adds up frame time while active and opens the countdown when the interval is reached. Once the
 * countdown reports Ready, it is closed and the count starts again.
 */
using Vesk.Ads.Disabling;
using Vesk.Ads.UI;
using Vesk.Engine;

namespace Vesk.Ads;

/// <summary>Counts play time and shows a countdown every <paramref name="adInterval"/> seconds. Nothing follows it.</summary>
public sealed class InterstitialAdLauncher(InterstitialAdTime interstitialAdTime, float adInterval = 150) : Component, IEveryFrame
{
    private bool _isActive = true;
    private bool _isLoaded;
    private float _currentInterval;

    public void Init()
    {
        var state = DisabledAds.Instance.FullScreenAdState;
        state.ActiveChanged += SetActive;
        // The event tells of changes, so the present state is applied by hand.
        SetActive(state.IsActive);
    }

    public void SetActive(bool isActive) => _isActive = isActive;

    public void ResetValue() => _currentInterval = 0;

    public void OnFrame()
    {
        if (!_isActive)
        {
            return;
        }

        _currentInterval += App.Time.Delta;
        // Time goes on adding up while the countdown is open; _isLoaded keeps it from being opened
        // again on each frame.
        if (!_isLoaded && _currentInterval >= adInterval)
        {
            _isLoaded = true;
            interstitialAdTime.Open();
            interstitialAdTime.Ready += OnReady;
        }
    }

    private void OnReady()
    {
        interstitialAdTime.Ready -= OnReady;
        interstitialAdTime.Close();
        // Drops the time counted meanwhile, so the next countdown is a full interval away.
        ResetValue();
        _isLoaded = false;
    }
}
