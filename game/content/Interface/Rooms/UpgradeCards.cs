using Game.UI.Buttons;
using Vesk.Animations;
using Game.UI.Windows.Upgrades;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Switches.Common;
using Vesk.Switches.Toggles;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Rooms;

/// <summary>The pieces that the room and platform sheets share.</summary>
internal static class UpgradeCards
{
    /// <summary>The side of the picked thing's picture.</summary>
    public const float PickedPictureSize = 80;

    public static TextStyle OnInk => TextStyle.Strong.White;

    /// <summary>An entry of the list: its picture, its level, and an arrow while the next level is affordable.</summary>
    public static UpgradableItemParts Entry(float pictureSize, params IEnumerable<Node> caption)
    {
        var (picture, level) = (Icon(null, pictureSize), Format(style: TextStyle.Caption.White.Centered));
        var levelTag = Tag(Theme.Ink, level).Padded(new Insets(6, 1)).AtLeast(24).Anchored(Anchor.BottomRight, -3, 6);
        var newTag = Tag(Theme.Plain, Icon(Icons.MarkPlus, 12)).Padded(4).Anchored(Anchor.BottomRight, -4, 6);
        var arrow = Icon(Icons.Upgrade, 24).Anchored(Anchor.TopRight, -2, -3);
        var ring = Make(new Panel { Color = Theme.Header, Radius = Theme.CardRadius, BorderWidth = 4 }).Stretched();
        var card = Column([picture, .. caption]).Spaced(0).Centered().OnCard().Padded(new Insets(0, 2, 0, 5));
        var toggle = card.With(ring, levelTag, newTag, arrow).Pressable(new Toggle());

        // A list fills late in a frame, and an entry is drawn once before its switches have hidden what is off.
        Array.ForEach([ring.Object, newTag.Object, arrow.Object], mark => mark.SetActive(false));
        card.Object.Add(new PickedState(toggle)).Showing(ring);

        var isNew = card.Shows(newTag, levelTag);
        picture.Object.Add(new AlphaToggle(isNew, alphaOn: 0.55f, alphaOff: 1));
        return new UpgradableItemParts(toggle, picture, level, isNew, card.Shows(arrow));
    }

    /// <summary>The picked thing, with <paramref name="effect"/> beside the big button that buys its next level.</summary>
    public static ColumnLayout Picked(Node effect, string firstLevelKey, out SelectedUpgradableParts parts)
    {
        var (picture, name, description) = (Icon(null, PickedPictureSize), Label(style: TextStyle.Heading), Label(style: TextStyle.Note));
        var level = Format("upgrade.level", TextStyle.Caption.White);
        var (caption, price) = (Label("upgrade.next", TextStyle.OnButton.At(18)), Figure(TextStyle.OnButton.At(24)));
        var button = PushButton(Theme.Buy, Column(caption, Amount(Icons.Money, price, 28)).Spaced(0).Centered())
            .Sized(height: 78);
        var atTheTop = Row(Icon(Icons.Star, 32), Label("upgrade.max", TextStyle.Heading)).Centered()
            .On(Theme.Money.Lighter(0.5f));
        var levelTag = Tag(Theme.Header, level);
        var light = Make(new Panel { Color = Color.White.WithAlpha(0.8f), Radius = 12, BlocksPointer = false }).Stretched();
        var flash = Make(new CanvasGroup()).Stretched().With(light).Inactive();
        flash.Object.Add(new FlashAnimation(flash, Glint.FadeTime));
        var card = Column(
                Row(Tile(picture).With(flash).Padded(3), Column(Row(name.Growing(), levelTag), description).Spaced(4).Growing()).Spaced(10),
                Row(effect.Object.Sized(height: 78).Growing(), Overlay(button, atTheTop).Sized(168, 78)))
            .OnCard();

        card.Object.Add(new Glint(flash.Object));
        var isNew = card.Shows(on: null, off: levelTag);
        caption.Object.Add(new TextToggle(isNew, firstLevelKey, "upgrade.next"));
        var upgrade = button.Object.Add(new PressedImprovedUpgradeButton(button, price));
        parts = new SelectedUpgradableParts(picture, name, description, level, isNew, card.Shows(atTheTop, button), upgrade);
        return card;
    }

    /// <summary>The dark panel with a heading, the main figure and what is used for it.</summary>
    public static ColumnLayout Effect(Node heading, Image icon, Node figure, params IEnumerable<Node> costs) =>
        Column(heading, Row(icon, figure.Object.Growing()).Spaced(5), Row(costs).Spaced(14).Sized(height: 20))
            .Spaced(1)
            .On(Theme.Ink, padding: new Insets(10, 5));

    /// <summary>One figure of the whole room or of all platforms, under its heading.</summary>
    public static RowLayout Total(Image icon, Node heading, Node figure) =>
        Row(icon, Column(heading, figure).Spaced(0)).Spaced(5);

    /// <summary>Puts the prestige bar into the sheet's header, before the close button.</summary>
    public static PrestigeProgressBar AddPrestigeBar(WindowFrame frame)
    {
        var figure = Format(style: TextStyle.OnBar);
        var bar = Bar(Theme.Prestige, figure, height: 24).Sized(width: 110);
        var group = Row(Icon(Icons.Prestige, 28), bar).Spaced(2);
        frame.Header.With(group);
        frame.CloseButton.Object.SetSiblingIndex(int.MaxValue);
        return new PrestigeProgressBar(bar, figure);
    }

    private sealed class PickedState(Toggle toggle) : State
    {
        protected override void OnEnabled() => Follow(toggle, isOn => IsOn = isOn);
    }
}
