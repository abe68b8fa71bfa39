/*
 * Builds the two views of the double income, a HUD button and a popup, which each switch between a
 * running countdown and an idle text. Build makes the button, has AddWindow create the popup, and
 * joins the two with a WindowOpener. AddWindow also appends an offer to remove advertisements,
 * which hides itself while they are disabled.
 */
using Game.Content.Interface.Hud;
using Game.Content.Scenes;
using Game.Purchasing.UI;
using Game.Purchasing.UI.Display;
using Game.Purchasing.UI.Windows;
using Vesk.Ads.Disabling;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Time.Timer.UI;
using Vesk.UI.Windows;
using static Game.Content.Interface.Kit;
using static Game.Content.Interface.Store.StoreKit;

namespace Game.Content.Interface.Store;

/// <summary>The double income: its window, and the button at the side that shows the time left.</summary>
internal static class DoubleIncomeLayout
{
    /// <summary>Returns the button for the HUD.</summary>
    public static Button Build(SceneObject windows, StartUp startUp)
    {
        // The button and the window each have a timer of their own, because a timer is added to
        // the object that displays it.
        var timer = new TimerDisplay();
        var running = HudLayout.SideCaption(TimeLeft(timer, TextStyle.Caption.In(Theme.Money))).Inactive();
        var idle = HudLayout.SideCaption("double.button");
        var button = HudLayout.SideButton(Icons.DoubleIncome, Column(running, idle));
        startUp.AtOnce(button.Object.Add(new TemporaryMoneyBonusDisplay(button.Shows(running, idle), button.Object.Add(timer))));
        // AddWindow runs as an argument here, so the popup is already among the windows when the
        // opener is created.
        windows.Add(new WindowOpener(new WindowData(AddWindow(windows, startUp), button)));
        return button;
    }

    private static TemporaryMoneyBonusWindow AddWindow(SceneObject windows, StartUp startUp)
    {
        var timer = new TimerDisplay();
        var running = Amount(Icons.Hourglass, TimeLeft(timer, Prize.At(36)), 38).Centered().Inactive();
        var idle = Label("double.idle", Prize.At(30).Centered);
        // Both texts lie in one overlay of fixed height, so the popup does not change size when
        // the bonus starts or ends.
        var status = Overlay(running, idle).Sized(height: 48);
        var (about, watch) = (Format("double.about", TextStyle.Body.Centered), AdButton("double.take", "double_income"));
        var frame = WindowFrame.Popup("double.title", Icons.DoubleIncome,
            Showcase(Theme.Plain, Swaying(Icons.DoubleIncome, 160), status),
            about,
            watch);
        // Called once the frame has its content, which puts the offer at the bottom, below the
        // watch button.
        OfferAdFree(frame.Body, startUp);
        var isRunning = status.Shows(running, idle);
        var window = frame.Around(new TemporaryMoneyBonusWindow(about, status.Object.Add(timer), isRunning, watch)).Beckoning(watch);
        windows.With(window);
        return startUp.OverFrames(window);
    }

    // This is where players watch one advertisement after another.
    private static void OfferAdFree(ColumnLayout body, StartUp startUp)
    {
        var buy = ProductButton("store.get").Sized(width: 140);
        var offer = Row(Icon(Icons.NoAds, 40), Label("store.ad_free", TextStyle.Strong.Wrapping).Growing(), buy).OnCard();
        // The state sits on the body and not on the offer it controls, so hiding the offer does
        // not switch off the state with it. Passing the offer as "off" with no "on" means that
        // nothing takes its place once advertisements are disabled.
        body.With(offer).Object.Add(new DisabledAdsState()).Showing(on: null, off: offer);
        startUp.OverFrames(offer.Object.Add(new DisableAdsOffer(buy)));
    }
}
