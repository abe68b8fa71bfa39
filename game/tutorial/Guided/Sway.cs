using Vesk.Engine.Tweens;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>The to and fro of a pointing hand.</summary>
internal static class Sway
{
    /// <summary>Moves by <paramref name="offset"/> and back until the rectangle's tweens are killed.</summary>
    public static void SwayBy(this LayoutRect hand, Vector2 offset, float secondsEachWay)
    {
        var rest = hand.AnchoredPosition;
        hand.AnchorTo(rest + offset, secondsEachWay).Eased(Ease.InOutQuad)
            .Then(() => hand.AnchorTo(rest, secondsEachWay).Eased(Ease.InOutQuad)
                .Then(() => hand.SwayBy(offset, secondsEachWay)));
    }
}
