/*
 * Draws one array entry when the component starts and puts it on the image; if the image, the
 * array or the drawn entry is missing, it logs a warning and changes nothing.
 */
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Tamberly.UI;

/// <summary>On first activation, shows a picture drawn at random from a list on a user-interface image.</summary>
public sealed class RandomBackgroundSelector : Component
{
    public Image? backgroundImage;
    public Picture?[]? backgroundSprites;

    /// <summary>Puts a random one of <see cref="backgroundSprites"/> on <see cref="backgroundImage"/>.</summary>
    public void ApplyRandomBackground()
    {
        if (backgroundImage is null)
        {
            Runtime.Log.Warning("[RandomBackgroundSelector] No Image reference assigned on " + Name + ".");
            return;
        }

        // Must come before the draw, since an empty array has no valid index, not even 0.
        if (backgroundSprites is null || backgroundSprites.Length == 0)
        {
            Runtime.Log.Warning("[RandomBackgroundSelector] No sprites assigned in the array on " + Name + ".");
            return;
        }

        // Empty entries take part in the draw, so four entries with one null can still end without
        // a new picture.
        var picture = backgroundSprites[Runtime.Random.Range(0, backgroundSprites.Length)];
        if (picture is null)
        {
            Runtime.Log.Warning("[RandomBackgroundSelector] An empty entry of the array was drawn on " + Name + "; the image keeps its picture.");
            return;
        }

        backgroundImage.Picture = picture;
        Runtime.Log.Info("[RandomBackgroundSelector] Radomly selected background: " + picture.Name);
    }

    /// <summary>
    /// Later calls to the public method draw afresh and may pick the same picture again.
    /// </summary>
    protected override void OnStart() => ApplyRandomBackground();
}
