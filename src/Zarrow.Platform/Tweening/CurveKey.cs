namespace Zarrow.Platform.Tweening;

/// <summary>One key of a <see cref="FloatCurve"/>: a value at a time, with the slopes it leaves and arrives with.</summary>
/// <param name="Time">Where the key lies on the curve's time axis.</param>
/// <param name="Value">The curve's value there.</param>
/// <param name="InTangent">Slope of the curve arriving at the key, in value per unit of time.</param>
/// <param name="OutTangent">Slope of the curve leaving the key.</param>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
