using Game.Core;
using Game.Tutorial.Common;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>Waits for the picked item to be bought, and sees to it that there is money for it.</summary>
public sealed class BuyRoomContentPart(RoomItem item, ScrollView scrollRoomContent, Hand hand, Button upgradeButton)
    : PartTutorial
{
    private GameInfo? _gameInfo;

    public override void Init(GameInfo gameInfo) => _gameInfo = gameInfo;

    public override bool IsCompleted() => item.IsOpen;

    public override void StartTutorial()
    {
        _gameInfo?.TopUpFor(item.State);
        upgradeButton.Object.SetActive(true);
        var sway = new Vector2(100, 0);
        hand.PointAt(upgradeButton.Object, sway);

        // Drawn from home: the item list, which comes after the button, would otherwise be drawn over the hand.
        hand.StayParent();
        hand.PlaySweep(secondsEachWay: 0.6f);
        item.State.OpenChanged += OnOpened;
    }

    private void OnOpened(bool _)
    {
        item.State.OpenChanged -= OnOpened;
        hand.ReturnToParent();
        scrollRoomContent.Vertical = true;
        FinishTutorial();
    }
}
