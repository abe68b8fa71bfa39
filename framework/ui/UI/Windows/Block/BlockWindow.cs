using Vesk.Engine;

namespace Vesk.UI.Windows.Block;

/// <summary>A busy window that gives up and closes by itself.</summary>
public sealed class BlockWindow : Window
{
    private const float Patience = 5;

    private Routine? _wait;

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
    }
}
