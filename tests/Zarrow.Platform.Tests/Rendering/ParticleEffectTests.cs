/*
 * Checks the life of a particle effect: bursts, steady emission, looping, stopping, motion and
 * blending over a lifetime. CreateEffect sets up an effect that waits for Play, and Run then
 * advances it by calling Simulate in fixed frames, without stepping the runtime. Random draws come
 * from seeded runtimes, so results repeat from run to run.
 */
using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.Tests.Rendering;

public class ParticleEffectTests
{
    private const float Frame = 0.05f;

    private readonly Runtime runtime = new(new RuntimeOptions { RandomSeed = 7 });

    [Fact]
    public void ABurst_EmitsAtOnceAndEveryParticleDiesAtTheEndOfItsLifetime()
    {
        // The lifetime falls between two frames: nine frames reach 0.45 s, with the particles
        // still alive, and the tenth reaches 0.5 s, past 0.48 s. This keeps float rounding from
        // deciding the frame of death.
        var effect = CreateEffect(burst: 12, rate: 0f, lifetime: 0.48f);
        effect.Duration = 0.3f;

        effect.Play();
        Assert.Equal(12, effect.AliveCount);
        Assert.True(effect.IsPlaying);

        Run(effect, 9);
        Assert.Equal(12, effect.AliveCount);

        Run(effect, 1);
        Assert.Equal(0, effect.AliveCount);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void EmissionRate_AddsParticlesOverTheCycle()
    {
        var effect = CreateEffect(burst: 0, rate: 20f, lifetime: 10f);
        effect.Duration = 1f;

        effect.Play();
        // Ten frames are 0.5 s, so a rate of 20 gives 10 particles. The next twenty run past the 1
        // s cycle, and emission stops at 20. The long lifetime keeps deaths out of the count.
        Run(effect, 10);
        Assert.Equal(10, effect.AliveCount);

        Run(effect, 20);
        Assert.Equal(20, effect.AliveCount);
        Assert.False(effect.IsEmitting);
    }

    [Fact]
    public void ALoopingEffect_BurstsAgainAtEachCycle()
    {
        var effect = CreateEffect(burst: 3, rate: 0f, lifetime: 10f);
        effect.Duration = 0.5f;
        effect.Looping = true;

        effect.Play();
        // The 25 frames cover 1.25 s, so cycles start at 0, 0.5 and 1 s, with three bursts of
        // three.
        Run(effect, 25);

        Assert.Equal(3 * 3, effect.AliveCount);
        Assert.True(effect.IsEmitting);
    }

    [Fact]
    public void Stop_EndsEmissionAndClearingRemovesTheParticles()
    {
        var effect = CreateEffect(burst: 5, rate: 100f, lifetime: 10f);
        effect.Play();
        effect.Stop();
        // Without the stop, a rate of 100 would add about 20 particles in these four frames. The
        // five from the burst live on, though the effect no longer counts as playing.
        Run(effect, 4);

        Assert.Equal(5, effect.AliveCount);
        Assert.False(effect.IsPlaying);

        effect.Stop(clear: true);
        Assert.Equal(0, effect.AliveCount);
    }

    [Fact]
    public void EmissionsBeyondTheBuffer_AreDropped()
    {
        var effect = CreateEffect(burst: 50, rate: 0f, lifetime: 1f);
        effect.MaxParticles = 8;

        effect.Play();

        Assert.Equal(8, effect.AliveCount);
    }

    [Fact]
    public void ASeededRuntime_RepeatsTheSameParticles()
    {
        var first = Positions(seed: 3);
        var second = Positions(seed: 3);
        var other = Positions(seed: 4);

        Assert.Equal(first, second);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void Particles_FlyWithinTheSpreadAndFallWithGravity()
    {
        var effect = CreateEffect(burst: 20, rate: 0f, lifetime: 5f);
        effect.Direction = 0f;
        effect.SpreadAngle = 30f;
        effect.StartSpeedMin = 2f;
        effect.StartSpeedMax = 2f;
        effect.Gravity = new Vector2(0f, -10f);

        effect.Play();
        foreach (var particle in effect.Particles)
        {
            // A direction of 0 points along positive X, and the spread of 30 degrees is split to
            // 15 on either side. The extra 0.001 allows for rounding.
            var angle = MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) * 180f / MathF.PI;
            Assert.InRange(angle, -15.001f, 15.001f);
            Assert.Equal(2f, particle.Velocity.Length(), 0.001f);
        }

        var before = effect.Particles[0].Velocity.Y;
        effect.Simulate(0.1f);
        // Gravity of -10 over 0.1 s changes the vertical speed by -1.
        Assert.Equal(before - 1f, effect.Particles[0].Velocity.Y, 0.001f);
    }

    [Fact]
    public void ColourAndSize_BlendOverALifetime()
    {
        var effect = CreateEffect(burst: 1, rate: 0f, lifetime: 1f);
        effect.StartColor = Color.Red;
        effect.EndColor = Color.Blue;
        effect.StartSize = 1f;
        effect.EndSize = 0f;
        effect.Play();

        effect.Simulate(0.25f);
        var particle = effect.Particles[0];

        Assert.Equal(0.75f, effect.GetSize(particle), 0.001f);
        Assert.Equal(0.25f, effect.GetColor(particle).B, 0.001f);
    }

    [Fact]
    public void Activation_PlaysAndDeactivationClears()
    {
        var sceneObject = runtime.ActiveScene.CreateObject("effect");
        sceneObject.SetActive(false);
        var effect = sceneObject.AddComponent<ParticleEffect>();
        // The burst count is set while the object is inactive, because activation itself plays the
        // effect and emits the burst.
        effect.BurstCount = 4;

        sceneObject.SetActive(true);
        Assert.True(effect.IsPlaying);
        Assert.Equal(4, effect.AliveCount);

        sceneObject.SetActive(false);
        Assert.False(effect.IsPlaying);
        Assert.Equal(0, effect.AliveCount);
    }

    /// <summary>
    /// Makes a new runtime per call, so the random sequence starts from the seed and doesn't depend
    /// on earlier calls.
    /// </summary>
    private Vector2[] Positions(int seed)
    {
        var seeded = new Runtime(new RuntimeOptions { RandomSeed = seed });
        var effect = seeded.ActiveScene.CreateObject("effect").AddComponent<ParticleEffect>();
        effect.EmitRadius = 1f;
        effect.Play();
        effect.Simulate(0.1f);
        return effect.Particles.ToArray().Select(particle => particle.Position).ToArray();
    }

    private ParticleEffect CreateEffect(int burst, float rate, float lifetime)
    {
        var sceneObject = runtime.ActiveScene.CreateObject("effect");
        // The object stays inactive during setup, and PlayOnActivate is switched off before it is
        // activated, so nothing is emitted until the test calls Play.
        sceneObject.SetActive(false);
        var effect = sceneObject.AddComponent<ParticleEffect>();
        effect.PlayOnActivate = false;
        effect.BurstCount = burst;
        effect.EmissionRate = rate;
        effect.Lifetime = lifetime;
        sceneObject.SetActive(true);
        return effect;
    }

    private void Run(ParticleEffect effect, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            effect.Simulate(Frame);
        }
    }
}
