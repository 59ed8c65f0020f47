using System.Numerics;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// One picture of an enemy besides its body: where its pivot sits relative to the body's pivot (world units),
/// how its drawing order relates to the body's (below 0 behind, above 0 in front) and the local angle that
/// poses it at rest (arms are drawn hanging straight down from the shoulder).
/// </summary>
public sealed record EnemyPart(string Picture, Vector2 Offset, int SortingOffset, float RestAngle = 0f);
