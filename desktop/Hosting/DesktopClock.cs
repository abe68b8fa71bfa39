namespace Vesk.Desktop.Hosting;

/// <summary>The machine's clock, which can be held at an earlier moment.</summary>
internal sealed class DesktopClock : TimeProvider
{
    private DateTimeOffset? _heldAt;

    public override DateTimeOffset GetUtcNow() => _heldAt ?? base.GetUtcNow();

    /// <summary>Runs <paramref name="action"/> as if it were still <paramref name="moment"/>.</summary>
    public void AsOf(DateTimeOffset moment, Action action)
    {
        _heldAt = moment;
        try
        {
            action();
        }
        finally
        {
            _heldAt = null;
        }
    }
}
