using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Templates.Catapult;

/// <summary>
/// The particle effects of the catapult's abilities and of its variants, each a child object placed where it
/// plays: bursts that play once (sparks, blasts, leaves, warps) and streams that run while on (the flame, the
/// healing glow, a fireball's embers).
/// </summary>
public static class AbilityEffects
{
    /// <summary>In front of the enemies and the stones.</summary>
    public const int EffectSortingOrder = 620;

    private static readonly Color Spark = Tone.Hex("#FFF3B0");
    private static readonly Color Flame = Tone.Hex("#FFB23A");
    private static readonly Color Ember = Tone.Hex("#FF5A1A");
    private static readonly Color Heal = Tone.Hex("#7CFF8A");
    private static readonly Color BlastCore = Tone.Hex("#FFE9A0");
    private static readonly Color Smoke = Tone.Hex("#7A6E68").WithAlpha(0.7f);
    private static readonly Color Leaf = Tone.Hex("#8CD05A");
    private static readonly Color Vine = Tone.Hex("#4E9A3A");
    private static readonly Color Plasma = Tone.Hex("#7FE8FF");
    private static readonly Color Arc = Tone.Hex("#C8F4FF");
    private static readonly Color Warp = Tone.Hex("#C77FFF");

    /// <summary>The throw blade biting an enemy: a spray of white-gold sparks.</summary>
    public static ParticleEffect BladeSparks(SceneObject parent) => Burst(parent, "Blade Sparks", PictureNames.EffectSpark, 8, 0.3f, 3f, 6f, Spark, 0.22f, 0.04f, 360f);

    /// <summary>The fireball's blast: a bright ball of flame swelling to about its radius, with sparks.</summary>
    public static ParticleEffect FireballBlast(SceneObject parent)
    {
        var blast = Burst(parent, "Fireball Blast", PictureNames.EffectExplosion, 16, 0.55f, 0.6f, 3f, BlastCore, 1.0f, 1.7f, 360f);
        blast.EndColor = Ember.WithAlpha(0f);
        blast.EmitRadius = 0.35f;
        Burst(blast.SceneObject, "Sparks", PictureNames.EffectSpark, 14, 0.5f, 3f, 7f, Spark, 0.3f, 0.05f, 360f).Gravity = new Vector2(0f, -6f);
        return blast;
    }

    /// <summary>The barrel's blast: bigger than the fireball's, thrown upward, with a rolling cloud of smoke.</summary>
    public static ParticleEffect BarrelBlast(SceneObject parent)
    {
        var blast = Burst(parent, "Barrel Blast", PictureNames.EffectExplosion, 24, 0.7f, 0.8f, 3.5f, BlastCore, 1.4f, 2.4f, 220f);
        blast.Direction = 90f;
        blast.EmitRadius = 0.5f;
        blast.Gravity = new Vector2(0f, 2f);
        blast.EndColor = Ember.WithAlpha(0f);
        var smoke = Burst(blast.SceneObject, "Smoke", PictureNames.EffectSmoke, 10, 1.1f, 0.5f, 1.8f, Smoke, 1.2f, 2.6f, 160f);
        smoke.Direction = 90f;
        smoke.Gravity = new Vector2(0f, 1.2f);
        smoke.SortingOrder = EffectSortingOrder - 1;
        Burst(blast.SceneObject, "Sparks", PictureNames.EffectSpark, 20, 0.6f, 4f, 9f, Spark, 0.35f, 0.05f, 200f).Gravity = new Vector2(0f, -8f);
        return blast;
    }

    /// <summary>The flame jet: a dense stream of flame blobs thrown forward along +x, slightly rising.</summary>
    public static ParticleEffect FlameJet(SceneObject parent)
    {
        var jet = Stream(parent, "Flame Jet", PictureNames.EffectFlame, 70f, 0.55f, 6.5f, 8.5f, Flame, 0.45f, 1.1f, 0f, 14f);
        jet.EndColor = Ember.WithAlpha(0f);
        jet.Gravity = new Vector2(0f, 0.6f);
        jet.MaxParticles = 64;
        return jet;
    }

    /// <summary>The healing glow: a soft green halo round the catapult with motes rising through it.</summary>
    public static ParticleEffect HealingGlow(SceneObject parent)
    {
        var motes = Stream(parent, "Healing Glow", PictureNames.EffectHeal, 36f, 0.9f, 0.8f, 1.8f, Heal, 0.32f, 0.1f, 90f, 50f);
        motes.EmitRadius = 1.1f;
        motes.PlayOnActivate = true;
        var halo = Stream(motes.SceneObject, "Halo", PictureNames.EffectShine, 5f, 0.8f, 0f, 0.05f, Heal.WithAlpha(0.45f), 2.6f, 3.4f, 90f, 0f);
        halo.PlayOnActivate = true;
        halo.SortingOrder = CatapultRig.BodySortingOrder - 1;
        return motes;
    }

