/*
 * Finishes on the first Closed event after its start. Started on a window already closed it would
 * wait for the next closing, hence IsCompleted.
 */
using Game.Tutorial.Common;
using Vesk.UI.Windows;

namespace Game.Tutorial.Parts;

/// <summary>Waits until a window has fully closed.</summary>
public sealed class WaitClosedWindowPart(Window window) : PartTutorial
{
    public override bool IsCompleted() => window.State == StateWindow.Close;

    public override void StartTutorial() => window.Closed += WindowOnClosed;

    private void WindowOnClosed(Window sender)
    {
        sender.Closed -= WindowOnClosed;
        FinishTutorial();
    }
}
