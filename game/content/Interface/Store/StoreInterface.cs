/*
 * Assembles the store side of the interface under one windows object: the store and managers
 * windows, the result and shortage notices, the offline earnings, the rating popup and the offers
 * on the HUD. Build calls one layout after another and connects the windows that have a HUD button
 * through WindowOpener. The two private helpers make the notices for buttons that cannot be used
 * yet. StartUp is passed through everywhere, so that each part can register its own components.
 */
using Game.Content.Interface.Hud;
using Game.Content.Scenes;
using Game.Core.World;
using Game.UI;
using Vesk.Common.Currency;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.InAppPurchasing;
using Vesk.UI.Windows;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Store;

/// <summary>Everything that is bought, or given to the player for stopping by.</summary>
public static class StoreInterface
{
    public static void Build(SceneObject windows, HudLayout hud, StartUp startUp)
    {
        windows.Add(new VeskIAPListener());
        windows.Add(new WindowOpener(
            new WindowData(StoreLayout.Build(windows, startUp), hud.Store),
            new WindowData(ManagersLayout.Build(windows, startUp), hud.Managers)));
        ChestResultLayout.Build(windows, startUp);
        GemsLayout.BuildShortfall(windows, startUp);
        // The currency is passed as a function, so it is looked up when the notice asks and not
        // while the interface is being built. T is spelled out because a lambda that returns a
        // collection expression gives the compiler nothing to infer it from.
        Shortfall<double>(windows, startUp, () => [GameCurrency.Instance.Money], "money.short", Icons.Money);
        Shortfall<double>(windows, startUp, () => [GameCurrency.Instance.TechnologyPoints], "points.short", Icons.Technology);
        // The trains are enumerated afresh on each call, so a train added to the list later has
        // its blueprints included as well.
        Shortfall(
            windows,
            startUp,
            () => BusinessState.Instance.Trains.Select(train => train.Blueprints.Currency),
            "blueprints.short",
            Icons.Blueprint);
        Unmet(windows, startUp);
        OfflineEarningsLayout.Build(windows, startUp);
        RateLayout.Build(windows, startUp);

        hud.Offers.With(DoubleIncomeLayout.Build(windows, startUp), GiftLayout.Build(windows, startUp));
        // Switching off the parent object hides both offers together. The component sits on the
        // windows object rather than on its target, so hiding the target does not switch off the
        // component itself.
        startUp.AtOnce(windows.Add(new ShownAfterTutorial(hud.Offers.Object)));
    }

    /// <summary>What a greyed button says when it is pressed while something other than money holds it back.</summary>
    private static void Unmet(SceneObject windows, StartUp startUp)
    {
        var beside = Label("unmet.about", TextStyle.Body.Centered);
        // Each string is both the text's key and its key in the dictionary, so a new kind needs
        // only a new entry here. A duplicate would make ToDictionary throw.
        string[] kinds = ["unmet.room", "unmet.prestige", "unmet.room_prestige", "unmet.energy", "unmet.water"];
        var missing = kinds.ToDictionary(key => key, key => Format(key, TextStyle.Body.Centered));
        var says = Column([beside, .. missing.Values]).Spaced(8);
        var unpaid = Label("unmet.unpaid", TextStyle.Body.Centered);
        var unmet = WindowFrame.Notice("unmet.title", Icons.Lock, says, "notice.ok", unpaid);
        // The notice receives the very labels that were laid out above, so it can pick the lines
        // that apply; the unpaid line has a switch of its own.
        startUp.OverFrames(windows.With(unmet).Add(new UnmetNotice(unmet, unmet.Shows(on: unpaid), beside.Object, missing)));
    }

    /// <summary>What a greyed button says when it is pressed while its currency cannot pay.</summary>
    private static void Shortfall<T>(
        SceneObject windows, StartUp startUp, Func<IEnumerable<ICurrency<T>>> currencies, string key, Picture icon)
    {
        // One key yields both texts: "money.short" becomes "money.short.title" and
        // "money.short.about", and both must exist in the localization.
        var notice = WindowFrame.Notice($"{key}.title", icon, $"{key}.about", "notice.ok");
        startUp.OverFrames(windows.With(notice).Add(new ShortfallNotice<T>(currencies, notice)));
    }
}
