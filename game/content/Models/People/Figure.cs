using Game.Visitors.Common;
using Vesk.Engine.Graphics;
using Vesk.Engine.Motion;

namespace Game.Content.Models.People;

/// <summary>Shows a person, who swings arms and legs while the animator says so and can sit down.</summary>
public sealed class Figure : MeshRenderer
{
    public const string IsWalk = VisitorAnimation.IsWalk;

    /// <summary>Every seat in the station is this high.</summary>
    public const float SeatHeight = 0.45f;

    private const float StridesPerSecond = 1.9f;
    private const float SecondsToChangePose = 0.18f;
    private const float Bounce = 0.05f;
    private const float HalfThigh = 0.09f;

    private readonly Animator? _animator;
    private double _posedAt = double.NegativeInfinity;
    private float _walking;
    private float _sitting;
    private float _phase;

    /// <param name="animator">Staff who never walk need none.</param>
    public Figure(PersonModel model, Animator? animator = null)
        : base(model.Mesh) => (_animator, DistantMesh, Shadow) = (animator, model.DistantMesh, MoverShadow.Spot);

    /// <summary>Whether the figure sits, with its hips over its object, whenever it is not walking.</summary>
    public Func<bool>? IsSitting { get; init; }

    /// <summary>Stills the legs whatever the animator says: it is not told when a walk is broken off.</summary>
    public Func<bool>? IsHalted { get; init; }

    public override Pose PoseAt(double time)
    {
        var isWalking = _animator?.GetBool(IsWalk) == true && IsHalted?.Invoke() != true;
        var change = (float)(time - _posedAt) / SecondsToChangePose;
        if (_walking == 0)
        {
            // Taken from where the walk begins, so that a crowd does not march in step.
            _phase = (Transform.Position.X * 1.7f) + (Transform.Position.Z * 2.3f);
        }

        _posedAt = time;
        _walking = Math.Clamp(_walking + (isWalking ? change : -change), 0, 1);
        _sitting = Math.Clamp(_sitting + (!isWalking && IsSitting?.Invoke() == true ? change : -change), 0, 1);
        var stride = (float)Math.Sin((time * StridesPerSecond * Math.Tau) + _phase);
        var bounce = _walking * Bounce * (0.5f - (stride * stride));
        var lift = bounce + (_sitting * (SeatHeight + HalfThigh - PersonModel.HipHeight));
        return new Pose(stride * _walking, _sitting, lift);
    }
}
