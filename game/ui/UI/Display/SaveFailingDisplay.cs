using Game.Core.Saving;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.Localization;
using Vesk.Localization.Localized;

namespace Game.UI.Display;

/// <summary>Shows <paramref name="notice"/> while saves fail, so that nobody plays on believing that progress is kept.</summary>
public sealed class SaveFailingDisplay(SceneObject notice, FormattedLocalizedTmp reason) : Component, IInitiation, ITextKeys
{
    private SaveFailing? _isFailing;

    public IEnumerable<string> TextKeys => SaveFailing.Keys;

    public void Init() => _isFailing = SaveLoad.Instance.IsFailing;

    protected override void OnEnabled() => Follow(_isFailing, isFailing =>
    {
        if (_isFailing is { } failing)
        {
            reason.SetKey(failing.NoticeKey, reset: false);
            reason.SetValue(failing.Obstacle);
        }

        notice.SetActive(isFailing);
    });
}
