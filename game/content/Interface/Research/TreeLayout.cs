/*
 * Lays out the technology tree as rows of cards joined by stepped lines. Build first makes a card
 * for each technology and keeps it by id, because both the links and the rows look cards up there.
 * Tiers then works out the row of each id from the technologies it needs. The finished cards go to
 * TechnologiesDisplay, and each card carries the switches that recolour it and the links leaving
 * it.
 */
using Game.Core.World.Progression.Data;
using Game.UI.Windows.Technologies;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Switches.Common;
using Vesk.Switches.Toggles;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Research;

/// <summary>The technologies in tiers, each below those that it needs, with a link from each of them.</summary>
internal static class TreeLayout
{
    private static readonly Vector2 NodeSize = new(116, 102);

    private static Color Unlit => Theme.Ink.Lighter(0.22f);

    public static TechnologiesDisplay Build(IReadOnlyList<ElementConfig> technologies)
    {
        // Ids must be unique, as ToDictionary throws on a duplicate.
        var items = technologies.ToDictionary(technology => technology.Id, Item);
        // Makes one link for each needed id, from the card that is needed to the card that needs
        // it. A technology with two needs gets two lines, and one with none gets no line. Every
        // needed id must be in the list, or the lookup throws.
        var links = technologies.SelectMany(
            technology => technology.RelatedElementsIds.Select(id => Link(items[id], items[technology.Id])));
        var tiers = Tiers(technologies).Select(tier => (Node)Row(tier.Select(id => (Node)items[id])).Spaced(12).Centered());
        return Column(links).With(tiers).Spaced(48).Padded(new Insets(0, 16, 0, 28))
            .Object.Add(new TechnologiesDisplay([.. items.Values]));
    }

    /// <summary>
    /// A technology's depth is one more than the deepest of those it needs, or 0 if it needs none.
    /// Say 2 and 4 need 1, and 3 needs 1 and 2: the depths are 0 for 1, 1 for 2 and 4, and 2 for 3,
    /// which gives the rows 1, then 2 and 4, then 3. The list must hold the needed ones first,
    /// since a depth not yet stored makes the lookup throw.
    /// </summary>
    private static IEnumerable<IEnumerable<int>> Tiers(IReadOnlyList<ElementConfig> technologies)
    {
        // One pass will do: a technology needs only those with a lower id.
        var depths = new Dictionary<int, int>();
        foreach (var technology in technologies)
        {
            depths[technology.Id] = technology.RelatedElementsIds.Select(id => depths[id] + 1).DefaultIfEmpty().Max();
        }

        return depths.GroupBy(entry => entry.Value, entry => entry.Key).OrderBy(tier => tier.Key);
    }

    /// <summary>
    /// The colour follows the switch of the technology that the line leaves, so a line lights up
    /// when the need is met, whatever the state of the card it leads to.
    /// </summary>
    private static Node Link(TechnologyItem from, TechnologyItem to)
    {
        var link = Make(new Line(from.Object.Rect, to.Object.Rect) { IsStepped = true, Thickness = 6 }).Stretched();
        link.Object.Add(new GraphicColorToggle(from.ResearchedSwitch, Theme.Technology, Unlit));
        return link;
    }

    private static TechnologyItem Item(ElementConfig technology)
    {
        var (icon, level) = (Icon(Icons.Named(technology.Icon), 44), Format("research.level", TextStyle.Caption.In(Theme.Ink)));
        var name = Label(technology.Name, TextStyle.Caption.Centered.Wrapping).Growing();
        var greyIcon = Icon(icon.Picture, 44, Color.White.WithAlpha(0.6f)).Greyed();
        var cover = Make(new Panel { Color = Unlit, Radius = Theme.CardRadius }).Stretched();
        var (frame, levelPanel) = (Outline(width: 4), Tag(Theme.Off, level).Anchored(Anchor.Bottom, y: -2, pivot: Anchor.Center));
        var padlock = Icon(Icons.Lock, 30).Anchored(Anchor.TopRight, -3, -4);
        var node = Column(frame, cover, Overlay(icon, greyIcon).Aligned(Align.Center), name, levelPanel, padlock).Spaced(0)
            .On(Theme.Paper, padding: new Insets(6, 9, 6, 12))
            .Sized(width: NodeSize.X)
            .AtLeast(height: NodeSize.Y);
        // This single switch turns the whole card between its locked and unlocked looks: cover or
        // frame, grey or coloured icon, padlock or level, and below, the colour of the name. A new
        // part that depends on the lock should join it here.
        var locked = node.Shows(cover, frame).Showing(greyIcon, icon).Showing(padlock, levelPanel);
        name.Object.Add(new GraphicColorToggle(locked, Theme.Chalk, Theme.Ink));
        return node.Object.Add(new TechnologyItem(technology.Id)
        {
            Background = frame,
            LevelPanel = levelPanel.Background(),
            LevelDisplay = level,
            SelectButton = node.Pressable(new Button()),
            LockSwitch = locked,
            ResearchedSwitch = node.Object.Add(new Switch(isOn: false)),
        });
    }
}
