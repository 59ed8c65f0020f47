using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Content.Scenes;

/// <summary>One place in the picture grid: a tile with the picture at its own shape, its name and its size.</summary>
public sealed class GalleryCell(SceneObject root, Image image, TextLabel name, TextLabel size)
{
    public SceneObject Root { get; } = root;

    public Picture? Picture => image.Picture;

    /// <summary>Shows a picture, or hides the cell for none.</summary>
    public void Show(Picture? picture)
    {
        Root.SetActive(picture is not null);
        if (picture is null)
        {
            return;
        }

        image.Picture = picture;
        name.Text = picture.Name;
        size.Text = $"{picture.PixelWidth} × {picture.PixelHeight}";
    }
}
