/*
 * Builds the managers window and the card that presents one manager, both there and in the store.
 * Build starts with an empty column and hands it to ManagersDisplay together with ListCard, the
 * method that makes its cards, then wires the finished window into StartUp. StoreCard plays the
 * same part for the store's section of managers. Both take fresh controls from View and a common
 * body from Card, and they differ only in the component they carry and in the action at the foot
 * of the card.
 */
using Game.Content.Scenes;
using Game.Purchasing.UI;
using Game.Purchasing.UI.Windows.InGameStore;
using Game.Purchasing.UI.Windows.Managers;
using Vesk.Engine;
using Vesk.Engine.UI;
using static Game.Content.Interface.Kit;
using static Game.Content.Interface.Store.StoreKit;

namespace Game.Content.Interface.Store;

/// <summary>The managers window, and the card that it shares with the store.</summary>
internal static class ManagersLayout
{
    public static ManagersWindow Build(SceneObject windows, StartUp startUp)
    {
        var figure = TextStyle.Title.In(Theme.Money);
        // Each figure is used twice, in the header's totals and in ManagersMetricsDisplay, so it
        // is made once here and shared; a second instance would leave the visible one without
        // updates.
        var (profit, hours) = (Format("reward.plus", figure), Format("managers.hours", figure));
        var totals = Grid(2, Total(Icons.Profit, "managers.income", profit), Total(Icons.Moon, "managers.offline", hours))
            .OnInk();
        var list = Column();
        var window = WindowFrame.Popup("managers.title", Icons.Managers, totals, Scroll(list)).Around(new ManagersWindow(
            totals.Object.Add(new ManagersMetricsDisplay(profit, hours)),
            list.Object.Add(new ManagersDisplay(ListCard, list.Object))));
        windows.With(window);
        return startUp.OverFrames(window);
    }

    public static ManagerOfferItem StoreCard()
    {
        var view = View();
        return Card(view, view.PurchaseButton).Object.Add(new ManagerOfferItem(view));
    }

    private static ManagerItem ListCard()
    {
        var (view, green) = (View(), Theme.Buy.Darker(0.35f));
        // The row has the default height of ProductButton, Theme.SmallButtonHeight, so swapping it
        // for the button does not change the card's height. It starts inactive, which leaves the
        // button in view until the switch is set.
        var hired = Row(Icon(Icons.MarkCheck, 20, green), Label("managers.hired", TextStyle.Strong.In(green)))
            .Centered().On(Theme.Buy.Lighter(0.72f), padding: 0).Sized(height: Theme.SmallButtonHeight).Inactive();
        var card = Card(view, Column(view.PurchaseButton, hired));
        // Shows takes the node for the "on" state first: on shows the hired row, off shows the
        // purchase button.
        return card.Object.Add(new ManagerItem(view, card.Shows(hired, view.PurchaseButton)));
    }

    /// <summary>
    /// Makes a new set of controls on each call, so two cards do not share a label or a button. The
    /// name and the special bonus are plain labels, while the other two bonuses are filled into a
    /// localized format.
    /// </summary>
    private static ManagerView View()
    {
        var bonus = TextStyle.Note.In(Theme.Ink);
        return new(
            Label(style: TextStyle.Heading),
            Icon(null, 104),
            Format("manager.bonus.profit", bonus),
            Format("manager.bonus.offline", bonus),
            Label(style: bonus),
            ProductButton("managers.hire"));
    }

    private static RowLayout Card(ManagerView view, Node action) => Row(
            Ware(view.Icon, Theme.Plain.Lighter(0.6f)).Aligned(Align.Stretch),
            Column(
                view.NameDisplay,
                Bonus(Icons.Profit, view.ProfitDisplay),
                Bonus(Icons.Moon, view.OfflineEarningsDisplay),
                Bonus(Icons.Star, view.SpecialBonusDisplay).Padded(new Insets(0, 0, 0, 4)),
                action).Spaced(3).Growing())
        .Spaced(12).OnCard();

    private static RowLayout Bonus(Picture icon, Component text) => Amount(icon, text.Growing(), 22);

    private static RowLayout Total(Picture icon, string key, Node figure) =>
        Row(Icon(icon, 42), Column(Label(key, TextStyle.Caption.In(Theme.Chalk).Wrapping), figure).Spaced(0).Growing());
}
