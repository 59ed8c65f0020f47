using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Templates.Projectiles;

/// <summary>
/// What makes one enemy projectile template: its name and picture, the size of its hit circle, an optional trail
/// and trail of embers, and what its hits do besides their direct damage.
/// </summary>
internal sealed record ProjectileLook(
    string Name,
    string Picture,
    float HitRadius,
    Color? Trail = null,
    float TrailWidth = 0.12f,
    Color? Embers = null,
    bool IsChemical = false,
    bool HasSplash = false,
    float SplashRadius = 2f,
    int SplashDamage = 15);
