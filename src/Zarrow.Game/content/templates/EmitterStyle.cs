using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Templates;

/// <summary>
/// A looping particle stream that hangs on an enemy: where it sits on the figure (world units from the feet),
/// how fast and how long its particles live, their drift and their colours and sizes from birth to death.
/// </summary>
public sealed record EmitterStyle(
    Vector2 Offset,
    float Radius,
    float Rate,
    float Lifetime,
    float SpeedMin,
    float SpeedMax,
    float Direction,
    float Spread,
    Vector2 Gravity,
    Color StartColor,
    Color EndColor,
    float StartSize,
    float EndSize,
    bool InFront);
