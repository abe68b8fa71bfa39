/*
 * Switches a platform between its furnishings and a building site with a sign. Add creates both
 * the site and the component, and from then on Show is the one place that sets what is visible. It
 * runs when the component is enabled, when the platform opens or closes, and when the selector
 * reports a change.
 */
using Game.Content.Interface;
using Game.Core.World;
using Game.GameWorld.Platforms;
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Game.Content.Station.Railway;

/// <summary>Shows a building site with a sign in place of a platform, unless that is built or selected.</summary>
internal sealed class PlatformSite(
    TrainPlatform platform, PlatformPlaceSelector selector, SceneObject furnished, SceneObject site, SiteBoard sign) : Component
{
    /// <summary>
    /// Kept because OpenChanged tells nothing about selection, yet Show needs both.
    /// </summary>
    private bool _isSelected;

    public static void Add(
        SceneObject middle, SceneObject markers, TrainPlatform platform, PlatformPlaceSelector selector, Vector2 size,
        SceneObject furnished)
    {
        var site = middle.AddChild("Building site").Inactive();
        site.AddScenery(Mesh.Build(m => BuildingSite.LayStrip(m, size, platform.Id)));

        // Staggered, so that the signs of neighbouring platforms never cover each other.
        var post = middle.Point((platform.Id % 2 == 0 ? -10 : 2, 0));
        // The component sits on the middle object and not on the site or the furnishings, since it
        // must go on listening while either is inactive.
        middle.Add(new PlatformSite(platform, selector, furnished, site, new SiteBoard(markers, post)));
    }

    protected override void OnEnabled()
    {
        var config = platform.PlatformState.Config;
        sign.Announce(Icons.Platform, config.Name, neededRoomIcon: null, config.RequiredPrestige);
        Follow(BusinessState.Instance.Prestige, prestige => sign.Wait(forRoom: false, forPrestige: prestige < config.RequiredPrestige));
        // Let go on disabling and taken up again on enabling, so that the handlers do not pile up.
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
        sign.Object.SetActive(!isFurnished);
    }
}