    /// <summary>Embers that stream off a flying fireball.</summary>
    public static ParticleEffect FireballEmbers(SceneObject parent)
    {
        var embers = Stream(parent, "Embers", PictureNames.EffectParticle, 50f, 0.35f, 0.2f, 0.8f, Flame, 0.2f, 0.04f, 0f, 360f);
        embers.EndColor = Ember.WithAlpha(0f);
        embers.PlayOnActivate = true;
        embers.SortingOrder = StoneTemplates.StoneSortingOrder - 1;
        return embers;
    }

    /// <summary>The forest throw blade's send-off: leaves whirling from the launch point.</summary>
    public static ParticleEffect LeafTrail(SceneObject parent)
    {
        var leaves = Burst(parent, "Leaf Trail", PictureNames.EffectLeaf, 12, 1.1f, 1f, 3f, Leaf, 0.3f, 0.18f, 360f);
        leaves.Gravity = new Vector2(0f, -1.5f);
        leaves.EmitRadius = 0.3f;
        return leaves;
    }

    /// <summary>The forest barrel's vines: leafy shreds bursting out of the blast.</summary>
    public static ParticleEffect VineBurst(SceneObject parent)
    {
        var vines = Burst(parent, "Vine Burst", PictureNames.EffectLeaf, 24, 1.2f, 2f, 5f, Vine, 0.42f, 0.2f, 200f);
        vines.Direction = 90f;
        vines.Gravity = new Vector2(0f, -4f);
        return vines;
    }

    /// <summary>The space throw blade's charge: blue arcs crackling round the launch point.</summary>
    public static ParticleEffect ElectricArc(SceneObject parent)
    {
        var arcs = Burst(parent, "Electric Arc", PictureNames.EffectLightning, 6, 0.35f, 0.5f, 1.5f, Arc, 0.5f, 0.2f, 360f);
        arcs.EmitRadius = 0.35f;
        return arcs;
    }

    /// <summary>The space fireball's launch: a puff of cyan plasma.</summary>
    public static ParticleEffect PlasmaTrail(SceneObject parent) => Burst(parent, "Plasma Trail", PictureNames.EffectParticle, 18, 0.6f, 1f, 3f, Plasma, 0.3f, 0.05f, 360f);

    /// <summary>The space barrel's warp: violet rings spreading from the blast.</summary>
    public static ParticleEffect WarpRing(SceneObject parent)
    {
        var warp = Burst(parent, "Warp", PictureNames.EffectWarp, 5, 0.9f, 0.1f, 0.4f, Warp, 0.6f, 2.6f, 360f);
        warp.EndColor = Plasma.WithAlpha(0f);
        return warp;
    }

    private static ParticleEffect Burst(SceneObject parent, string name, string picture, int count, float lifetime, float speedMin, float speedMax, Color color, float startSize, float endSize, float spread) =>
        parent.Scene.CreateObject(name, parent.Transform).AddComponent(new ParticleEffect
        {
            Picture = GamePictures.Get(picture),
            PlayOnActivate = false,
            BurstCount = count,
            Duration = lifetime,
            Lifetime = lifetime,
            StartSpeedMin = speedMin,
            StartSpeedMax = speedMax,
            SpreadAngle = spread,
            StartColor = color,
            EndColor = color.WithAlpha(0f),
            StartSize = startSize,
            EndSize = endSize,
            MaxParticles = count * 2,
            SortingOrder = EffectSortingOrder,
        });

    private static ParticleEffect Stream(SceneObject parent, string name, string picture, float rate, float lifetime, float speedMin, float speedMax, Color color, float startSize, float endSize, float direction, float spread) =>
        parent.Scene.CreateObject(name, parent.Transform).AddComponent(new ParticleEffect
        {
            Picture = GamePictures.Get(picture),
            PlayOnActivate = false,
            Looping = true,
            BurstCount = 0,
            EmissionRate = rate,
            Duration = 1f,
            Lifetime = lifetime,
            StartSpeedMin = speedMin,
            StartSpeedMax = speedMax,
            Direction = direction,
            SpreadAngle = spread,
            StartColor = color,
            EndColor = color.WithAlpha(0f),
            StartSize = startSize,
            EndSize = endSize,
            MaxParticles = (int)MathF.Ceiling(rate * lifetime) + 4,
            SortingOrder = EffectSortingOrder,
        });
}
