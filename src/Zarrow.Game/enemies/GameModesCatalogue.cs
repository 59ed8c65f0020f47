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
    public const string RESOURCE_NAME = "GameModesData.json";

    /// <summary>The catalogue embedded in the game; an empty array (logged as an error) when it is missing or malformed.</summary>
    public static GameMode[] Load() => Load(typeof(GameModesCatalogue).Assembly);

    /// <summary>
    /// The catalogue a battle plays: a designer's imported copy in the app data folder when there is one and it
    /// reads cleanly (noted in the log), else the embedded catalogue. A broken copy is reported and passed over.
    /// </summary>
    public static GameMode[] LoadForBattle()
    {
        var runtime = Runtime.Current;
        var files = runtime.AppDataFiles;
        if (files.Exists(EnemySpawner.GAME_MODES_FILE_NAME))
        {
            var text = files.ReadAllText(EnemySpawner.GAME_MODES_FILE_NAME);
            if (TryParse(text, out var imported, out var problem))
            {
                runtime.Log.Info($"Playing the imported game modes in {runtime.Folders.AppDataPath}.");
                return imported;
            }

            runtime.Log.Warning($"The imported game modes in {runtime.Folders.AppDataPath} cannot be read ({problem}); playing the built-in ones.");
        }

        return Load();
    }

    /// <summary>The catalogue embedded in <paramref name="assembly"/>; an empty array (logged) when it is missing or malformed.</summary>
    public static GameMode[] Load(Assembly assembly)
    {
        var text = ReadResource(assembly, out var problem);
        if (text is null || !TryParse(text, out var modes, out problem))
        {
            Runtime.Current.Log.Error($"Could not load the game-mode catalogue {RESOURCE_NAME}: {problem}. The battle has no waves.");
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

        var missing = FindMissingPart(database);
        if (missing is not null)
        {
            error = $"{missing} is null";
            return false;
        }

        modes = database.allGameModes;
        return true;
    }

    private static string? ReadResource(Assembly assembly, out string problem)
    {
        var name = Array.Find(
            assembly.GetManifestResourceNames(),
            candidate => candidate == RESOURCE_NAME || candidate.EndsWith("." + RESOURCE_NAME, StringComparison.Ordinal));
        using var stream = name is null ? null : assembly.GetManifestResourceStream(name);
        if (stream is null)
        {
            problem = $"{assembly.GetName().Name} holds no such resource";
            return null;
        }

        try
        {
            using var reader = new StreamReader(stream);
            problem = string.Empty;
            return reader.ReadToEnd();
        }
        catch (Exception exception) when (exception is IOException or DecoderFallbackException)
        {
            problem = exception.Message;
            return null;
        }
    }

    // The deserialiser keeps a null written in the text; the spawner walks these lists without checks.
    private static string? FindMissingPart(GameModesDatabase database)
    {
        if (database.allGameModes is null)
        {
            return "allGameModes";
        }

        for (var m = 0; m < database.allGameModes.Length; m++)
        {
            var mode = database.allGameModes[m];
            var modePath = $"allGameModes[{m}]";
            if (mode?.AllChapters is null)
            {
                return mode is null ? modePath : modePath + ".AllChapters";
            }

            for (var c = 0; c < mode.AllChapters.Length; c++)
            {
                var chapter = mode.AllChapters[c];
                var chapterPath = $"{modePath}.AllChapters[{c}]";
                if (chapter?.waves is null)
                {
                    return chapter is null ? chapterPath : chapterPath + ".waves";
                }

                for (var w = 0; w < chapter.waves.Length; w++)
                {
                    var wave = chapter.waves[w];
                    var wavePath = $"{chapterPath}.waves[{w}]";
                    if (wave?.enemyGroups is null)
                    {
                        return wave is null ? wavePath : wavePath + ".enemyGroups";
                    }

                    var group = Array.IndexOf(wave.enemyGroups, null);
                    if (group >= 0)
                    {
                        return $"{wavePath}.enemyGroups[{group}]";
                    }
                }
            }
        }

        return null;
    }
}
