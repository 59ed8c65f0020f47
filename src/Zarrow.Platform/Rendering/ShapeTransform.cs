using System.Numerics;

namespace Zarrow.Platform.Rendering;

/// <summary>
/// Places a shape in its picture: scale, then rotate (degrees, counter-clockwise) about <paramref name="Origin"/>,
/// then move by <paramref name="Translation"/>.
/// </summary>
public readonly record struct ShapeTransform(Vector2 Translation, float Angle, Vector2 Scale, Vector2 Origin)
{
    public static ShapeTransform Identity => new(Vector2.Zero, 0f, Vector2.One, Vector2.Zero);

    public static ShapeTransform Move(Vector2 translation) => Identity with { Translation = translation };

    public static ShapeTransform Rotate(float angle, Vector2 origin) => Identity with { Angle = angle, Origin = origin };

    /// <summary>The transform as a matrix for row vectors (point × matrix).</summary>
    public Matrix3x2 ToMatrix() =>
        Matrix3x2.CreateScale(Scale, Origin)
        * Matrix3x2.CreateRotation(Angle * (MathF.PI / 180f), Origin)
        * Matrix3x2.CreateTranslation(Translation);
}
