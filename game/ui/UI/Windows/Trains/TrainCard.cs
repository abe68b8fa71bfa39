/*
 * Draws a train on a card and reports a press on it. A derived card calls Show, which stores the
 * train, paints the portrait and renews the followings; OnEnabled then ties the card to the
 * train's level, stock, carriages and transit. Paint redraws everything that depends on the
 * blueprints.
 */
using Game.Core.World.Trains;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Progress;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Trains;

/// <summary>The body of the train cards. A card follows its train only while it is shown.</summary>
public abstract class TrainCard(TrainCardParts parts) : Component
{
    public event Action<TrainState>? Selected;

    public TrainState? TrainState { get; private set; }

    protected void Show(TrainState trainState)
    {
        TrainState = trainState;
        parts.Portrait.Show(trainState);
        FollowAfresh();
    }

    /// <summary>
    /// The handler is added once and looks up the train at each press, so Show can replace the
    /// train without touching the button.
    /// </summary>
    protected override void OnCreated() => parts.SelectButton.Clicked += Select;

    protected override void OnEnabled()
    {
        if (TrainState is not { Blueprints: var blueprints } train)
        {
            return;
        }

        Follow(blueprints.Level, _ => Paint(blueprints));
        // The stock changes without the level, so it needs its own listener to repaint the bar and
        // the switch.
        Listen(blueprints.Currency, _ => Paint(blueprints));
        Follow(train.Carriages, parts.CarriagesCountDisplay.SetValue);
        Follow(train.WatchTransit(), parts.EnRouteSwitch.SetState);
    }

    private void Paint(Blueprints blueprints)
    {
        var (stock, price) = blueprints.ProgressInStock.GetValues();
        var isMax = blueprints.Level.IsMax();
        parts.BlueprintsLevelDisplay.Set(blueprints.Level.Value);
        // At the highest level there is nothing left to buy, so a full stock no longer counts as
        // enough.
        parts.BlueprintsEnoughSwitch.SetState(blueprints.ProgressInStock.IsFull && !isMax);
        parts.MaxLevelSwitch.SetState(isMax);
        parts.StockDisplay.SetValue($"{stock}/{price}");
        // The cast keeps the fraction: a stock of 3 at a price of 4 gives 0.75, where whole
        // numbers would give 0. At the highest level the bar is simply full and the price is not
        // divided by.
        parts.StockBar.SetValue(isMax ? 1 : (float)stock / price);
    }

    private void Select()
    {
        if (TrainState is { } train)
        {
            Selected?.Invoke(train);
        }
    }
}

/// <summary>What every train card is made of.</summary>
public sealed record TrainCardParts
{
    public required TrainPortrait Portrait { get; init; }

    public required StarsSwitch BlueprintsLevelDisplay { get; init; }

    public required Localized CarriagesCountDisplay { get; init; }

    public required Localized StockDisplay { get; init; }

    public required ProgressBar StockBar { get; init; }

    public required Switch BlueprintsEnoughSwitch { get; init; }

    public required Switch MaxLevelSwitch { get; init; }

    public required Switch EnRouteSwitch { get; init; }

    public required Button SelectButton { get; init; }
}
