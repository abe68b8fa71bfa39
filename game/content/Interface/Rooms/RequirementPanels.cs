/*
 * Makes the banners for unmet requirements in rooms and platforms, and stacks them over a sheet.
 * Each public factory picks an icon, a text and a panel component. Energy, water and room go
 * through Leading, which makes the banner a button with an arrow tag, while prestige uses the
 * plain Banner. All of them start inactive, so nothing shows until a banner is activated.
 */
using Game.UI;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Rooms;

/// <summary>The red banners that say what a purchase still needs. Those with an arrow lead to the room that helps.</summary>
internal static class RequirementPanels
{
    public static UtilityServiceRequiredPanel Energy() =>
        Leading(Icons.Energy, "required.energy", (text, button) => new UtilityServiceRequiredPanel(text, button, "unmet.energy"));

    public static UtilityServiceRequiredPanel Water() =>
        Leading(Icons.Water, "required.water", (text, button) => new UtilityServiceRequiredPanel(text, button, "unmet.water"));

    public static RoomRequiredPanel Room() =>
        Leading(Icons.Hammer, "required.room", (text, button) => new RoomRequiredPanel(text, button, "unmet.room"));

    public static PrestigeRequiredPanel Prestige()
    {
        var text = Wording("required.prestige");
        return Banner(Icons.Prestige, text).Object.Add(new PrestigeRequiredPanel(text));
    }

    /// <summary>Stacks banners on a sheet's top edge, which is <paramref name="rise"/> above their parent's.</summary>
    public static SceneObject AboveSheet(float rise, params IEnumerable<Node> panels)
    {
        // The pivot at the bottom makes the stack grow upwards, so further banners never push down
        // over the sheet. With a rise of 136, its lower edge sits 136 plus Theme.Gap above the
        // parent's top.
        var stack = Column(panels).Spaced(5).Object.Spanning(Anchor.TopLeft, Anchor.TopRight, pivot: Anchor.Bottom);
        stack.Rect.AnchoredPosition = new Vector2(0, rise + Theme.Gap);
        return stack;
    }

    /// <summary>
    /// The panel comes from a function because its constructor needs the text and the button, which
    /// exist only once the banner is built here.
    /// </summary>
    private static T Leading<T>(Picture icon, string key, Func<Localized, Button, T> panel)
        where T : Component
    {
        var text = Wording(key);
        var go = Tag(Theme.Ink.WithAlpha(0.35f), Label("required.go", TextStyle.Strong.At(16).White), Icon(Icons.MarkNext, 14));
        // The tag lies on top of the button, so its background must let the pointer through, or a
        // press on the arrow would not reach the banner.
        go.Background().BlocksPointer = false;
        var button = Banner(icon, text).With(go.Sized(height: 28)).Pressable(new Button());
        return button.Object.Add(panel(text, button));
    }

    private static FormattedLocalizedTmp Wording(string key) => Format(key, TextStyle.Strong.White);

    private static RowLayout Banner(Picture icon, Localized text)
    {
        var disc = Row(Icon(icon, 26)).Centered().On(Theme.Paper, Corners.Round, padding: 0).Sized(32, 32);
        var banner = Row(disc, text.Growing()).On(Theme.Alert.Darker(0.1f), padding: new Insets(6, 0, 8, 3)).Sized(height: 45);
        banner.Background().Lip = 3;
        return banner.Inactive();
    }
}
