/*
 * Offers an unbuilt room for money under four conditions, then lets ads or gems shorten its
 * building time. Init builds the conditions once and shares them between the buy button and the
 * requirement display. Open points the energy and water ones at the given room, fills the displays
 * and opens the window. OnEnabled ties the buttons to that room until the window is disabled, and
 * the room's OpenChanged closes it. Init must run before Open, which passes over conditions that
 * are still null.
 */
using Game.Conditions;
using Game.Core.World;
using Game.Core.World.Rooms;
using Game.UI.Buttons;
using Game.UI.Display;
using Vesk.Ads.UI;
using Vesk.Common;
using Vesk.Engine.UI;
using Vesk.Initialization;
using Vesk.Localization.Localized;
using Vesk.Purchased;
using Vesk.Purchased.Condition;
using Vesk.Switches.Common;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;
using Vesk.UI.Windows;

namespace Game.UI.Windows;

/// <summary>Sells a room that is not built yet and hurries its building. It closes when the room opens.</summary>
public sealed class RoomOpeningWindow : Window, IThreadInitiation
{
    private const int ReduceTimeMinutsAds = 30;

    private readonly OpenRoomCondition _openRoomCondition = new();
    private RoomOpenEnergyCostsCondition? _energyCostsCondition;
    private RoomOpenWaterCostsCondition? _waterCostsCondition;
    private RoomState? _roomState;

    public required IconHeading Heading { get; init; }

    public required Image Icon { get; init; }

    public required Func<RoomState, Picture> PictureOf { get; init; }

    public required Localized DescriptionDisplay { get; init; }

    public required BuildRoomRequiredDisplay RoomRequiredDisplay { get; init; }

    public required TimerDisplay TimerDisplay { get; init; }

    public required TimerTimeDisplay TimerTimeDisplay { get; init; }

    /// <summary>On while the room that this one waits for is built.</summary>
    public required Switch BuildAvailableSwitch { get; init; }

    public required ConditionBuyButton BuyButton { get; init; }

    public required AdsButtonsState AdsButtonsState { get; init; }

    public required ReduceTimeButton ReduceTimeButton { get; init; }

    public void Init()
    {
        var business = BusinessState.Instance;
        var prestigeCondition = new TargetIntValueCondition(business.Prestige, 0);
        (_energyCostsCondition, _waterCostsCondition) = (new(business.Energy), new(business.Water));
        BuyButton.SetCurrency(GameCurrency.Instance.Money);
        // One group joins the four conditions for the button, and the same objects go to
        // RoomRequiredDisplay, so what blocks a purchase and what is listed as required come from
        // one source.
        BuyButton.Init(new GroupConditions()
            .Add(_energyCostsCondition).Add(_waterCostsCondition).Add(_openRoomCondition).Add(prestigeCondition).Check());
        RoomRequiredDisplay.Init(_energyCostsCondition, _waterCostsCondition, _openRoomCondition, prestigeCondition);
        ReduceTimeButton.Init(GameCurrency.Instance.Gems);
        AdsButtonsState.SetDescription($"{ReduceTimeMinutsAds}");
    }

    public void Open(RoomState roomState)
    {
        _roomState = roomState;
        Heading.Set(roomState.Config.Name, roomState.Config.Icon);
        Icon.Picture = PictureOf(roomState);
        DescriptionDisplay.SetValue(roomState.Config.Description);
        BuyButton.SetPrice(roomState.Config.OpenPrice);
        _energyCostsCondition?.Set(roomState);
        _waterCostsCondition?.Set(roomState);
        RoomRequiredDisplay.SetRoom(roomState);
        ReduceTimeButton.SetTimer(roomState.OpenTimer);
        TimerDisplay.Init(roomState.OpenTimer);
        // A building that has begun shows the time left; one that has not shows the full
        // configured time, since its timer is not running.
        TimerTimeDisplay.RenderTime(roomState.OpenTimer.IsActive ? roomState.OpenTimer.LeftTime : roomState.Config.OpenTime);
        Open();
    }

    protected override void OnEnabled()
    {
        if (_roomState is not { } room)
        {
            return;
        }

        BuildAvailableSwitch.SetState(_openRoomCondition.IsCorrect);
        UntilDisabled(_openRoomCondition.Hear(BuildAvailableSwitch.SetState));
        // The handlers hang on the local room, so the removal below reaches the same room even if
        // Open has put another in _roomState meanwhile. A handler left behind would let a press
        // here build or hurry a room shown earlier.
        BuyButton.Purchased += room.Build;
        room.OpenChanged += RoomOnOpenChanged;
        AdsButtonsState.Watched += OnWatched;
        ReduceTimeButton.Purchased += room.OpenTimer.Stop;
        UntilDisabled(() =>
        {
            BuyButton.Purchased -= room.Build;
            room.OpenChanged -= RoomOnOpenChanged;
            AdsButtonsState.Watched -= OnWatched;
            ReduceTimeButton.Purchased -= room.OpenTimer.Stop;
        });
    }

    /// <summary>
    /// Takes 30 minutes off the timer, passed as 1800 seconds, whatever wasAdvertisement says;
    /// without a room it does nothing.
    /// </summary>
    private void OnWatched(bool wasAdvertisement) =>
        _roomState?.OpenTimer.Reduce(TimeSpan.FromMinutes(ReduceTimeMinutsAds).TotalSeconds);

    private void RoomOnOpenChanged(bool isOpen)
    {
        // A second closing would end after the room window has opened, and be announced to the next room's listeners.
        if (State != StateWindow.Closing)
        {
            Close();
        }
    }
}
