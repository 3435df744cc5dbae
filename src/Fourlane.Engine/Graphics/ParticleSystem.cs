namespace Fourlane.Engine;

/// <summary>One particle. Its position is measured from the emitter, in the emitter's axes.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Angle, float Lifetime)
{
    public float Age { get; set; }
}

/// <summary>Throws small camera-facing sprites along its object's z axis: sparks, smoke, flames, wind streaks, confetti.</summary>
public sealed class ParticleSystem : Component
{
    /// <summary>Of the additive or the transparent shader. Without a texture a particle is a soft dot. Null is additive.</summary>
    public Material? Material;

    public bool PlaysOnEnable = true;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles thrown at once on <see cref="Play"/>.</summary>
    public int Burst;

    /// <summary>Seconds for which it emits.</summary>
    public float Duration = float.PositiveInfinity;

    public int MaxParticles = 256;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Volume;

    /// <summary>Degrees by which a particle's course may stray from the z axis; 180 is every way.</summary>
    public float Spread;

    public float Lifetime = 1;
    public float StartSpeed = 1;

    /// <summary>Metres across.</summary>
    public float StartSize = 0.1f;

    /// <summary>The share by which lifetime, speed and size vary either way.</summary>
    public float Variation = 0.3f;

    /// <summary>The size at the end of a life, as a multiple of that at birth.</summary>
    public float Growth = 1;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] StartColors = [Color.White];

    /// <summary>Multiplies a particle's colour more and more as it ages.</summary>
    public Color EndTint = new(1, 1, 1, 0);

    /// <summary>Metres a second squared, downwards.</summary>
    public float Gravity;

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    /// <summary>Draws a particle as a streak over the way that it covers in this many seconds.</summary>
    public float Stretch;

    private Particle[] particles = [];
    private int alive;
    private float timeLeft;
    private float due;

    /// <summary>True while it emits or a particle lives.</summary>
    public bool IsPlaying => timeLeft > 0 || alive > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, alive);

    public void Play()
    {
        timeLeft = Rate > 0 ? Duration : 0;
        Emit(Burst);
    }

    /// <summary>Emits no more; the particles live out their lives.</summary>
    public void Stop() => timeLeft = 0;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        alive = 0;
    }

    protected override void OnLateUpdate()
    {
        Advance(Time.Delta);
        if (timeLeft > 0)
        {
            timeLeft -= Time.Delta;
            due += Rate * Time.Delta;
            Emit((int)due);
            due %= 1;
        }
    }

    private void Advance(float seconds)
    {
        var down = Vector3.Transform(-Vector3.UnitY, Quaternion.Conjugate(Transform.Rotation));
        for (var i = alive - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * MathF.Max(0, 1 - Drag * seconds) + down * (Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += Spin * seconds;
            if (particle.Age >= particle.Lifetime)
            {
                particle = particles[--alive];
            }
        }
    }

    private void Emit(int count)
    {
        if (count > 0 && particles.Length < MaxParticles)
        {
            Array.Resize(ref particles, MaxParticles);
        }

        for (var i = 0; i < count && alive < MaxParticles; i++)
        {
            var place = Volume * new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));
            particles[alive++] = new Particle(
                place,
                RandomCourse() * Varied(StartSpeed),
                StartColors[Rng.Range(0, StartColors.Length)],
                Varied(StartSize),
                Spin == 0 ? 0 : Rng.Range(0f, 360f),
                Varied(Lifetime));
        }
    }

    private Vector3 RandomCourse()
    {
        var along = Rng.Range(MathF.Cos(float.DegreesToRadians(Spread)), 1f);
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        var across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return new Vector3(cos * across, sin * across, along);
    }

    private float Varied(float value) => value * Rng.Range(1 - Variation, 1 + Variation);
}
