using Game.Content.Interface;
using Game.GameWorld.Platforms;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Localization.Localized;
using static Game.Content.Interface.Kit;

namespace Game.Content.Station.Railway;

/// <summary>Shows a building site with a sign in place of a platform, unless that is built or selected.</summary>
internal sealed class PlatformSite(
    TrainPlatform platform, PlatformPlaceSelector selector, SceneObject furnished, SceneObject site, SceneObject sign,
    Localized name)
    : Component
{
    private bool _isSelected;

    public static void Add(
        SceneObject middle, SceneObject markers, TrainPlatform platform, PlatformPlaceSelector selector, Vector2 size,
        SceneObject furnished)
    {
        var site = middle.AddChild("Building site").Inactive();
        site.AddScenery(Mesh.Build(m => BuildingSite.LayStrip(m, size, platform.Id)));

        // Staggered, so that the signs of neighbouring platforms never cover each other.
        var post = middle.Point((platform.Id % 2 == 0 ? -10 : 2, 0));
        var (icon, name) = (Icon(Icons.Platform, SiteSign.IconSize), Label(style: TextStyle.Caption.White));
        var sign = SiteSign.AddBoard(markers, post, icon, [SiteSign.Corner(Icons.Hammer)], Tag(Theme.Ink, name));
        middle.Add(new PlatformSite(platform, selector, furnished, site, sign, name));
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
