using System.Numerics;
using Zarrow.Platform.Core;

namespace Zarrow.Platform.Rendering;

/// <summary>
/// Pictures by name. Asking for a picture that was never registered logs one warning per name and gives
/// <see cref="Fallback"/>, a loud placeholder, so a content mistake shows on screen instead of stopping the game.
/// </summary>
public sealed class PictureLibrary
{
    private readonly Dictionary<string, Picture> pictures = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private readonly List<string> missedNames = new();

    /// <summary>Magenta with a dark cross: drawn wherever a missing picture was asked for.</summary>
    public static Picture Fallback { get; } = CreateFallback();

    public int Count => pictures.Count;

    public IEnumerable<Picture> Pictures => pictures.Values;

    /// <summary>Every name asked for that the library does not have, in the order first asked.</summary>
    public IReadOnlyList<string> MissedNames => missedNames;

    /// <summary>Adds a picture; one with the same name is replaced, with a warning.</summary>
    public void Register(Picture picture)
    {
        if (pictures.ContainsKey(picture.Name))
        {
            Runtime.CurrentOrNone?.Log.Warning($"Picture '{picture.Name}' was registered twice; the later one is kept.");
        }

        pictures[picture.Name] = picture;
    }

    public bool Contains(string name) => pictures.ContainsKey(name);

    public bool TryGet(string name, out Picture picture) => pictures.TryGetValue(name, out picture!);

    /// <summary>The named picture, or <see cref="Fallback"/> with a warning the first time the name is missed.</summary>
    public Picture Get(string name)
    {
        if (pictures.TryGetValue(name, out var picture))
        {
            return picture;
        }

        if (reportedMissing.Add(name))
        {
            missedNames.Add(name);
            Runtime.CurrentOrNone?.Log.Warning($"Picture '{name}' is missing; a placeholder is drawn instead.");
        }

        return Fallback;
    }

    private static Picture CreateFallback()
    {
        var magenta = new Color(1f, 0f, 1f);
        var dark = new Color(0.1f, 0f, 0.1f);
        var bar = new RoundedRectShape(new Vector2(4f, 28f), new Vector2(56f, 8f), 4f) { Fill = new SolidFill(dark) };
        PictureShape[] shapes =
        [
            new RoundedRectShape(new Vector2(2f, 2f), new Vector2(60f, 60f), 8f)
            {
                Fill = new SolidFill(magenta),
                Outline = new ShapeOutline(dark, 4f),
            },
            bar with { Transform = ShapeTransform.Rotate(45f, new Vector2(32f, 32f)) },
            bar with { Transform = ShapeTransform.Rotate(-45f, new Vector2(32f, 32f)) },
        ];
        return new Picture("missing", 64, 64, new PictureRecipe(shapes)) { PixelsPerUnit = 64f };
    }
}
