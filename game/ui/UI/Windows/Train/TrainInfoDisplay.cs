/*
 * Paints one train's figures and offers its next blueprint level. Set stores the train, binds the
 * portrait and the button, then renews the followings that OnEnabled makes. OnEnabled ties each
 * figure to its value in the train, while PaintRoute writes those that depend on a route.
 */
using Game.Core.World.Trains;
using Game.UI.Windows.Trains;
using Vesk.Engine;
using Vesk.Localization;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;
using Vesk.UI.Buttons;

namespace Game.UI.Windows.Train;

/// <summary>The train window's figures, and the button that spends blueprints on a level.</summary>
public sealed class TrainInfoDisplay : Component, ITextKeys
{
    private const string EmptyKey = "format.empty";

    private TrainState? _trainState;

    public IEnumerable<string> TextKeys => [EmptyKey];

    public required TrainPortrait Portrait { get; init; }

    public required Localized TrainBonusDisplay { get; init; }

    public required Localized TicketPriceDisplay { get; init; }

    public required Localized PassengersCountDisplay { get; init; }

    public required Localized CarriagesCountDisplay { get; init; }

    public required Localized ProfitPerTripDisplay { get; init; }

    public required Localized DestinationDisplay { get; init; }

    public required Localized DepartureTimeDisplay { get; init; }

    public required StarsSwitch StarsSwitch { get; init; }

    public required Switch MaxLevelSwitch { get; init; }

    public required IntUpgradeButton BlueprintUpgradeButton { get; init; }

    public required Switch UseSwitch { get; init; }

    public void Set(TrainState trainState)
    {
        _trainState = trainState;
        var blueprints = trainState.Blueprints;
        Portrait.Show(trainState);
        // The currency, the level and the price all come from the same train's blueprints, so the
        // button has to be bound again whenever the train changes.
        BlueprintUpgradeButton.SetCurrency(blueprints.Currency).SetUpgradable(blueprints.Level)
            .SetIncrement(blueprints.UpgradePrice);
        // Comes after _trainState is assigned, because OnEnabled reads that field to know what to
        // follow.
        FollowAfresh();
    }

    protected override void OnEnabled()
    {
        // The display can be enabled before Set has given it a train, and then there is nothing to
        // follow.
        if (_trainState is not { } train)
        {
            return;
        }

        Follow(train.TrainBonus, bonus => TrainBonusDisplay.SetValue(Figures.Percent(bonus, 0)));
        Follow(train.Blueprints.Level, level =>
        {
            StarsSwitch.Set(level);
            // Whether the level is the highest is asked again at each level change, so the switch
            // turns together with the stars.
            MaxLevelSwitch.SetState(train.Blueprints.Level.IsMax());
        });
        Follow(train.Capacity, PassengersCountDisplay.SetValue);
        Follow(train.Carriages, CarriagesCountDisplay.SetValue);
        Follow(train.WatchBusy(), _ => PaintRoute(train));

        // What is bought in this window changes the route's figures.
        if (train.RouteState is { } route)
        {
            Listen(route.ProfitPerTrip, _ => PaintRoute(train));
        }
    }

    /// <summary>
    /// Repaints all the route's figures together, so that they describe the same route or are all
    /// empty. A busy train whose RouteState is still null turns UseSwitch on but shows empty
    /// figures.
    /// </summary>
    private void PaintRoute(TrainState train)
    {
        // A train is busy a moment before it knows its route.
        var route = train.IsBusy ? train.RouteState : null;
        UseSwitch.SetState(train.IsBusy);
        TicketPriceDisplay.SetValue(route is null ? Figures.Empty : Figures.Money(route.TicketPrice.Value));
        ProfitPerTripDisplay.SetValue(route is null ? Figures.Empty : Figures.Money(route.ProfitPerTrip.Value));
        DepartureTimeDisplay.SetValue(route is null ? Figures.Empty : Figures.Hour(route.DepartureHour));
        // A null route and a route without a destination both end in EmptyKey.
        DestinationDisplay.SetValue(route?.DestinationState?.Config.Name ?? EmptyKey);
    }
}
