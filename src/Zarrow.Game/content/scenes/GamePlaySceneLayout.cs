using System.Numerics;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// Where the battle stands, in world units. The field every window shows is 17.8 x 11 units; the ground line is
/// at y = -3, with three units of walking strip below it so the lowest rows stand clear of the boost row, and the
/// platform starts at x = -6, near the left edge, with the enemies coming from the right. Everything the platform carries is placed relative to its root on the ground line.
/// </summary>
public static class GamePlaySceneLayout
{
    public const float GROUND_Y = -3f;
    public const float PLATFORM_START_X = -6f;

    /// <summary>Half the field's height: 11 units from bottom to top.</summary>
    public const float CAMERA_SIZE = 5.5f;

    public const float CAMERA_DEPTH = -10f;

    /// <summary>The field every window shows whole: from behind the tower to where enemies walk in, ground to sky.</summary>
    public static Vector2 FieldSize { get; } = new(17.78f, CAMERA_SIZE * 2f);

    /// <summary>The field's centre seen from the platform: the platform at the left, the ground in the lower third.</summary>
    public static Vector3 CameraOffset { get; } = new(6f, 2.5f, 0f);

    /// <summary>
    /// How far past the field's right edge a wide window may look: the nearest spawn point less the half width of
    /// a broad enemy, so enemies still walk in from beyond the edge.
    /// </summary>
    public const float VIEW_RIGHT_LEAD = 0.8f;

    /// <summary>
    /// The share of a tall window's extra height shown as ground under the field, enough for the grown boost row;
    /// the rest is sky.
    /// </summary>
    public const float VIEW_GROUND_SHARE = 0.15f;

    /// <summary>A gentle sway, small enough that the backdrop's edges never show.</summary>
    public const float CAMERA_SWAY = 0.12f;

    /// <summary>Axle height above the ground: the wheels' radius.</summary>
    public const float AXLE_HEIGHT = 0.3f;

    /// <summary>
    /// Where each mode's catapult stands: on the deck top, at its front. The catapult is what the enemies walk to,
    /// so melee enemies stop beyond the deck's front edge, far enough from the bow that its lowest aim reaches them.
    /// </summary>
    public static Vector2 CatapultPosition { get; } = new(1.4f, 0.92f);

    /// <summary>The size of the castle's hit area round the deck with what stands on it, from the ground up.</summary>
    public static Vector2 CastleSize { get; } = new(3.8f, 2.2f);

    /// <summary>The castle's health bar, over the catapult and clear of the archer's tower, relative to the catapult.</summary>
    public static Vector2 CastleBarPosition { get; } = new(0.05f, 1.95f);

    /// <summary>The archer's tower at the back of the deck, as far from the catapult as the deck allows.</summary>
    public static Vector2 TowerPosition { get; } = new(-1.6f, 0.92f);

    /// <summary>Where the archer's drawn path comes down: the middle of the walking strip, below the ground line.</summary>
    public const float LANDING_HEIGHT = GROUND_Y - 0.8f;

    /// <summary>Off the right edge of the screen (it ends 14.9 units right of the platform), on the ground.</summary>
    public static Vector2 RangedSpawnPoint { get; } = new(16.8f, -0.15f);

    public static Vector2 MeleeSpawnPoint { get; } = new(16.4f, -0.3f);

    /// <summary>Far enough right that the end-of-level castle rolls into view from beyond the edge.</summary>
    public const float CASTLE_SPAWN_X = 17f;

    /// <summary>Row spacings that keep a full row of four on the walking strip in front of the backdrop.</summary>
    public static Vector3 RangedRowSpacings { get; } = new(0.3f, 0.35f, 0.4f);

    public static Vector3 MeleeRowSpacings { get; } = new(0.2f, 0.25f, 0.3f);

    /// <summary>The backdrop is drawn a little larger than its picture so its edges stay off screen while the camera sways.</summary>
    public const float BACKDROP_SCALE = 1.1f;

    /// <summary>Share of the camera's travel the backdrop keeps; the rest shows as the scenery sliding by.</summary>
    public const float BACKDROP_FOLLOW = 0.85f;
}
