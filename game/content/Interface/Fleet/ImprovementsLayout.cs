/*
 * Lays out the window of improvements for one train: a stage with its portrait and totals, a hint
 * beside the points, and a list of rows. TrainInfoDisplay serves the stage and
 * TrainImprovementsDisplay makes rows through the Item factory; the window gets both. A row offers
 * payment in gems or points until its improvement is fitted.
 */
using Game.Content.Interface.Research;
using Game.Content.Scenes;
using Game.UI.Buttons;
using Game.UI.Windows.TrainImprovements;
using Vesk.Engine;
using Vesk.Purchased;
using static Game.Content.Interface.Fleet.TrainPieces;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Fleet;

/// <summary>The window with a train's one-off improvements.</summary>
internal static class ImprovementsLayout
{
    public static TrainImprovementsWindow Build(SceneObject windows, StartUp startUp)
    {
        var (photograph, border, name) = (Photograph().Sized(170, 124), Outline(), Label(style: TextStyle.Heading));
        var (bonus, share) = (Format("format.percent"), Format("format.bonus_percent"));
        var facts = Column(
            name, Captioned(Icons.Profit, "train.bonus", bonus), Captioned(Icons.Wheel, "improvements.title", share));
        // The border is a child of the stage, so it frames the whole stage and not just the
        // photograph.
        var stage = Row(photograph, facts.Spaced(6).Growing(), border).Spaced(14).On(Wash, padding: 12);
        var rows = Column();

        var frame = WindowFrame.Popup("improvements.title", Icons.Wheel,
            stage,
            Row(Label("improvements.hint", TextStyle.Note).Growing(), PointsChip.Build(startUp)),
            Scroll(rows));

        // The portrait takes the stage's background, so the wash behind the photograph can change
        // with the train shown.
        var info = stage.Object.Add(new TrainInfoDisplay(Portrait(photograph, stage.Background(), name, border), bonus, share));
        var list = rows.Object.Add(new TrainImprovementsDisplay(Item, rows.Object));
        windows.AddChild(frame.Object);
        return startUp.OverFrames(frame.Around(new TrainImprovementsWindow(info, list)));
    }

    private static TrainImprovementItem Item()
    {
        var (icon, name) = (Icon(null, 40), Label(style: TextStyle.Strong));
        var bonus = Format("improvements.bonus", TextStyle.Caption.In(Theme.Success));
        var (gems, points) = (Figure(TextStyle.OnButton), Figure(TextStyle.OnButton));
        var (forGems, forPoints) = (PriceButton(Icons.Gems, gems).Small(), PriceButton(Icons.Technology, points).Small());
        // The two buttons lie in the same place, and PaymentButtons holds both. Gems are paid as
        // whole numbers and points as doubles, hence the two kinds of buy button.
        var buttons = Overlay(forGems, forPoints).Object.Add(new PaymentButtons(
            forGems.Object.Add(new IntBuyButton(forGems, gems)), forPoints.Object.Add(new DoubleBuyButton(forPoints, points))));
        var fitted = Ticked("improvements.fitted");
        // The tick shares a fixed width of 120 with the buttons, so the name keeps its space when
        // one replaces the other.
        var row = Row(Tile(icon), Column(name, bonus).Spaced(0).Growing(), Overlay(buttons, fitted).Sized(width: 120))
            .Spaced(10).OnCard();
        return row.Object.Add(new TrainImprovementItem(icon, name, bonus, row.Shows(fitted, buttons), buttons));
    }
}
