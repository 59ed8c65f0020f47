using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Content.Scenes;

/// <summary>One place in the picture grid: a tile with the picture at its own shape, its name and its size.</summary>
public sealed class GalleryCell(SceneObject root, Image image, TextLabel name, TextLabel size)
{
    /// <summary>Names longer than this go on two lines, so they keep a readable size.</summary>
    public const int OneLineCaption = 18;

    // A break inside a word counts as this many characters more than a break after a dot.
    private const int WordBreakCost = 3;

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
        name.Text = Caption(picture.Name);
        size.Text = $"{picture.PixelWidth} × {picture.PixelHeight}";
    }

    /// <summary>
    /// A picture's name as its caption: on one line, or when long on two, broken where the longer line is shortest:
    /// after a dot, or failing a good one before a capital inside a word.
    /// </summary>
    public static string Caption(string pictureName)
    {
        if (pictureName.Length <= OneLineCaption)
        {
            return pictureName;
        }

        var best = -1;
        var bestCost = int.MaxValue;
        for (var i = 1; i < pictureName.Length - 1; i++)
        {
            var afterDot = pictureName[i - 1] == '.';
            if (!afterDot && !char.IsUpper(pictureName[i]))
            {
                continue;
            }

            var cost = Math.Max(i, pictureName.Length - i) + (afterDot ? 0 : WordBreakCost);
            if (cost < bestCost)
            {
                best = i;
                bestCost = cost;
            }
        }

        return best < 0 ? pictureName : $"{pictureName[..best]}\n{pictureName[best..]}";
    }
}
