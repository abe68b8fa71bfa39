using Vesk.Engine;
using Vesk.Initialization;
using Vesk.Localization.Localized;
using Vesk.Purchased.Condition;
using Vesk.Switches.Common;
using Vesk.UI.Windows;

namespace Game.UI;

/// <summary>
/// Answers a press that a requirement holds back with a notice that names what is missing and where to get it, and
/// <paramref name="unpaid"/> on when the money is short as well. It says again what the red banners in view say, as its
/// dimming hides them; without a banner, <paramref name="beside"/> points at the figures beside the button.
/// </summary>
/// <param name="missing">A line for each kind of banner, under the banner's notice key.</param>
public sealed class UnmetNotice(
    Window notice, Switch unpaid, SceneObject beside, IReadOnlyDictionary<string, FormattedLocalizedTmp> missing)
    : Component, IThreadInitiation, IDestroyable
{
    public void Init() => UnmetConditions.Pressed += OnPressed;

    public void Destroy() => UnmetConditions.Pressed -= OnPressed;

    private void OnPressed(bool isUnpaid)
    {
        var banners = RequirementBanner.InView;
        foreach (var (key, line) in missing)
        {
            var banner = banners.FirstOrDefault(shown => shown.NoticeKey == key);
            line.Object.SetActive(banner is not null);
            if (banner is not null)
            {
                line.SetValue(banner.Missing);
            }
        }

        beside.SetActive(!banners.Any(banner => missing.ContainsKey(banner.NoticeKey)));
        unpaid.SetState(isUnpaid);
        notice.Open();
    }
}
