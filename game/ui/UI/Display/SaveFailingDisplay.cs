using Game.Core.Saving;
using Vesk.Engine;
using Vesk.Initialization;

namespace Game.UI.Display;

/// <summary>Shows <paramref name="notice"/> while saves fail, so that nobody plays on believing that progress is kept.</summary>
public sealed class SaveFailingDisplay(SceneObject notice) : Component, IInitiation
{
    private SaveFailing? _isFailing;

    public void Init() => _isFailing = SaveLoad.Instance.IsFailing;

    protected override void OnEnabled() => Follow(_isFailing, notice.SetActive);
}
