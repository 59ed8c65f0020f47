namespace Zarrow.Platform.Rendering;

/// <summary>Something drawn with a colour and alpha: sprites, images, text labels.</summary>
public interface IColored
{
    Color Color { get; set; }
}
