namespace Vesk.Engine.Graphics;

/// <summary>
/// Throws copies of a small mesh upwards: a burst of coins, a plume of steam. Each particle's place follows from the time
/// alone, so nothing is simulated and a system that nobody sees costs nothing.
/// </summary>
public sealed class ParticleSystem(Mesh particle) : Component
{
    private const float GoldenAngle = 2.399963f;

    /// <summary>Spreads evenly, yet is no kin of the golden angle: that would put every particle on one spiral.</summary>
    private const float ScatterStep = 0.7548777f;

    private double _startedAt = double.NegativeInfinity;
    private double _stoppedAt = double.NegativeInfinity;

    public Mesh Particle => particle;

    public int Count { get; init; } = 8;

    /// <summary>The seconds that one particle lasts.</summary>
    public float Lifetime { get; init; } = 0.9f;

    /// <summary>Metres a second upwards at the start.</summary>
    public float Speed { get; init; } = 5;

    /// <summary>The most metres a second sideways.</summary>
    public float Spread { get; init; } = 1.2f;

    public float Gravity { get; init; } = 9;

    /// <summary>How many times its first size a particle grows to.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second about the vertical.</summary>
    public float Spin { get; init; } = 400;

    /// <summary>A steady stream that starts by itself and runs until stopped, in place of one burst.</summary>
    public bool Loops { get; init; }

    public bool IsPlaying => IsRunning && App.Time.Now < _stoppedAt + Lifetime;

    public void Play() => (_startedAt, _stoppedAt) = (App.Time.Now, Loops ? double.PositiveInfinity : App.Time.Now);

    /// <summary>Makes no more particles; those in the air live out their time.</summary>
    public void Stop() => _stoppedAt = Math.Min(_stoppedAt, App.Time.Now);

    /// <summary>Where particle number <paramref name="index"/> is in the world, or null while it is not in the air.</summary>
    public Matrix4x4? Place(int index, double time)
    {
        var since = time - _startedAt - (Loops ? index * Lifetime / Count : 0);
        var age = (float)(Loops ? since % Lifetime : since);
        if (!(age >= 0 && age < Lifetime) || (Loops && time - age > _stoppedAt))
        {
            return null;
        }

        var (share, scatter, heading) = (age / Lifetime, index * ScatterStep % 1, index * GoldenAngle);
        var outwards = Spread * float.Lerp(0.4f, 1, scatter) * age;
        var height = (Speed * float.Lerp(1, 0.75f, scatter) * age) - (Gravity * age * age / 2);
        var size = float.Lerp(1, Growth, share) * MathF.Min(1, MathF.Min(share * 10, (1 - share) * 4));
        var place = Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(heading + float.DegreesToRadians(Spin * age));
        var (sin, cos) = MathF.SinCos(heading);
        place.Translation = Transform.Position + new Vector3(sin * outwards, height, cos * outwards);
        return place;
    }

    protected override void OnEnabled()
    {
        Stage.Current.Particles.Add(this);
        if (Loops)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stage.Current.Particles.Remove(this);
}
