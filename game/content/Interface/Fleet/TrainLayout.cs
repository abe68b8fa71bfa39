using Game.Content.Scenes;
using Game.UI;
using Game.UI.Windows.Train;
using Game.UI.Windows.Trains;
using Vesk.Common;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Purchased;
using Vesk.Switches.Common;
using Vesk.UI.Buttons;
using static Game.Content.Interface.Fleet.TrainPieces;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Fleet;

/// <summary>The window of one train, with the improvements window that it opens.</summary>
public sealed class TrainLayout
{
    private readonly StarsSwitch _stars = Stars(28);
    private readonly Localized _bonus = Format("format.percent");
    private readonly Localized _passengers = Format();
    private readonly Localized _ticketPrice = Format();
    private readonly Localized _profit = Format();
    private readonly Localized _carriages = Format("train.carriages", TextStyle.Strong);
    private readonly Localized _hour = Format(style: TextStyle.Heading.In(Theme.Money));
    private readonly Localized _destination = Label(style: TextStyle.Heading.White);

    private TrainLayout() { }

    public static TrainWindow Build(SceneObject windows, StartUp startUp) => new TrainLayout().Assemble(windows, startUp);

    private static string RarityKey(RareType rarity) => rarity switch
    {
        RareType.Uncommon => "rarity.uncommon",
        RareType.Rare => "rarity.rare",
        RareType.Epic => "rarity.epic",
        RareType.Legendary => "rarity.legendary",
        RareType.Mythical => "rarity.mythical",
        _ => "rarity.common",
    };

    private static (IntUpgradeButton Button, Switch IsMax) LevelCard()
    {
        var price = Format(style: TextStyle.OnButton);
        var (button, done) = (PriceButton(Icons.Blueprint, price, "train.level_up"), Done("train.max"));
        var card = Row(
            Column(Label("train.blueprints", TextStyle.Strong), Label("train.blueprints.about", TextStyle.Note)).Spaced(0).Growing(),
            Overlay(button, done).Sized(width: 132)).OnCard().AtLeast(height: 86);
        return (button.Object.Add(new IntUpgradeButton(button, price) { IsRenderCurrentCurrency = true }), card.Shows(done, button));
    }

    private TrainWindow Assemble(SceneObject windows, StartUp startUp)
    {
        var (stage, portrait) = Stage();
        var inService = RouteStrip();
        var (levelUp, isMaxLevel) = LevelCard();
        var (carriages, isMaxCarriages) = CarriagesCard();
        var improve = PushButton(Theme.Plain, Icon(Icons.Wheel), Label("improvements.title", TextStyle.OnButton));

        var frame = WindowFrame.Popup("train.title", Icons.Train,
            stage,
            inService,
            Grid(columns: 2,
                Stat(Icons.Profit, "train.bonus", _bonus),
                Stat(Icons.Visitors, "train.passengers", _passengers),
                Stat(Icons.Ticket, "route.ticket_price", _ticketPrice),
                Stat(Icons.Money, "route.profit", _profit)).Padded(new Insets(8, 0)),
            isMaxLevel,
            isMaxCarriages,
            improve);

        var info = frame.Object.Add(new TrainInfoDisplay
        {
            Portrait = portrait,
            TrainBonusDisplay = _bonus,
            TicketPriceDisplay = _ticketPrice,
            PassengersCountDisplay = _passengers,
            CarriagesCountDisplay = _carriages,
            ProfitPerTripDisplay = _profit,
            DestinationDisplay = _destination,
            DepartureTimeDisplay = _hour,
            StarsSwitch = _stars,
            MaxLevelSwitch = isMaxLevel,
            BlueprintUpgradeButton = levelUp,
            UseSwitch = inService,
        });
        windows.AddChild(frame.Object);
        var improvements = ImprovementsLayout.Build(windows, startUp);
        return frame.Around(new TrainWindow(improvements, info, startUp.OverFrames(carriages), isMaxCarriages, improve));
    }

    private (Node Stage, TrainPortrait Portrait) Stage()
    {
        var (photograph, frame) = (Photograph().Stretched(new Insets(50, 40, 50, 12)), Frame());
        var (name, rarity) = (Label(style: TextStyle.Title), Label(style: TextStyle.Caption.White));
        var tag = Tag(Theme.Off, rarity).Aligned(Align.Center);
        var stage = Column(photograph, Row(name.Growing(), tag), Spacer(), _stars.Aligned(Align.End), frame)
            .On(Wash, padding: new Insets(14, 10))
            .Sized(height: 226);
        var portrait = Portrait(photograph, stage.Background(), name, frame, tag.Background());
        portrait.Shown += train => rarity.SetValue(RarityKey(train.RareType));
        return (stage, portrait);
    }

    private Switch RouteStrip()
    {
        var route = Row(_hour, Icon(Icons.MarkArrow, 20, Theme.Chalk), _destination).Centered();
        var idle = Label("train.idle.about", TextStyle.Note.In(Theme.Money).Centered);
        return Overlay(route, idle).OnInk().Shows(route, idle);
    }

    private (PurchasingCarriagesDisplay Display, Switch IsMax) CarriagesCard()
    {
        var (money, gems) = (Figure(TextStyle.OnButton), Figure(TextStyle.OnButton));
        var (forMoney, forGems) = (PriceButton(Icons.Money, money).Small(), PriceButton(Icons.Gems, gems).Small());
        var (buttons, done) = (Grid(columns: 2, forMoney, forGems), Done("train.carriages.max").Sized(height: Theme.SmallButtonHeight));
        var card = Column(
            Row(Icon(Icons.Carriage, 30), _carriages, Label("train.carriages.about", TextStyle.Note.Right).Growing()),
            buttons,
            done).Spaced(6).OnCard();
        var display = new PurchasingCarriagesDisplay(
            forMoney.Object.Add(new DoubleBuyButton(forMoney, money)), forGems.Object.Add(new IntBuyButton(forGems, gems)));
        return (card.Object.Add(display), card.Shows(done, buttons));
    }
}
