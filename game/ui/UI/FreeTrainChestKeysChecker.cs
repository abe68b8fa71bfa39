using Game.Core;
using Vesk.Common.Values;
using Vesk.Engine;
using Vesk.Initialization;

namespace Game.UI;

/// <summary>Shows a marker while the player has a key to the free chest.</summary>
public sealed class FreeTrainChestKeysChecker(SceneObject market) : Component, IThreadInitiation
{
    private IValue<int>? _keys;

    public void Init()
    {
        _keys = GameInfo.Instance.Purchases.TrainChests.FreeKeys;
        _keys.ValueChanged += KeysOnValueChanged;
        KeysOnValueChanged(_keys.Value);
    }

    protected override void OnRemoved() => _keys?.ValueChanged -= KeysOnValueChanged;

    private void KeysOnValueChanged(int keys) => market.SetActive(keys != 0);
}
