using Game.Core;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.UI.Display;

namespace Game.UI.Display;

/// <summary>Shows how many keys to the free chest the player has.</summary>
public sealed class FreeTrainChestKeysDisplay(IntValueDisplay keysDisplay) : Component, IInitiation
{
    public void Init() => keysDisplay.Init(GameInfo.Instance.Purchases.TrainChests.FreeKeys);
}
