using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// Every picture of the game in one library, with its names in ordinal order for the gallery. Built once per
/// run on first use and kept in the runtime's assets; building draws nothing, it only writes recipes.
/// </summary>
public sealed class GamePictures
{
    private GamePictures(PictureLibrary library, IReadOnlyList<string> names)
    {
        Library = library;
        Names = names;
    }

    public PictureLibrary Library { get; }

    /// <summary>Every registered name, sorted ordinally.</summary>
    public IReadOnlyList<string> Names { get; }

    /// <summary>The current run's pictures, built the first time any scene asks.</summary>
    public static GamePictures Current => Runtime.Current.Assets.GetOrAdd(Create);

    /// <summary>The named picture of the current run, or the library's placeholder with a warning.</summary>
    public static Picture Get(string name) => Current.Library.Get(name);

    public static GamePictures Create()
    {
        var library = new PictureLibrary();
        foreach (var picture in CreateAll())
        {
            library.Register(picture);
        }

        var names = library.Pictures.Select(picture => picture.Name).Order(StringComparer.Ordinal).ToArray();
        return new GamePictures(library, names);
    }

    /// <summary>Fresh pictures of every group, in group order.</summary>
    public static IReadOnlyList<Picture> CreateAll() =>
    [
        .. EnemyPictures.Create(),
        .. BackgroundPictures.Create(),
        .. CastlePictures.Create(),
        .. PlatformPictures.Create(),
        .. CatapultPictures.Create(),
        .. ArcherPictures.Create(),
        .. ProjectilePictures.Create(),
        .. EffectPictures.Create(),
        .. UiPictures.Create(),
        .. IconPictures.Create(),
        .. UpgradePictures.Create(),
        .. MenuPictures.Create(),
        .. RewardPictures.Create(),
    ];
}
