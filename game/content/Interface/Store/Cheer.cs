using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Purchased;

namespace Game.Content.Interface.Store;

/// <summary>Makes a ware jump when it is bought, where nothing else in the window would change.</summary>
internal sealed class Cheer(IPurchase purchase, Transform ware) : Component
{
    protected override void OnEnabled() => UntilDisabled(purchase.Hear(Jump));

    private void Jump()
    {
        ware.KillTweens();
        ware.ScaleTo(1.4f, 0.1f).Then(() => ware.ScaleTo(1, 0.35f).Eased(Ease.OutBack));
    }
}
