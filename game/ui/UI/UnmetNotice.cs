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
/// dimming hides them, and what the button itself names; only where neither names anything does <paramref name="beside"/>
/// point at the figures beside the button.
/// </summary>
/// <param name="missing">A line for each kind of banner, under the banner's notice key.</param>
public sealed class UnmetNotice(
    Window notice, Switch unpaid, SceneObject beside, IReadOnlyDictionary<string, FormattedLocalizedTmp> missing)
    : Component, IThreadInitiation, IDestroyable
{
    public void Init() => UnmetConditions.Pressed += OnPressed;

    public void Destroy() => UnmetConditions.Pressed -= OnPressed;

    private void OnPressed(bool isUnpaid, IReadOnlyList<UnmetNeed> needs)
    {
        var named = RequirementBanner.InView.Select(banner => new UnmetNeed(banner.NoticeKey, banner.Missing)).Concat(needs)
            .ToList();
        foreach (var (key, line) in missing)
        {
            var need = named.FirstOrDefault(shown => shown.NoticeKey == key);
            line.Object.SetActive(need is not null);
            if (need is not null)
            {
                line.SetValue(need.Missing);
            }
        }

        beside.SetActive(!named.Any(need => missing.ContainsKey(need.NoticeKey)));
        unpaid.SetState(isUnpaid);
        notice.Open();
    }
}
