using Vesk.Engine;

namespace Vesk.UI.Windows.Block;

/// <summary>A busy window that gives up and closes by itself.</summary>
public sealed class BlockWindow : Window
{
    private const float Patience = 5;

    private Routine? _wait;

    /// <summary>Raised when the window closes because its wait ran out, so that the player can be told what came of it.</summary>
    public event Action? GaveUp;

    public override void Open()
    {
        base.Open();
        _wait = StartRoutine(CloseLater());
    }

    public override void Close()
    {
        _wait?.Stop();
        _wait = null;
        base.Close();
    }

    private IEnumerable<Wait> CloseLater()
    {
        yield return Wait.Seconds(Patience);
        Close();
        GaveUp?.Invoke();
    }
}
