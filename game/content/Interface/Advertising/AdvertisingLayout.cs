/*
 * Builds the objects behind rewarded advertisements and joins them from the inside out. The poster
 * window goes into the provider, the provider into the video and banner parts, and those into a
 * network, the network list and finally Advertisements. AddLoading and AddPosters each put a
 * window on the canvas and return the component that drives it. Build only wires things up;
 * showing and fetching happen later through the components.
 */
using Vesk.Ads;
using Vesk.Ads.Networks;
using Vesk.Ads.Networks.MediationNetwork;
using Vesk.Ads.Provider;
using Vesk.Ads.UI;
using Vesk.Engine;
using Vesk.Engine.Motion;
using Vesk.Engine.UI;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Advertising;

/// <summary>The rewarded advertisements: their network, the wait for one and the posters that stand in for videos.</summary>
public static class AdvertisingLayout
{
    private const string AppKey = "vesk-station";

    public static void Build(SceneObject canvas)
    {
        var provider = canvas.Add(new HouseAds(AddPosters(canvas)));
        // Both parts and the network get the same provider, so they share its listeners and its
        // loaded state.
        var (videos, banner) = (canvas.Add(new RewardMediationAds(provider)), canvas.Add(new BannerMediationAds(provider)));
        var networks = canvas.Add(new AdsNetworks(canvas.Add(new MediationNetwork(provider, videos, banner, AppKey))));
        var rewards = canvas.Add(new RewardAdsGroup(networks, AddLoading(canvas)));
        canvas.Add(new Advertisements(networks, rewards, canvas.Add(new BannerAdsGroup(networks))));
    }

    private static LoadingAds AddLoading(SceneObject canvas)
    {
        var spinner = Spinner(72, Color.White);
        var cancel = TextButton("ads.cancel").Sized(width: 180);
        var card = Column(spinner, Label("ads.loading", TextStyle.Heading.White.Centered.Wrapping), cancel)
            .Spaced(22).Centered().On(Theme.Ink, Theme.WindowRadius, 30).Sized(width: 340).Anchored(Anchor.Center);
        // Starts inactive and covers the whole canvas, so the dimmed panel is unseen until
        // LoadingAds opens its window.
        var overlay = Make(new Panel { Color = Theme.Dim }).Stretched().With(card).Inactive().Object;
        overlay.Add(new InstantWindowAnimation());
        canvas.With(overlay);

        var animator = overlay.Add(new Animator());
        // The animator moves nothing here: its state just switches the spinner, which is on while
        // LoadingState plays and off once the animator stops.
        animator.Changed += () => spinner.Object.SetActive(animator.Playing == LoadingAds.LoadingState);
        // The cancel button is passed as the close button, so pressing it closes the window and
        // thereby ends the wait in RewardAdsGroup.
        return canvas.Add(new LoadingAds(overlay.Add(new Window()), animator, cancel));
    }

    private static PosterWindow AddPosters(SceneObject canvas)
    {
        // The order here is the order of showing. PosterWindow starts from -1, so the first play
        // gives (-1 + 1) % 5 = 0, the sea, and after index 4 it returns to 0.
        SceneObject[] posters =
        [
            Poster(Theme.Technology.Darker(0.1f), "sea", "ads.sea", "ads.sea.slogan"),
            Poster(Color.Hex(0x2F7D82), "coffee", "ads.coffee", "ads.coffee.slogan"),
            Poster(Theme.Buy.Darker(0.1f), "mountain", "ads.mountain", "ads.mountain.slogan"),
            Poster(Theme.Gems.Darker(0.1f), "scissors", "ads.barber", "ads.barber.slogan"),
            Poster(Theme.Header, "stationmaster", "ads.whistle", "ads.whistle.slogan"),
        ];
        var countdown = Format("ads.countdown", TextStyle.OnBar.At(18));
        // PosterWindow fills this panel from 0 to 1 during the countdown. It is the first child of
        // the overlay below, with the countdown's text after it.
        var progress = Make(new Panel { Color = Theme.Advert, Radius = Corners.Round, Shade = 0.12f }).Stretched(3);
        var frame = WindowFrame.Popup("ads.title", Icons.Video,
            Column(posters.Select(poster => (Node)poster)),
            Overlay(progress, countdown).On(Theme.Ink, Corners.Round, new Insets(12, 0)).Sized(height: 38),
            Label("ads.early", TextStyle.Note.Centered));
        // The window gets the very objects laid out in the frame, so switching a poster or setting
        // the countdown changes what is on screen.
        var window = frame.Around(new PosterWindow(posters, countdown, progress));
        canvas.With(window);
        return window;
    }

    /// <summary>
    /// Returns the scene object rather than the node, because the window turns posters on and off
    /// as objects; the column above takes them back as nodes.
    /// </summary>
    private static SceneObject Poster(Color color, string icon, string nameKey, string sloganKey)
    {
        var picture = Icon(Icons.Named(icon), 200);
        picture.Object.Add(new Sway());
        var poster = Showcase(color, Overlay(picture).Padded(new Insets(0, 22)),
            Label(nameKey, TextStyle.Huge.White.Centered.Outlined()),
            Label(sloganKey, TextStyle.Heading.White.Centered.Wrapping.Outlined(color.Darker(0.45f))));
        poster.Justify = Align.Center;
        return poster.Sized(height: 470).Object;
    }
}
