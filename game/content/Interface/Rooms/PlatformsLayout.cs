/*
 * Builds the platforms sheet: the total figures, a card for the picked platform, a grid of
 * platforms and the banners for unmet requirements. The pieces are made first and joined in a
 * PlatformsTab on the frame's body, and the tab then goes to the PlatformsWindow. The grid's
 * display gets a factory for its entries, and the caller's picture function reaches both the
 * entries and the picked card.
 */
using Game.Content.Scenes;
using Game.UI.Display;
using Game.UI.Windows.Platforms;
using Game.UI.Windows.Upgrades;
using Vesk.Engine;
using Vesk.Engine.UI;
using static Game.Content.Interface.Kit;
using static Game.Content.Interface.Rooms.UpgradeCards;

namespace Game.Content.Interface.Rooms;

/// <summary>The sheet of the platforms.</summary>
public sealed class PlatformsLayout
{
    private const float Height = 456;

    public PlatformsLayout(SceneObject windows, StartUp startUp, Func<int, Picture> pictureOf)
    {
        var frame = WindowFrame.Sheet("platforms.title", Icons.Platform, Height);
        var figures = Figures(AddPrestigeBar(frame));
        var effect = PlatformEffect();
        // Picked returns the card and also gives out its parts, which the display added to that
        // card needs next to the effect.
        var picked = Picked(effect, "build.start", out var parts).Object
            .Add(new PlatformSelectedDisplay(parts, effect, pictureOf));
        var (prestige, energy, water) = (RequirementPanels.Prestige(), RequirementPanels.Energy(), RequirementPanels.Water());
        // The banners become children of the body, whose top lies below the header, so the
        // header's height is the rise needed to reach the sheet's top edge. A header without a set
        // height counts as 0, which puts the banners just above the body instead.
        Requirements = RequirementPanels.AboveSheet(frame.Header.Rect.Height ?? 0, prestige, energy, water)
            .Add(new TrainPlatformRequiredDisplay(prestige, energy, water));
        Requirements.Object.Rect.Insets = new Insets(Theme.Margin, 0);
        Items = startUp.OverFrames(Grid(columns: 3).Object.Add(new PlatformsDisplay(() => Item(pictureOf))));

        var tab = frame.Body.With(figures, picked, Items, Requirements).Object
            .Add(startUp.OverFrames(new PlatformsTab(Requirements, figures, picked, Items)));
        Window = frame.Around(new PlatformsWindow(tab));
        windows.With(Window);
    }

    public PlatformsWindow Window { get; }

    public PlatformsDisplay Items { get; }

    public TrainPlatformRequiredDisplay Requirements { get; }

    private static PlatformItem Item(Func<int, Picture> pictureOf)
    {
        var name = Label(style: TextStyle.Caption.In(Theme.Ink));
        var parts = Entry(pictureSize: 72, name);
        // Moves the name ahead of its siblings, so it comes first in the entry whatever place
        // Entry gave it.
        name.Object.SetSiblingIndex(0);
        return parts.Toggle.Sized(height: 102).Object.Add(new PlatformItem(parts, name, pictureOf));
    }

    /// <summary>
    /// Shows what the picked platform brings, with the profit at size 21 and the energy at 16. Both
    /// texts are shared with the PlatformBonusesDisplay added to the same object, which gets them
    /// in that order.
    /// </summary>
    private static PlatformBonusesDisplay PlatformEffect()
    {
        var (profit, energy) = (Format(style: OnInk.At(21)), Format(style: OnInk.At(16)));
        var heading = Label("hud.payout.subsidy", TextStyle.Caption.In(Theme.Chalk));
        return Effect(heading, Icon(Icons.Money, 24), profit, Amount(Icons.Energy, energy, 18)).Object
            .Add(new PlatformBonusesDisplay(profit, energy));
    }

    /// <summary>
    /// The prestige bar is not part of this row, as AddPrestigeBar has put it on the frame. It is
    /// passed in so that one metrics display holds all three figures.
    /// </summary>
    private static PlatformsMetricsDisplay Figures(PrestigeProgressBar prestige)
    {
        var (profit, energy) = (Format("metric.format.hourly"), Format());
        return Row(
                Total(Icon(Icons.Money, 34), Label("metric.income", TextStyle.Caption), profit).Growing(),
                Total(Icon(Icons.Energy, 34), Label("platforms.energy", TextStyle.Caption), energy).Growing())
            .Padded(new Insets(6, 0)).Object
            .Add(new PlatformsMetricsDisplay(profit, energy, prestige));
    }
}
