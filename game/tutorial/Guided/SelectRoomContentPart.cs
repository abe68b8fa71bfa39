using Game.Core;
using Game.Tutorial.Common;
using Game.UI.Windows.Room;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>
/// Waits for an item to be picked in the room window's list. It holds the list still and hides the upgrade button,
/// both of which the <see cref="BuyRoomContentPart"/> after it undoes.
/// </summary>
public sealed class SelectRoomContentPart(RoomItem item, ScrollView scrollRoomContent, Hand hand, Button upgradeButton)
    : PartTutorial
{
    private Toggle? _targetRoomContentItem;

    private Toggle Target =>
        _targetRoomContentItem ?? throw new InvalidOperationException($"The list lacks item {item.ContentTargetId}.");

    public override void Init(GameInfo gameInfo)
    {
        // A step that is about to be skipped would leave the list frozen and its handler attached.
        if (IsCompleted())
        {
            return;
        }

        _targetRoomContentItem = scrollRoomContent.Object.FindAll<RoomContentItem>()
            .Find(shown => shown.ImprovedState == item.State)?.Toggle;
        Target.Interactable = true;
        scrollRoomContent.Vertical = false;
        Target.ValueChanged += Click;
    }

    public override bool IsCompleted() => item.IsOpen;

    public override void StartTutorial()
    {
        upgradeButton.Object.SetActive(false);
        scrollRoomContent.ScrollIntoView(Target.Rect);
        hand.PointAt(Target.Object);
        hand.StayParent();
        hand.PlayAnimation();
    }

    private void Click(bool isOn)
    {
        if (isOn)
        {
            Target.ValueChanged -= Click;
            hand.ReturnToParent();
            FinishTutorial();
        }
    }
}
