namespace Zarrow.Platform.UI;

/// <summary>Something drawn partly filled, 0..1: images with a fill amount.</summary>
public interface IFillable
{
    float FillAmount { get; set; }
}
