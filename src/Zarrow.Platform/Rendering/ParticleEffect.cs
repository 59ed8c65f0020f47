using System.Numerics;

namespace Zarrow.Platform.Rendering;

/// <summary>
/// A simple particle effect, simulated here so the backend only draws. Playing runs one emission cycle of
/// <see cref="Duration"/> seconds: <see cref="BurstCount"/> particles at its start, then <see cref="EmissionRate"/>
/// per second; a looping effect starts a new cycle (with a new burst) when one ends. Each particle flies from the
/// object's position in a direction within <see cref="SpreadAngle"/> of <see cref="Direction"/>, falls with
/// <see cref="Gravity"/> and dies after <see cref="Lifetime"/> seconds, blending colour and size from start to end.
/// Particles live in a fixed buffer of <see cref="MaxParticles"/>; emissions beyond it are dropped. Random values
/// come from the runtime's random source, so a seeded runtime repeats its effects exactly.
/// </summary>
public sealed class ParticleEffect : Renderer
{
    private Particle[] particles = [];
    private int aliveCount;
    private int maxParticles = 200;
    private float cycleTime;
    private int emittedThisCycle;

    /// <summary>Starts the effect whenever its object becomes active.</summary>
    public bool PlayOnActivate { get; set; } = true;

    /// <summary>Particles emitted at once at the start of each cycle.</summary>
    public int BurstCount { get; set; } = 10;

    /// <summary>Particles per second during a cycle, on top of the burst.</summary>
    public float EmissionRate { get; set; }

    /// <summary>Length of one emission cycle in seconds.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; }

    /// <summary>Seconds a particle lives.</summary>
    public float Lifetime { get; set; } = 1f;

    public float StartSpeedMin { get; set; } = 1f;

    public float StartSpeedMax { get; set; } = 3f;

    /// <summary>Middle direction of emission in degrees, counter-clockwise from the object's right; 90 is up.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Width in degrees of the cone particles are emitted into; 360 emits all around.</summary>
    public float SpreadAngle { get; set; } = 360f;

    /// <summary>Particles start at random within this distance of the object.</summary>
    public float EmitRadius { get; set; }

