using Game.GameWorld.Fillable;
using Game.GameWorld.Service;
using Game.Particles;
using Vesk.Animations;
using Vesk.Common.Selectable;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Progress;
using static Game.Content.Models.Palette;

namespace Game.Content.Station;

/// <summary>The signs that float over counters and fillables, the taps that they take, and the coins that fly.</summary>
internal static class StationEffects
{
    private static readonly Mesh Coin = Mesh.Build(m => m.Wheel(Brass, radius: 0.19f, width: 0.07f, sides: 8));
    private static readonly Mesh TimerFace = Mesh.Build(m => m.Dial(White, 0.4f, sides: 16).Dial(Iron, 0.33f, sides: 16));
    private static readonly Mesh TimerWedge = Mesh.Build(m => m.Dial(Green.Lighter(0.2f), 0.3f, sides: 16));

    private static readonly Mesh CoinBubble = Mesh.Build(m => m
        .Dial(Iron, 0.92f, (0, 1.15f, 0), sides: 20).Cutout(Iron, [(-0.5f, 0.5f), (0, -0.12f), (0.5f, 0.5f)])
        .Dial(White, 0.83f, (0, 1.15f, 0), sides: 20).Cutout(White, [(-0.38f, 0.5f), (0, 0.03f), (0.38f, 0.5f)])
        .Dial(Orange, 0.66f, (0, 1.15f, 0), sides: 20).Dial(Brass, 0.55f, (0, 1.15f, 0), sides: 20)
        .Cutout(DarkWood,
            [(-0.34f, 1.45f), (-0.09f, 0.8f), (0.09f, 0.8f), (0.34f, 1.45f), (0.15f, 1.45f), (0, 1.02f), (-0.15f, 1.45f)]));

    /// <summary>A clock over the visitor being served. A tap on either hurries the service.</summary>
    public static void AddServiceSigns(SceneObject piece, ServicePlace counter, Furniture furniture)
    {
        // Higher over a chair, so as to clear the face of whoever works behind it.
        var height = furniture.Seats.Count > 0 ? 3.3f : 2.6f;
        var head = piece.AddAt(furniture.Seats is [var seat, ..] ? seat.At : furniture.Queue[0]);
        var wedge = new SpriteRenderer(TimerWedge) { Order = 1 };
        var clock = head.AddChild("Clock", new SpriteRenderer(TimerFace), wedge,
            new BoxCollider((1.2f, height + 0.5f, 1.2f), (0, -height, 0)));
        clock.Transform.LocalPosition = Vector3.UnitY * height;
        head.Add(new ServicePlaceTimerDisplay(counter, clock.Add(new RadialFillProgressBar(wedge))));
        clock.Add(new HurryPulse(head.Add(new ServicePlaceTimerAcceleration(counter, clock.Add(new SelectableBehaviour())))));
        head.Add(new ServicePlaceMoneyParticleActivator(counter, AddCoins(head, height: 1.7f, count: 5)));
    }

    /// <summary>A coin that appears over it when it is full. A tap on either empties it.</summary>
    public static void AddFillableSigns(SceneObject piece, FillableEntity fillable, Furniture furniture)
    {
        var height = furniture.Mesh.Bounds.Max.Y;
        var bubble = new SpriteRenderer(CoinBubble) { Order = 2 };
        var (fade, bubbleTarget) = (new FadeAnimation(bubble), new SelectableBehaviour());
        var target = piece.Add(new SelectableMediator(bubbleTarget));
        piece.Add(new BoxCollider(furniture.Mesh.Bounds));
        piece.Add(new FillableEntitySelector(fillable, target, AddCoins(piece, height, count: 10)));

        var marker = piece.AddChild("Marker", bubble, fade, bubbleTarget, new BoxCollider((1.6f, 2.6f, 1.6f))).Inactive();

        // It bobs down to just above the top, so that it catches the eye without sinking into what it stands on.
        marker.Transform.LocalPosition = Vector3.UnitY * (height + 0.2f + SoarAnimation.Depth);
        marker.Add(new SoarAnimation());
        piece.Add(new FillableEntityDisplay(fillable, fade));
    }

    private static MoneyParticle AddCoins(SceneObject parent, float height, int count)
    {
        var coins = new ParticleSystem(Coin) { Count = count };
        var burst = parent.AddChild("Coins", coins);
        burst.Transform.LocalPosition = Vector3.UnitY * height;
        return burst.Add(new MoneyParticle(coins));
    }
}
