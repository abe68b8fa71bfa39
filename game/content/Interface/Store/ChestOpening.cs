/*
 * Plays the animation that follows the purchase of a chest. Init subscribes to the free chest and
 * to the chests on offer, and a purchase calls Play with the chest's icon name. Play hides what
 * the last opening left behind, starts the rattle, which leads into Burst and Scatter, and at the
 * same time schedules the cards with a delay that matches the rattle.
 */
using System.Collections.ObjectModel;
using Game.Purchasing;
using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Engine.UI;
using Vesk.Initialization;

namespace Game.Content.Interface.Store;

/// <summary>Rattles the chest that was just bought, bursts it open and deals its cards.</summary>
internal sealed class ChestOpening(Image chest, Transform glow, Transform title, IReadOnlyList<Image> sparks, GridLayout cards)
    : Component, IThreadInitiation
{
    /// <summary>
    /// Used both as the length of the rattle and as the delay of the first card, so that the cards
    /// start to appear as the chest bursts.
    /// </summary>
    private const float RattleSeconds = 0.5f;
    private const float LongestDealSeconds = 0.9f;

    /// <summary>Set up after the window, so that the cards are there when this hears of a purchase.</summary>
    public void Init()
    {
        var chests = Purchases.Instance.TrainChests;
        chests.FreeTrainChest.Purchased += _ => Play("chest-free");
        foreach (var offer in chests)
        {
            offer.Purchased += _ => Play(offer.Config.Icon);
        }
    }

    /// <summary>
    /// Animate registers its tweens under this component, which is what lets them be ended here
    /// with one call.
    /// </summary>
    protected override void OnDisabled() => App.Tweens.Kill(this);

    private void Play(string icon)
    {
        chest.Picture = Icons.Named(icon);
        glow.LocalScale = title.LocalScale = Vector3.Zero;
        foreach (var spark in sparks)
        {
            spark.Color = Color.Clear;
        }

        Animate(RattleSeconds, Ease.Linear, Rattle).Then(() => Burst(icon));
        Deal(cards.Object.Children);
    }

    private void Rattle(float time)
    {
        // Time runs from 0 to 1, giving four full swings that widen up to 0.22 radians, about 13
        // degrees. The sine is back at zero at the end, so the chest stands upright when Burst
        // takes over, which sets no rotation.
        var tilt = 0.22f * time * MathF.Sin(time * 4 * MathF.Tau);
        chest.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt);
        chest.Transform.LocalScale = new Vector3(1 - (0.2f * time));
    }

    private void Burst(string icon)
    {
        // The open picture must exist under the closed one's name plus "-open", for instance
        // "chest-free-open".
        chest.Picture = Icons.Named($"{icon}-open");
        Animate(0.35f, Ease.OutBack, share =>
        {
            chest.Transform.LocalScale = new Vector3(0.6f + (0.4f * share));
            glow.LocalScale = title.LocalScale = new Vector3(share);
        });
        Animate(1.1f, Ease.OutCubic, Scatter);
    }

    private void Scatter(float share)
    {
        for (var i = 0; i < sparks.Count; i++)
        {
            // Spreads the sparks evenly round a circle: with 12 of them they stand 30 degrees
            // apart, even ones flying out to 230 and odd ones to 170. The eighth power keeps them
            // bright until late: at a share of 0.5 the alpha is still about 0.996, at 0.9 it is
            // about 0.57.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sparks.Count);
            sparks[i].Rect.AnchoredPosition = new Vector2(cos, sin) * share * (i % 2 == 0 ? 230 : 170);
            sparks[i].Color = Color.White.WithAlpha(1 - MathF.Pow(share, 8));
        }
    }

    private void Deal(ReadOnlyCollection<SceneObject> hand)
    {
        cards.CellSize = hand.Count switch { 1 => new(250, 260), 2 => new(204, 224), _ => new(136, 164) };
        // Large hands are dealt faster. Six cards keep the 0.15 s step, while twelve get 0.075 s,
        // so the last starts 0.825 s after the first. An empty hand divides a float by zero, which
        // gives infinity rather than an exception, and Min then picks 0.15.
        var interval = Math.Min(0.15f, LongestDealSeconds / hand.Count);
        foreach (var (index, card) in hand.Index())
        {
            card.Transform.LocalScale = Vector3.Zero;
            card.Transform.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(RattleSeconds + (index * interval));
        }
    }

    private Tween Animate(float seconds, Ease ease, Action<float> show) => Tween.To(this, () => 0f, show, 1, seconds).Eased(ease);
}
