using System.Reflection;
using System.Text;
using Zarrow.Platform.Core;
using Zarrow.Platform.Storage;

/// <summary>
/// Reads the game's catalogue of modes, levels, waves and groups from the catalogue text embedded in the game.
/// A catalogue that is missing or cannot be read gives no modes, which leaves the battle's spawner idle.
/// </summary>
public static class GameModesCatalogue
{
    /// <summary>How many game modes the menus offer.</summary>
    public const int MODE_COUNT = 3;

    /// <summary>How many levels each of the modes has.</summary>
    public const int MODE_LEVELS = 15;

    /// <summary>The catalogue embedded in the game; an empty array (logged as an error) when it is missing or cannot be played.</summary>
    public static GameMode[] Load() => Load(typeof(GameModesCatalogue).Assembly);

    /// <summary>
    /// The catalogue a battle plays: a designer's imported copy in the app data folder when there is one and it
    /// can be played (noted in the log), else the embedded catalogue. A broken copy is reported and passed over.
    /// </summary>
    public static GameMode[] LoadForBattle()
    {
        var runtime = Runtime.Current;
        var files = runtime.AppDataFiles;
        if (files.Exists(EnemySpawner.GAME_MODES_FILE_NAME))
        {
            if (files.TryReadText(EnemySpawner.GAME_MODES_FILE_NAME, out var text, out var problem) && TryParsePlayable(text, out var imported, out problem))
            {
                runtime.Log.Info($"Playing the imported game modes in {runtime.Folders.AppDataPath}.");
                return imported;
            }

            var reason = problem.Length > 0 ? problem : "the file could not be read";
            runtime.Log.Warning($"The imported game modes {files.FullPath(EnemySpawner.GAME_MODES_FILE_NAME)} cannot be played ({reason}); playing the built-in ones.");
        }

        return Load();
    }

    /// <summary>The catalogue embedded in <paramref name="assembly"/>; an empty array (logged) when it is missing or cannot be played.</summary>
    public static GameMode[] Load(Assembly assembly)
    {
        var text = ReadResource(assembly, out var problem);
        if (text is null || !TryParsePlayable(text, out var modes, out problem))
        {
            Runtime.Current.Log.Error($"Could not load the game-mode catalogue {EnemySpawner.GAME_MODES_FILE_NAME}: {problem}. The battle has no waves.");
            return [];
        }

        return modes;
    }

    /// <summary>
    /// Reads catalogue text in the layout of the export file. Fails with a reason when the text is not JSON of
    /// that layout or leaves a mode, chapter, wave, group or one of their lists out as null.
    /// </summary>
    public static bool TryParse(string? json, out GameMode[] modes, out string error)
    {
        modes = [];
        if (!Json.TryDeserialize<GameModesDatabase>(json, out var database, out error))
        {
            return false;
        }

        var missing = GameModesCheck.FindMissingPart(database);
        if (missing is not null)
        {
            error = missing;
            return false;
        }

        modes = database.allGameModes;
        return true;
    }

    /// <summary>
    /// Reads catalogue text that a battle can play: as <see cref="TryParse"/>, and every mode, level and wave holds
    /// something, every name and id is given, every id is one of the game's enemies and every number is within the
    /// limits of <see cref="GameModesCheck"/>. The reason names the failing part by its path inside the file.
    /// </summary>
    public static bool TryParsePlayable(string? json, out GameMode[] modes, out string error)
    {
        modes = [];
        if (!Json.TryDeserialize<GameModesDatabase>(json, out var database, out error))
        {
            return false;
        }

        var problem = GameModesCheck.FindUnplayablePart(database, GameModesCheck.BuiltInEnemyIds);
        if (problem is not null)
        {
            error = problem;
            return false;
        }

        modes = database.allGameModes;
        return true;
    }

    private static string? ReadResource(Assembly assembly, out string problem)
    {
        var name = Array.Find(
            assembly.GetManifestResourceNames(),
            candidate => candidate == EnemySpawner.GAME_MODES_FILE_NAME || candidate.EndsWith("." + EnemySpawner.GAME_MODES_FILE_NAME, StringComparison.Ordinal));
        using var stream = name is null ? null : assembly.GetManifestResourceStream(name);
        if (stream is null)
        {
            problem = $"{assembly.GetName().Name} holds no such resource";
            return null;
        }

        try
        {
            using var reader = new StreamReader(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true));
            problem = string.Empty;
            return reader.ReadToEnd();
        }
        catch (Exception exception) when (exception is IOException or DecoderFallbackException)
        {
            problem = exception.Message;
            return null;
        }
    }
}
