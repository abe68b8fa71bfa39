using Vesk.Ads.UI;
using Vesk.Analytics;
using Vesk.Animations;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations;

namespace Game.Content.Interface;

public static partial class Kit
{
    /// <summary>The button that earns a reward: orange with a film on it, or green once there are no advertisements.</summary>
    /// <param name="key">What it earns; <see cref="AdsButtonsState.SetDescription"/> fills in a {0}.</param>
    /// <param name="eventName">The reward's name in the analytics.</param>
    public static AdsButtonsState AdButton(string key, string eventName, float height = Theme.ButtonHeight)
    {
        var (watchText, freeText) = (Format(key, TextStyle.OnButton), Format(key, TextStyle.OnButton));
        var watch = PushButton(Theme.Advert, Icon(Icons.Video, 32), watchText).Sized(height: height).Growing().Inactive();
        var free = PushButton(Theme.Buy, Icon(Icons.Gift, 28), freeText).Sized(height: height).Growing();
        var state = Row(watch, free).Object.Add(new AdsButtonsState(watch, free, watchText, freeText)).Showing(watch, free);
        state.Object.Add(new AdsAnalytics(state, eventName));
        return state;
    }

    /// <summary>Makes <paramref name="main"/> swell gently while <paramref name="window"/> is open: it is the thing to press.</summary>
    public static T Beckoning<T>(this T window, Node main)
        where T : Window
    {
        var pulse = main.Object.Add(new AdvancedScaleAnimation
        {
            UpperBound = new Vector3(1.03f, 1.06f, 1),
            LowerBound = new Vector3(0.99f, 0.98f, 1),
        });
        window.Object.Add(new StartStopAnimation(pulse, pulse));
        window.Object.Add(new WindowGroupAnimations(window));
        return window;
    }

    /// <summary>A picture in front of slowly turning rays, which reach beyond the room that it takes.</summary>
    public static OverlayLayout Shining(Node picture, float raysSize, Color color)
    {
        var rays = Icon(Icons.MarkRays, raysSize, color).Anchored(Anchor.Center);
        rays.Object.Add(new Spin(secondsPerTurn: 24));
        return Overlay(rays, picture);
    }

    /// <summary>A coloured stage on which a picture shines above what is said of it.</summary>
    public static ColumnLayout Showcase(Color color, Node picture, params IEnumerable<Node> lines)
    {
        var stage = Column([Shining(picture, 420, Color.White.WithAlpha(0.4f)), .. lines]).Spaced(6).On(color, 18, 18);
        stage.Background().Shade = 0.22f;
        stage.Object.Add(new Mask { Radius = 18 });
        return stage;
    }
}
