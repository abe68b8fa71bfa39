/*
 * Shows one train and leads on to its improvements. Open hands the train to both displays before
 * the window itself opens, so that they have their data by then. The window keeps the train for
 * its own carriage switch and for the improvements button.
 */
using Game.Core.World.Trains;
using Game.UI.Windows.TrainImprovements;
using Vesk.Engine.UI;
using Vesk.Switches.Common;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Train;

/// <summary>One train: its figures, its next level and its next carriage.</summary>
public sealed class TrainWindow(
    TrainImprovementsWindow trainImprovementsWindow,
    TrainInfoDisplay trainInfoDisplay,
    PurchasingCarriagesDisplay purchasingCarriagesDisplay,
    Switch carriagesAvailableSwitch,
    Button openImprovementsButton) : Window
{
    private TrainState? _trainState;

    public void Open(TrainState trainState)
    {
        _trainState = trainState;
        trainInfoDisplay.Set(trainState);
        purchasingCarriagesDisplay.SetTrain(trainState);
        // Moves the carriage switch over to the new train, which must already be in _trainState.
        FollowAfresh();
        Open();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        openImprovementsButton.Clicked += OpenImprovements;
    }

    protected override void OnEnabled()
    {
        if (_trainState?.Carriages is { } carriages)
        {
            // The switch goes on when the carriages reach their maximum, and is off below it.
            Follow(carriages, _ => carriagesAvailableSwitch.SetState(carriages.IsMax()));
        }
    }

    private void OpenImprovements()
    {
        if (_trainState is { } train)
        {
            trainImprovementsWindow.Open(train);
        }
    }
}
