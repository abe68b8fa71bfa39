using Game.Content.Scenes;
using Game.UI.Display;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.UI.Display;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Hud;

/// <summary>The counters along the top: the currencies, then energy, water, prestige and the clock.</summary>
internal static class CountersLayout
{
    private const float CurrencyHeight = 42;
    private const float ResourceHeight = 32;
    private const float GroupWidth = 438;
    private const float WideGroupWidth = 480;

    /// <param name="notice">Lies on a canvas of its own, but is placed with the counters.</param>
    public static SceneObject Build(StartUp startUp, SceneObject notice)
    {
        var (currencies, resources) = (Currencies(startUp).Object, Resources(startUp).Object);
        return new SceneObject("Counters", new TopBar(currencies, resources, notice)).Stretched().With(currencies, resources);
    }

    private static RowLayout Currencies(StartUp startUp)
    {
        var style = TextStyle.Title.At(21).White.Centered;
        var (money, gems, technology) = (Format(style: style.At(24).In(Theme.Money)), Figure(style), Format(style: style));
        var row = Group(
            Chip(Icons.Money, money, CurrencyHeight).Sized(width: 164),
            Chip(Icons.Gems, gems, CurrencyHeight).Sized(width: 122),
            Chip(Icons.Technology, technology, CurrencyHeight).Growing());
        startUp.AtOnce(row.Object.Add(new GameCurrencyDisplay(
            money.Object.Add(new DoubleValueDisplay(money)),
            gems.Object.Add(new IntValueDisplay(gems)),
            technology.Object.Add(new DoubleValueDisplay(technology)))));
        return row;
    }

    private static RowLayout Resources(StartUp startUp)
    {
        var style = TextStyle.Strong.At(17).White.Centered;
        var (energy, water, prestige, clock) = (Figure(style), Figure(style), Figure(style), Figure(style));
        startUp.AtOnce(energy.Object.Add(new BuildingEnergyDisplay(energy)));
        startUp.AtOnce(water.Object.Add(new BuildingWaterDisplay(water)));
        startUp.AtOnce(prestige.Object.Add(new PrestigeDisplay(prestige)));
        startUp.OverFrames(clock.Object.Add(new WorldTimeDisplay(clock)));
        var group = Group(
            Resource(Icons.Energy, energy).Growing().Explained("hud.tip.energy", Anchor.BottomLeft),
            Resource(Icons.Water, water).Growing().Explained("hud.tip.water", Anchor.Bottom),
            Resource(Icons.Prestige, prestige).Sized(width: 86).Explained("hud.tip.prestige", Anchor.BottomRight),
            Resource(Icons.Clock, clock).Sized(width: 84)).Spaced(3);

        // A short screen draws its figures larger than their units: where it is wide too, they get the room for that.
        group.Object.Add(new ScreenWidthShare(0.4f, GroupWidth, WideGroupWidth));
        return group;
    }

    // Tighter than a chip, and closer together than the currencies: a grown station has five digits on either side of
    // the stroke, which on the narrowest short screen are drawn larger than their units.
    private static RowLayout Resource(Picture icon, Text figure) => Row(Icon(icon, 24), figure.Growing())
        .Spaced(1)
        .On(Theme.Ink, Corners.Round, new Insets(4, 0, 4, 0))
        .Sized(height: ResourceHeight);

    /// <param name="under">The point of the counter's lower edge that the tip lines up with, so as to stay on screen.</param>
    private static RowLayout Explained(this RowLayout counter, string key, Vector2 under)
    {
        var tip = Column(Label(key, TextStyle.Note.In(Theme.Ink).Centered)).On(Theme.Paper).Sized(width: 250)
            .Anchored(under, y: -6, pivot: under with { Y = 1 })
            .Inactive();
        (tip.Background().Shadow, tip.Background().BlocksPointer) = (Theme.Lifted, false);
        counter.With(tip).Object.Add(new Tooltip(tip.Object));
        return counter;
    }

    private static RowLayout Group(params IEnumerable<Node> chips) => Row(chips).Spaced(5).Sized(width: GroupWidth);
}
