using System.Numerics;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// How one enemy kind is put together from its pictures. The body's pivot is between the feet on the ground
/// line (floating kinds hover above it); every part is placed relative to that pivot.
/// </summary>
/// <param name="Kind">The kind's name in camel case, as in its picture names ("grunt", "stormWisp").</param>
/// <param name="Body">The body picture.</param>
/// <param name="Parts">Arms, weapons and shield pieces, in drawing order.</param>
/// <param name="Height">Height of the figure in world units, for the health bar and hit area.</param>
/// <param name="HeldPicture">The picture shown in the hand while a ranged kind reloads, or none.</param>
/// <param name="HandOffset">Where the first arm's hand is, relative to that arm's pivot at rest angle 0 (world units).</param>
public sealed record EnemyLook(
    string Kind,
    string Body,
    IReadOnlyList<EnemyPart> Parts,
    float Height,
    string? HeldPicture,
    Vector2 HandOffset);
