namespace Zarrow.Platform.Tweening;

/// <summary>Which part of a transform a <see cref="TransformTweener"/> drives.</summary>
internal enum TransformChannel
{
    Position,
    LocalPosition,
    PositionX,
    PositionY,
    LocalScale,
    Angle,
    LocalAngle,
    LocalAngleBy,
}
