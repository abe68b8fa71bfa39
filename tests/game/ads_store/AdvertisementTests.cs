/*
 * Checks how rewarded videos, banners and the countdown before full-screen advertisements behave
 * over two scripted networks. The constructor builds the whole chain on a headless host for each
 * test. A test then plays a provider's answers through the listeners it was given, steps the host
 * so that they take effect, and compares the provider's noted calls with the rewards granted.
 * StartProviders comes first where the start itself is not under test.
 */
using Vesk.Ads;
using Vesk.Ads.Disabling;
using Vesk.Ads.Networks;
using Vesk.Ads.Networks.MediationNetwork;
using Vesk.Ads.UI;
using Vesk.Engine.Hosting;
using Vesk.Engine.Motion;
using Vesk.Engine.UI;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations;

namespace Tests.AdsStore;

public sealed class AdvertisementTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Running();
    private readonly ScriptedProvider _first = new();
    private readonly ScriptedProvider _second = new();
    /// <summary>
    /// Nothing below is handed this object, yet its state decides whether banners are sought and
    /// whether the countdown appears.
    /// </summary>
    private readonly DisabledAds _disabledAds = new(default);
    private readonly List<string> _rewards = [];
    private readonly Window _overlay = new();
    private readonly Button _cancel = new();
    private readonly Advertisements _ads;

    public AdvertisementTests()
    {
        // An eighth of a second is exact in binary, so times such as 9.5 are reached without
        // rounding drift.
        _host.FrameTime = 0.125f;
        _host.Spawn(new WindowActivity());
        _host.App.Scenes.Root.AddChild("Overlay", _overlay, new InstantWindowAnimation(), _cancel).Inactive();
        // The first network has an empty banner, so only the second provider can receive banner
        // calls. Requests for videos may go to either.
        var networks = new AdsNetworks(Network(_first, new EmptyBannerAds()), Network(_second, new BannerMediationAds(_second)));
        var rewards = _host.Spawn(new RewardAdsGroup(networks, _host.Spawn(new LoadingAds(_overlay, new Animator(), _cancel))));
        _ads = _host.Spawn(new Advertisements(networks, rewards, new BannerAdsGroup(networks), isTestMode: true));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Answers_from_another_thread_take_effect_on_the_main_one()
    {
        _second.HasVideo = true;
        FromAnotherThread(() => _second.Starter?.OnInitialized(["ignored"]));
        // The answer has been given, but it counts only once the host's own thread steps.
        Assert.False(_ads.RewardAds.IsReadyRewardAds());
        _host.Step();

        Request("gift");
        FromAnotherThread(() =>
        {
            _second.Videos?.OnFinished(1, "");
            _second.Videos?.OnClosed(isFinished: true);
        });
        // The reward waits for the next step in the same way; granting it on the other thread
        // would fail here.
        Assert.Empty(_rewards);
        _host.Step();

        Assert.Equal(["gift"], _rewards);
        // The number 136 is the sum of the two kinds used by the show calls, 128 for videos and 8
        // for banners. The second fetch follows the show, so the next video is requested straight
        // away.
        Assert.Equal(
            ["initialize key 136", "testing True", "automatic False", "fetch", "animation False", "show 128", "fetch"],
            _second.Calls);
        Assert.False(_overlay.IsRunning);
    }

    [Theory]
    [InlineData(9.5f, true)]
    [InlineData(10.5f, false)]
    public void A_request_waits_ten_seconds_for_an_advertisement(float arrival, bool isShown)
    {
        StartProviders();
        Request("gift");
        _host.Run(arrival);
        Assert.Equal(isShown, _overlay.IsRunning);
        // The video arrives at 9.5 or 10.5 seconds. In the first case the request still waits and
        // shows it; in the second the overlay has closed and the video is left unused.
        _first.HasVideo = true;
        _host.Run(3);

        Assert.Equal((isShown, false), (_first.Calls.Contains("show 128"), _overlay.IsRunning));
    }

    [Fact]
    public void A_wait_ends_with_the_close_button_and_starts_afresh_with_a_new_request()
    {
        StartProviders();
        Request("cancelled");
        // Cancelling ends the request itself and not only its window: a video that arrives later
        // is not shown.
        _cancel.Click();
        _first.HasVideo = true;
        _host.Run(3);
        Assert.Empty(_first.Calls);

        _first.HasVideo = false;
        Request("replaced");
        _host.Run(8);
        // This request comes 8 seconds into the earlier one and restarts the limit. Another 8
        // seconds make 16 since the first but only 8 since this one, so the wait is still on.
        Request("wanted");
        _host.Run(8);
        _first.HasVideo = true;
        _host.Run(3);
        _first.Videos?.OnFinished(1, "");
        _host.Step();

        Assert.Equal(["show 128"], _first.Calls);
        // Only the latest request's reward is granted; the replaced one is dropped.
        Assert.Equal(["wanted"], _rewards);
    }

    [Fact]
    public void After_a_failed_load_the_next_request_fetches_again_and_only_once()
    {
        StartProviders();
        _first.Videos?.OnFailedToLoad();
        _host.Step();
        Request("first");
        // The first request has already started a fetch, so this one must not add another.
        Request("second");

        Assert.Equal(["fetch"], _first.Calls);
        Assert.Empty(_second.Calls);
    }

    [Fact]
    public void The_banner_search_passes_networks_that_fail_and_can_start_again_until_one_delivers()
    {
        StartProviders();
        var (banners, loaded, heights) = (_ads.BannerAds, 0, new List<float>());
        banners.Loaded += () => loaded++;
        banners.Loading += data => heights.Add(data.Height);

        banners.Show();
        // The failure ends the search without a banner, and Show may then begin a new one.
        _second.Banners?.OnFailedToLoad();
        _host.Step();
        Assert.Equal((0, default), (loaded, banners.GetData()));

        banners.Show();
        _second.Banners?.OnLoaded(height: 50, isPrecache: false);
        _host.Step();
        // A banner is already loaded, so this call neither reaches the provider nor raises another
        // Loading event.
        banners.Show();
        Assert.Equal((1, true, new BannerData(0, 350)), (loaded, banners.IsLoaded, banners.GetData()));
        Assert.Equal([0, 0, 350], heights);

        banners.Hide();
        Assert.Equal(["show 8", "show 8", "hide 8"], _second.Calls);
    }

    [Fact]
    public void No_banner_is_looked_for_in_the_ad_free_state()
    {
        StartProviders();
        // Buying the ad-free state stops the search before a provider is called.
        _disabledAds.Purchase();
        _ads.BannerAds.Show();
        Assert.Empty(_second.Calls);
    }

    [Fact]
    public void The_countdown_comes_after_each_interval_of_counted_play()
    {
        var text = new Text();
        var overlay = _host.App.Scenes.Root.AddChild("Countdown", text).Inactive();
        _host.Spawn(new InterstitialAdLauncher(overlay.Add(new InterstitialAdTime(text)))).Init();

        // The countdown starts after 150 seconds and lasts 2. The totals are 149.5, 150.5 (shows
        // 2), 151.5 (shows 1), 152.5, 301.5 and 302.5. The last shows 2 again because the new
        // interval runs from the countdown's end, 152 + 150 = 302.
        Assert.Equal(["", "2", "1", "", "", "2"], ((float[])[149.5f, 1, 1, 1, 149, 1]).Select(ShownAfter));
        _disabledAds.FullScreenAdState.IsActive = false;
        // The total is now 454.5, half a second into what would be the third countdown, so an
        // empty text shows that it was held back.
        Assert.Equal("", ShownAfter(152));

        string ShownAfter(float seconds)
        {
            _host.Run(seconds);
            return overlay.IsActive ? text.Value : "";
        }
    }

    private static MediationNetwork Network(ScriptedProvider provider, BannerAds banner) =>
        new(provider, new RewardMediationAds(provider), banner, "key");

    private static void FromAnotherThread(Action work)
    {
        var thread = new System.Threading.Thread(() => work());
        thread.Start();
        // Joining makes sure the answer has been delivered before the test goes on, so only the
        // missing step can delay its effect.
        thread.Join();
    }

    private void Request(string reward) => _ads.RewardAds.TryLoadingRewardAds(() => _rewards.Add(reward));

    private void StartProviders()
    {
        _first.Starter?.OnInitialized([]);
        _second.Starter?.OnInitialized([]);
        _host.Step();
        // Start-up calls are removed, so the expected lists hold only what the test itself causes.
        _first.Calls.Clear();
        _second.Calls.Clear();
    }
}
