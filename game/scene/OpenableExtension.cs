using Vesk.Common;

namespace Game;

/// <summary>Waits for the things of the station that open once and never close.</summary>
internal static class OpenableExtension
{
    /// <summary>Runs <paramref name="work"/> now if the thing is open, and otherwise when it opens.</summary>
    public static void WhenOpen(this IOpenable openable, Action work)
    {
        openable.OpenChanged += OnOpenChanged;
        OnOpenChanged(openable.IsOpen);

        void OnOpenChanged(bool isOpen)
        {
            if (isOpen)
            {
                openable.OpenChanged -= OnOpenChanged;
                work();
            }
        }
    }
}
