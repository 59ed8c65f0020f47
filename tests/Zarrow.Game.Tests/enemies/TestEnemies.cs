/*
 * Makes enemy templates for tests without the game's own content. The callback given to a template
 * builds the child objects first, then an Enemy that points at them, and adds the remaining
 * components to the root last. Type, hit points and coin payment vary by argument; everything else
 * is the same for each enemy.
 */
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Enemies;

/// <summary>Enemy templates built like the game's: vitals, movement, attack, collider, body and hit reactions.</summary>
internal static class TestEnemies
{
    public const string ArcherId = "archer";
    public const string GruntId = "grunt";
    public const string AxeBaseName = "E- Axe Base";

    /// <summary>
    /// Every call makes a new 64 by 64 picture from the empty recipe, so tests need no artwork.
    /// </summary>
    public static Picture Placeholder(string name) => new(name, 64, 64, PictureRecipe.Empty);

    /// <summary>
    /// An enemy with a body picture that flashes, a health bar child, an axe child and, for a shield bearer,
    /// the intact and cracked shields and a group of three chunks.
    /// </summary>
    public static Template Enemy(string name, EnemyType type = EnemyType.Default, int maxHP = 100, bool paysCoins = false) => new(name, root =>
    {
        var scene = root.Scene;
        root.Tag = "Enemy";
        var body = scene.CreateObject("body", root.Transform);
        var bodyPicture = body.AddComponent(new SpriteRenderer { Picture = Placeholder(name) });
        var bar = scene.CreateObject("health bar", root.Transform);
        var fill = scene.CreateObject("fill", bar.Transform).AddComponent<Image>();
        bar.AddComponent(new HealthBarUI { fillImage = fill });
        scene.CreateObject(AxeBaseName, root.Transform);
        // Created here but added to the root only after the shield objects are assigned, so the
        // component never joins the scene half wired. Its SpriteFlash is added to the root during
        // this initializer, ahead of the enemy.
        var enemy = new Enemy
        {
            enemyType = type,
            maxHP = maxHP,
            baseEnemySprite = body,
            healthBarTemplate = bar,
            spriteFlash = root.AddComponent(new SpriteFlash { spriteRenderers = [bodyPicture] }),
            currencyData = paysCoins ? CurrencyData.Shared : null,
        };
        // For other types the shield fields stay unset and no shield children exist.
        if (type == EnemyType.ShieldBearer)
        {
            enemy.fullShieldGO = scene.CreateObject("shield", root.Transform);
            enemy.crackedShieldGO = scene.CreateObject("cracked shield", root.Transform);
            enemy.brokenShieldChunksGroup = scene.CreateObject("chunks", root.Transform);
            // The chunks hang under the group object, so switching the group shows or hides all
            // three.
            enemy.brokenShieldChunks = Enumerable.Range(0, 3)
                .Select(i =>
                {
                    var chunk = scene.CreateObject($"chunk {i}", enemy.brokenShieldChunksGroup.Transform);
                    chunk.AddComponent(new SpriteRenderer { Picture = Placeholder("chunk") });
                    return chunk;
                })
                .ToArray();
        }

        root.AddComponent(enemy);
        root.AddComponent<EnemyMovement>();
        root.AddComponent<EnemyAttack>();
        // A trigger reports overlaps without pushing bodies apart, and zero gravity keeps the
        // enemy from falling.
        root.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.5f });
        root.AddComponent(new Rigidbody2D { GravityScale = 0f });
    });
}
