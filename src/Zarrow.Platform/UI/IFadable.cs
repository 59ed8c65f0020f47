namespace Zarrow.Platform.UI;

/// <summary>Something with an alpha of its own that multiplies everything under it: canvas groups.</summary>
public interface IFadable
{
    float Alpha { get; set; }
}
