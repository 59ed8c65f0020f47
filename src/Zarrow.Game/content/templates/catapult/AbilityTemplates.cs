/*
 * Makes the two ability objects a catapult throws, each as a template paired with a static method
 * that assembles it on a given root. Shared keeps one instance in the current run's assets and
 * constructs it on first request, so the catapults CatapultAbilityRig fills in a run share the
 * same two templates. Both builders place their layers relative to the effects' sorting order of
 * 620: picture at 618, trail at 617, above the stones at 600.
 */
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Core;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Templates.Catapult;

/// <summary>
/// The catapult's pooled ability objects, made once per run: the throw blade (its picture with a silver trail)
/// and the fireball (its picture on a body under gravity, with a flame trail and embers).
/// </summary>
public sealed class AbilityTemplates
{
    private const float BladeScale = 0.8f;
    private const float FireballScale = 0.9f;

    private AbilityTemplates()
    {
        ThrowBlade = new Template("Throw Blade", BuildThrowBlade);
        Fireball = new Template("Fireball", BuildFireball);
    }

    /// <summary>The current run's ability templates.</summary>
    public static AbilityTemplates Shared => Runtime.Current.Assets.GetOrAdd(() => new AbilityTemplates());

    public Template ThrowBlade { get; }

    public Template Fireball { get; }

    /// <summary>
    /// Adds no body or collider, so gravity does not pull the blade; its flight has to be driven
    /// from outside the template.
    /// </summary>
    private static void BuildThrowBlade(SceneObject root)
    {
        root.Transform.LocalScale = new System.Numerics.Vector3(BladeScale);
        root.AddComponent(new SpriteRenderer { Picture = GamePictures.Get(PictureNames.AbilityThrowBlade), SortingOrder = AbilityEffects.EffectSortingOrder - 2 });
        root.AddComponent(new TrailRenderer
        {
            Time = 0.45f,
            StartWidth = 0.35f,
            EndWidth = 0f,
            ColorGradient = Gradient.Between(Tone.Hex("#E8F4FF").WithAlpha(0.75f), Tone.Hex("#7FB8E8").WithAlpha(0f)),
            SortingOrder = AbilityEffects.EffectSortingOrder - 3,
        });
    }

    private static void BuildFireball(SceneObject root)
    {
        root.Transform.LocalScale = new System.Numerics.Vector3(FireballScale);
        root.AddComponent(new SpriteRenderer { Picture = GamePictures.Get(PictureNames.AbilityFireball), SortingOrder = AbilityEffects.EffectSortingOrder - 2 });
        // Gravity bends the flight into an arc; no collider accompanies the body, so the template
        // gives it nothing to touch enemies with.
        root.AddComponent(new Rigidbody2D { GravityScale = 1f });
        var trail = root.AddComponent(new TrailRenderer
        {
            Time = 0.4f,
            StartWidth = 0.45f,
            EndWidth = 0f,
            ColorGradient = Gradient.Between(Tone.Hex("#FFD23F").WithAlpha(0.85f), Tone.Hex("#FF5A1A").WithAlpha(0f)),
            SortingOrder = AbilityEffects.EffectSortingOrder - 3,
        });
        // Takes the trail just created, so it must be added after it.
        root.AddComponent(new Projectiles.TrailReset { trail = trail });
        // The embers are a child that starts playing on activation, drawn at 599, behind both
        // trail and picture.
        AbilityEffects.FireballEmbers(root);
    }
}
