/*
 * Passes a train to the heading and to the rows, then opens itself. Init makes the rows in
 * advance, and Open fills them before they are seen.
 */
using Game.Core.World.Trains;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.UI.Windows.TrainImprovements;

/// <summary>The one-off improvements of one train.</summary>
public sealed class TrainImprovementsWindow(TrainInfoDisplay trainInfoDisplay, TrainImprovementsDisplay improvementsDisplay)
    : Window, IThreadInitiation
{
    public void Init() => improvementsDisplay.Init();

    public void Open(TrainState trainState)
    {
        trainInfoDisplay.Set(trainState);
        improvementsDisplay.Set(trainState.Improvements);
        Open();
    }
}
