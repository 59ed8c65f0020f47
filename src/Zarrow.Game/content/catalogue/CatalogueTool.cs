using System.Text;
using Zarrow.Platform.Core;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Content.Catalogue;

/// <summary>
/// The designers' command-line tools for the battle catalogue: export the catalogue the battle plays to
/// "GameModesData.json" in the app data folder, or check a hand-edited file and import it there, where battles
/// pick it up. Both go through the spawner's own export and import.
/// </summary>
public static class CatalogueTool
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Writes the catalogue; returns whether the file was written.</summary>
    public static bool Export(Runtime runtime)
    {
        var spawner = DetachedSpawner(runtime);
        spawner.AllGameModes = GameModesCatalogue.LoadForBattle();
        var errors = runtime.Log.ErrorCount;
        spawner.Export();
        return runtime.Log.ErrorCount == errors && runtime.AppDataFiles.Exists(EnemySpawner.GAME_MODES_FILE_NAME);
    }

    /// <summary>
    /// Reads a catalogue file from anywhere, checks that a battle can play it (see
    /// <see cref="GameModesCatalogue.TryParsePlayable"/>), and stores it (rewritten in the exact key order) in the app
    /// data folder. A bad file changes nothing and is refused with the path of its first fault inside the file.
    /// </summary>
    public static bool Import(Runtime runtime, string sourcePath)
    {
        if (Directory.Exists(sourcePath))
        {
            runtime.Log.Error($"'{sourcePath}' is a folder, not a game modes file. Nothing was imported.");
            return false;
        }

        string text;
        try
        {
            text = File.ReadAllText(sourcePath, StrictUtf8);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or DecoderFallbackException)
        {
            var reason = exception is DecoderFallbackException ? "it is not UTF-8 text" : exception.Message;
            runtime.Log.Error($"Could not read the game modes file '{sourcePath}': {Clause(reason)}. Nothing was imported.");
            return false;
        }

        if (!GameModesCatalogue.TryParsePlayable(text, out var modes, out var problem))
        {
            runtime.Log.Error($"'{sourcePath}' is not a playable game modes file: {Clause(problem)}. Nothing was imported.");
            return false;
        }

        var database = new GameModesDatabase { allGameModes = modes };
        if (!runtime.AppDataFiles.WriteAllText(EnemySpawner.GAME_MODES_FILE_NAME, Json.Serialize(database, pretty: true)))
        {
            return false;
        }

        var spawner = DetachedSpawner(runtime);
        var errors = runtime.Log.ErrorCount;
        spawner.Import();
        var levels = modes.Sum(mode => mode.AllChapters.Length);
        runtime.Log.Info($"{modes.Length} game modes with {levels} levels are ready in {runtime.Folders.AppDataPath}.");
        return runtime.Log.ErrorCount == errors;
    }

    // An inactive object: the spawner's battle start-up never runs, only its file operations are used.
    private static EnemySpawner DetachedSpawner(Runtime runtime)
    {
        var holder = runtime.ActiveScene.CreateObject("Catalogue tool");
        holder.SetActive(false);
        return holder.AddComponent<EnemySpawner>();
    }

    // A reason set inside a sentence of ours: the full stop the runtime's messages end with would double ours.
    private static string Clause(string reason) => reason.TrimEnd().TrimEnd('.');
}
