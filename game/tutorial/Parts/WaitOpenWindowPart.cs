/*
 * Finishes on the first Opened event after its start. Started on a window already open it would
 * wait for the next opening, hence IsCompleted.
 */
using Game.Tutorial.Common;
using Vesk.UI.Windows;

namespace Game.Tutorial.Parts;

/// <summary>Waits until a window has fully opened.</summary>
public sealed class WaitOpenWindowPart(Window window) : PartTutorial
{
    public override bool IsCompleted() => window.State == StateWindow.Open;

    public override void StartTutorial() => window.Opened += WindowOnOpened;

    private void WindowOnOpened(Window sender)
    {
        sender.Opened -= WindowOnOpened;
        FinishTutorial();
    }
}
