/*
 * Runs the registered scenes, and a level 14 battle in three modes, under autoplay and then
 * requires that the picture library has noted no missed name.
 */
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Session;

namespace Zarrow.Game.Tests.Content.Scenes;

/// <summary>Every scene of the game, run for a while, asks only for pictures the library has.</summary>
public sealed class ScenePicturesTests
{
    private const int FRAMES = 120;

    /// <summary>
    /// The names come from a prepared session, so a newly registered scene is covered without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Scenes()
    {
        using var session = new GameSession(new SessionOptions());
        session.Prepare();
        return [.. session.Runtime.Scenes.SceneNames];
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryScene_FindsEveryPictureItShows(string scene)
    {
        using var session = new GameSession(new SessionOptions { Scene = scene, Autoplay = true });
        session.Prepare();

        session.RunHeadless(FRAMES);

        Assert.Empty(GamePictures.Current.Library.MissedNames);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryModesBattle_FindsEveryPictureItShows(int mode)
    {
        using var session = new GameSession(new SessionOptions { Mode = mode, Level = 14, Autoplay = true });
        session.Prepare();

        // Ten seconds, so that the battle shows more than its opening.
        session.RunHeadless(FRAMES * 5);

        Assert.Empty(GamePictures.Current.Library.MissedNames);
    }
}