    /// <summary>Acceleration in world units per second squared, applied to every particle.</summary>
    public Vector2 Gravity { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Particle size in world units at birth.</summary>
    public float StartSize { get; set; } = 0.2f;

    public float EndSize { get; set; } = 0.05f;

    /// <summary>Drawn for each particle; none draws a soft round dot.</summary>
    public Picture? Picture { get; set; }

    /// <summary>True: particles stay where they were emitted. False: they move with the object.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Runs on real time, so the effect keeps going while the game is paused.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Size of the particle buffer; changing it clears the live particles.</summary>
    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            var size = Math.Max(0, value);
            if (size != maxParticles)
            {
                maxParticles = size;
                particles = [];
                aliveCount = 0;
            }
        }
    }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a one-shot effect has emitted its cycle and its last particle has died.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True while the current cycle is emitting particles.</summary>
    public bool IsEmitting { get; private set; }

    public int AliveCount => aliveCount;

    /// <summary>The live particles, valid until the next update.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, aliveCount);

    /// <summary>Starts a new cycle with its burst; particles already alive carry on.</summary>
    public void Play()
    {
        EnsureBuffer();
        IsPlaying = true;
        IsEmitting = true;
        cycleTime = 0f;
        emittedThisCycle = 0;
        Emit(BurstCount);
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/> removes them at once.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        IsEmitting = false;
        if (clear)
        {
            Clear();
        }
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => aliveCount = 0;

    /// <summary>Emits particles at once, as far as the buffer has room.</summary>
    public void Emit(int count)
    {
        EnsureBuffer();
        var origin = WorldSpace ? new Vector2(Transform.Position.X, Transform.Position.Y) : Vector2.Zero;
        var baseAngle = Direction + (WorldSpace ? Transform.Angle : 0f);
        var random = Runtime.Random;
        for (var i = 0; i < count && aliveCount < particles.Length; i++)
        {
            var angle = (baseAngle + random.Range(-0.5f, 0.5f) * SpreadAngle) * (MathF.PI / 180f);
            var (sin, cos) = MathF.SinCos(angle);
            var speed = random.Range(StartSpeedMin, StartSpeedMax);
            var offset = Vector2.Zero;
            if (EmitRadius > 0f)
            {
                var (offsetSin, offsetCos) = MathF.SinCos(random.Range(0f, MathF.Tau));
                offset = new Vector2(offsetCos, offsetSin) * (EmitRadius * MathF.Sqrt(random.Value()));
            }

            particles[aliveCount++] = new Particle
            {
                Position = origin + offset,
                Velocity = new Vector2(cos, sin) * speed,
                Age = 0f,
                Lifetime = Lifetime,
            };
        }
    }

    /// <summary>A particle's colour for its age.</summary>
    public Color GetColor(in Particle particle) => Color.Lerp(StartColor, EndColor, particle.AgeFraction);

    /// <summary>A particle's size in world units for its age.</summary>
    public float GetSize(in Particle particle) => StartSize + (EndSize - StartSize) * particle.AgeFraction;

    /// <summary>A particle's position in world space, whichever space the effect simulates in.</summary>
    public Vector2 GetWorldPosition(in Particle particle)
    {
        if (WorldSpace)
        {
            return particle.Position;
        }

        var world = Transform.TransformPoint(new Vector3(particle.Position, 0f));
        return new Vector2(world.X, world.Y);
    }

    /// <summary>Advances particles and emission by <paramref name="deltaTime"/> seconds.</summary>
    public void Simulate(float deltaTime)
    {
        if (deltaTime <= 0f)
        {
            return;
        }

        Age(deltaTime);
        if (IsEmitting)
        {
            AdvanceEmission(deltaTime);
        }

        if (IsPlaying && !IsEmitting && aliveCount == 0)
        {
            IsPlaying = false;
        }
    }

    protected internal override void OnActivate()
    {
        base.OnActivate();
        if (PlayOnActivate)
        {
            Play();
        }
    }

    protected internal override void OnDeactivate()
    {
        base.OnDeactivate();
        Stop(clear: true);
    }

    protected internal override void OnUpdate()
    {
        if (IsPlaying || aliveCount > 0)
        {
            Simulate(UnscaledTime ? Runtime.Time.UnscaledDeltaTime : Runtime.Time.DeltaTime);
        }
    }

    private void Age(float deltaTime)
    {
        var gravityStep = Gravity * deltaTime;
        var i = 0;
        while (i < aliveCount)
        {
            ref var particle = ref particles[i];
            particle.Age += deltaTime;
            if (particle.Age >= particle.Lifetime)
            {
                particle = particles[--aliveCount];
                continue;
            }

            particle.Velocity += gravityStep;
            particle.Position += particle.Velocity * deltaTime;
            i++;
        }
    }

    private void AdvanceEmission(float deltaTime)
    {
        var step = deltaTime;
        while (IsEmitting && step > 0f)
        {
            var left = Duration - cycleTime;
            if (step < left)
            {
                cycleTime += step;
                EmitDueOverTime();
                return;
            }

            step -= MathF.Max(left, 0f);
            cycleTime = Duration;
            EmitDueOverTime();
            if (!Looping || Duration <= 0f)
            {
                IsEmitting = false;
                return;
            }

            cycleTime = 0f;
            emittedThisCycle = 0;
            Emit(BurstCount);
        }
    }

    // Emits what the rate owes for the cycle so far; counting from the cycle start keeps rounding from losing particles.
    private void EmitDueOverTime()
    {
        if (EmissionRate <= 0f)
        {
            return;
        }

        var due = (int)MathF.Floor(EmissionRate * cycleTime + 1e-4f);
        if (due > emittedThisCycle)
        {
            Emit(due - emittedThisCycle);
            emittedThisCycle = due;
        }
    }

    private void EnsureBuffer()
    {
        if (particles.Length != maxParticles)
        {
            particles = new Particle[maxParticles];
            aliveCount = 0;
        }
    }
}
