using System.Numerics;
using Zarrow.Game.Content.Pictures;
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
    bool InFront)
{
    /// <summary>The fire bosses' embers: pale gold sparks rising and reddening in front of the figure.</summary>
    public static EmitterStyle Embers(Vector2 offset, float radius, float rate, float startSize) => new(
        Offset: offset,
        Radius: radius,
        Rate: rate,
        Lifetime: 1.2f,
        SpeedMin: 0.3f,
        SpeedMax: 0.9f,
        Direction: 90f,
        Spread: 50f,
        Gravity: new Vector2(0f, 0.5f),
        StartColor: Tone.Hex("#FFE08A"),
        EndColor: Tone.Hex("#FF4A12").WithAlpha(0f),
        StartSize: startSize,
        EndSize: 0.03f,
        InFront: true);
}
