/*
 * Builds the technologies popup from a points chip, two metrics, a scrolling tree and a card for
 * the selected technology, along with a second popup of explanations. The tree, the card and the
 * explanations are built first, since TechnologiesWindow takes them all, together with the button
 * that is marked with a question mark. The pieces start without their values, and the display
 * components added to them hold references to the texts and icons to fill.
 */
using Game.Content.Scenes;
using Game.Data;
using Game.UI.Windows.Technologies;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Purchased;
using Vesk.UI;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Research;

/// <summary>The technologies window, and the window that explains it.</summary>
public static class ResearchLayout
{
    public static TechnologiesWindow Build(SceneObject windows, StartUp startUp)
    {
        var perHour = Format("research.per_hour", TextStyle.Strong.At(16).Wrapping);
        var levels = Format("research.levels", TextStyle.Caption);
        var explain = PushButton(Theme.Plain, Figure(TextStyle.OnButton, "?")).Small().Sized(width: 44);
        var (tree, details, info) = (TreeLayout.Build(DesignerData.Current.Technologies), Details(), Info());
        var list = Scroll(tree);
        (list.IndicatorColor, list.IndicatorOutset) = (Color.White.WithAlpha(0.35f), 2);

        // The window always opens on the first technology, which should then be in sight.
        list.Object.Add(new ResetContentPosition(list.Content));

        var frame = WindowFrame.Popup("research.title", Icons.Technology,
            Row(PointsChip.Build(startUp), Column(perHour, levels).Spaced(0).Growing(), explain).Spaced(10),
            Column(list).On(Theme.Ink, padding: new Insets(4, 3)).Growing(),
            details).Tall();

        // The metrics component sits on the frame but writes to the two texts in its top row, so
        // it needs the same instances that were laid out there.
        var metrics = frame.Object.Add(new TechnologiesMetricsDisplay(perHour, levels));
        windows.With(frame.Object, info);
        return startUp.OverFrames(frame.Around(new TechnologiesWindow(info, explain, metrics, tree, details)));
    }

    /// <summary>
    /// Builds the card of the selected technology, which offers two prices: technology points
    /// through a DoubleBuyButton and gems through an IntBuyButton. Each figure is both laid out on
    /// its button and given to the buying component, which must get the same instance to change
    /// what the player sees.
    /// </summary>
    private static SelectedTechnologiesDisplay Details()
    {
        var (icon, name) = (Icon(null, 36), Label(style: TextStyle.Heading));
        var description = Figure(TextStyle.Note.In(Theme.Ink)).Growing().Aligned(Align.Start);
        var (points, gems) = (Figure(TextStyle.OnButton), Figure(TextStyle.OnButton));
        var forPoints = PriceButton(Icons.Technology, points, "research.buy");
        var forGems = PushButton(Theme.Plain, Icon(Icons.Gems), gems).Small();
        icon.Object.Add(new Bounce(forPoints, forGems));
        var done = Ticked("research.max");
        var card = Row(
            Column(Row(icon, name.Growing()), description).Spaced(4).Growing().Aligned(Align.Stretch),
            Column(forPoints, forGems, done).Sized(width: 128)).OnCard().AtLeast(height: 162);
        // The switch from Shows(done) names only the tick. The two price buttons are not among its
        // nodes, so turning it on does not by itself hide them.
        return card.Object.Add(new SelectedTechnologiesDisplay(
            icon,
            name,
            description,
            card.Shows(done),
            forGems.Object.Add(new IntBuyButton(forGems, gems)),
            forPoints.Object.Add(new DoubleBuyButton(forPoints, points))));
    }

    /// <summary>
    /// Every line of the text is a card made by Point from an icon and a localization key, so
    /// another explanation needs one more call and its key. The close button is both the last row
    /// and the one given to ClosedBy.
    /// </summary>
    private static TechnologiesInfoWindow Info()
    {
        var close = TextButton("research.info.close", Theme.Buy);
        return WindowFrame.Popup("research.info.title", Icons.Technology,
            Point(Icons.Train, "research.info.points"),
            Point(Icons.Upgrade, "research.info.levels"),
            Point(Icons.Lock, "research.info.locks"),
            Point(Icons.Gems, "research.info.gems"),
            close).ClosedBy(close).Around(new TechnologiesInfoWindow());

        static RowLayout Point(Picture icon, string key) => Row(Tile(Icon(icon, 44)), Label(key).Growing()).Spaced(12).OnCard();
    }
}
