using Vesk.Engine;

namespace Game.UI;

/// <summary>
/// A red banner that names what a purchase still needs. While one is in view it is listed, so that the notice answering
/// a greyed press, which dims the banners with the station, can say again what they say.
/// </summary>
public abstract class RequirementBanner(string noticeKey) : Component
{
    /// <summary>The banners in view, in the order they came into view.</summary>
    public static IReadOnlyList<RequirementBanner> InView => App.Shared<Banners>().InView;

    /// <summary>The notice's words for this requirement, with what is missing for {0}.</summary>
    public string NoticeKey => noticeKey;

    /// <summary>What is missing: an amount, or a room's name in the player's language.</summary>
    public abstract string Missing { get; }

    protected override void OnEnabled() => App.Shared<Banners>().InView.Add(this);

    protected override void OnDisabled() => App.Shared<Banners>().InView.Remove(this);

    private sealed class Banners
    {
        public List<RequirementBanner> InView { get; } = [];
    }
}
