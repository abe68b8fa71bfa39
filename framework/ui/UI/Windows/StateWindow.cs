namespace Vesk.UI.Windows;

/// <summary>Where a window stands between closed and open.</summary>
public enum StateWindow
{
    Opening,
    Open,
    Closing,
    Close,
}
