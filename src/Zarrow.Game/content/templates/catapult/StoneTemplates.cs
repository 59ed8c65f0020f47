using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Core;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Templates.Catapult;

/// <summary>
/// The catapult's stones, one template per stone of the shop and in the shop's order, made once per run so the
/// shop catalogue, the catapults and their pools all share the same template objects. Each stone is a picture
/// with a small trigger, a body under gravity, a fading trail and the projectile that damages the first enemy
/// it touches. A stone comes down every 5 s, so 40 to 60 damage helps the archer without clearing waves alone.
/// </summary>
public sealed class StoneTemplates
{
    /// <summary>Drawn in front of every enemy row.</summary>
    public const int StoneSortingOrder = 600;

    private const float ColliderRadius = 0.24f;
    private const float TrailTime = 0.35f;
    private const float TrailStartWidth = 0.22f;
    private const float TrailStartAlpha = 0.55f;

    private StoneTemplates()
    {
        All = Kinds.Select(Create).ToArray();
    }

    /// <summary>The stones in the shop's order, the first being what a player without a save file throws.</summary>
    public static IReadOnlyList<StoneKind> Kinds { get; } =
    [
        new("Rock Stone", PictureNames.StoneRock, 40, Tone.Hex("#B8B2AC")),
        new("Sand Stone", PictureNames.StoneSand, 45, Tone.Hex("#E8C890")),
        new("Mossy Stone", PictureNames.StoneMossy, 50, Tone.Hex("#9CD070")),
        new("Ice Stone", PictureNames.StoneIce, 55, Tone.Hex("#BFF3FF")),
        new("Lava Stone", PictureNames.StoneLava, 60, Tone.Hex("#FF8A2A")),
    ];

    /// <summary>The current run's stone templates.</summary>
    public static StoneTemplates Shared => Runtime.Current.Assets.GetOrAdd(() => new StoneTemplates());

    /// <summary>One template per kind, in the order of <see cref="Kinds"/>.</summary>
    public IReadOnlyList<Template> All { get; }

    /// <summary>A new template of the stone; clones look up their picture in the run's picture library.</summary>
    public static Template Create(StoneKind kind) => new(kind.Name, root =>
    {
        root.AddComponent(new SpriteRenderer { Picture = GamePictures.Get(kind.PictureName), SortingOrder = StoneSortingOrder });
        root.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = ColliderRadius });
        var body = root.AddComponent(new Rigidbody2D { GravityScale = 1f });
        var trail = root.AddComponent(new TrailRenderer
        {
            Time = TrailTime,
            StartWidth = TrailStartWidth,
            EndWidth = 0f,
            ColorGradient = Gradient.Between(kind.TrailColor.WithAlpha(TrailStartAlpha), kind.TrailColor.WithAlpha(0f)),
            SortingOrder = StoneSortingOrder - 1,
        });
        root.AddComponent(new Projectile { rb = body, damage = kind.Damage, trailRenderer = trail });
    });
}
