using Game.Content.Interface;
using Game.GameWorld.Platforms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using static Game.Content.Interface.Kit;

namespace Game.Content.Station.Railway;

/// <summary>Shows a building site with a sign in place of a platform, unless that is built or selected.</summary>
internal sealed class PlatformSite(
    TrainPlatform platform, PlatformPlaceSelector selector, SceneObject furnished, SceneObject site, SceneObject sign, Localized name)
    : Component
{
    private const int Lots = 3;

    private bool _isSelected;

    public static void Add(
        SceneObject middle, SceneObject markers, TrainPlatform platform, PlatformPlaceSelector selector, Vector2 size, SceneObject furnished)
    {
        var site = middle.AddChild("Building site").Inactive();
        var variant = platform.Id;
        site.AddScenery(Mesh.Build(m =>
            m.Row(Lots, (size.X / Lots, 0, 0), lot => BuildingSite.Lay(lot, size with { X = size.X / Lots }, variant++))));

        var name = Label(style: TextStyle.Caption.White);
        var tile = Tile(Icon(Icons.Platform, 42)).Sized(56, 56).With(Icon(Icons.Hammer, 28).Anchored(Anchor.TopRight, -3, -3, Anchor.Center));
        tile.Background().Shadow = Theme.Lifted;
        var sign = Column(tile, Tag(Theme.Ink, name)).Spaced(3).Centered();
        markers.With(sign.Inactive());

        // Staggered, so that the signs of neighbouring platforms never cover each other.
        sign.Object.Add(new WorldMarker(middle.Transform) { Offset = new(platform.Id % 2 == 0 ? -8 : 4, 1, 0) });
        sign.Object.Add(new CanvasGroup { BlocksPointer = false });
        middle.Add(new PlatformSite(platform, selector, furnished, site, sign.Object, name));
    }

    protected override void OnEnabled()
    {
        name.SetValue(platform.PlatformState.Config.Name);
        UntilDisabled(selector.Hear(() => Show(isSelected: true), () => Show(isSelected: false)));
        Show(isSelected: false);
    }

    protected override void OnCreated() => platform.OpenChanged += _ => Show(_isSelected);

    private void Show(bool isSelected)
    {
        _isSelected = isSelected;
        var isFurnished = platform.IsOpen || isSelected;
        furnished.SetActive(isFurnished);
        site.SetActive(!isFurnished);
        sign.SetActive(!isFurnished);
    }
}
