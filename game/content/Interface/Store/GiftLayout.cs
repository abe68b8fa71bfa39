/*
 * Builds the money gift's popup and its side button, and links them through a
 * MoneyBonusOfferChecker that receives the window, the slide and the button. The button starts
 * inactive inside a fixed slot, and Build returns that slot for the HUD to place.
 */
using Game.Content.Interface.Hud;
using Game.Content.Scenes;
using Game.Purchasing.UI;
using Game.Purchasing.UI.Windows;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.UI.Movable;
using static Game.Content.Interface.Kit;
using static Game.Content.Interface.Store.StoreKit;

namespace Game.Content.Interface.Store;

/// <summary>The money gift: its window, and the button that slides in at the side.</summary>
internal static class GiftLayout
{
    /// <summary>Returns the place of the button in the HUD.</summary>
    public static SceneObject Build(SceneObject windows, StartUp startUp)
    {
        var (amount, take) = (Format("reward.plus", Prize), AdButton("gift.take", "money_gift"));
        var frame = WindowFrame.Popup("gift.title", Icons.Gift,
            Showcase(Theme.Technology, Swaying(Icons.Gift, 160), Amount(Icons.Money, amount, 46).Centered()),
            Label("gift.about", TextStyle.Body.Centered),
            take);
        var window = startUp.OverFrames(frame.Around(new MoneyBonusWindow(amount, take)).Beckoning(take));

        var button = HudLayout.SideButton(Icons.Gift, HudLayout.SideCaption("gift.button"), Theme.Money)
            .Anchored(Anchor.TopLeft);
        // Find may come back with null, in which case the button simply does not sway.
        button.Object.Find<Image>()?.Object.Add(new Sway(degrees: 9, secondsPerSwing: 1.1f));
        var slide = button.Inactive().Object.Add(new MovableSideUIAxisX(button.Rect, MovableSideUIAxisX.MoveType.Right));
        startUp.OverFrames(windows.With(window).Add(new MoneyBonusOfferChecker(window, slide, button)));
        // The slot keeps its height of 90 while the button is hidden or sliding, so neighbours in
        // the HUD do not shift; the button moves inside it from the top left corner.
        return new SceneObject("Gift").Sized(height: 90).With(button);
    }
}
