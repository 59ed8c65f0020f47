using System.Globalization;

/// <summary>
/// Finds what in a catalogue tree the spawner cannot walk or play, and names it by its path inside the file, for
/// example "allGameModes[0].AllChapters[2].waves[1].enemyGroups[0].spawnInterval".
/// </summary>
public static class GameModesCheck
{
    /// <summary>Most enemies one group may spawn.</summary>
    public const int MAX_GROUP_COUNT = 100;

    /// <summary>Longest gap between two spawns of a group, in seconds.</summary>
    public const float MAX_SPAWN_INTERVAL = 60f;

    /// <summary>Most experience one enemy may pay.</summary>
    public const int MAX_XP_REWARD = 1000;

    /// <summary>The enemy ids the game's registry holds: one per enemy kind, named like the kind.</summary>
    public static IReadOnlySet<string> BuiltInEnemyIds { get; } =
        new HashSet<string>(Enum.GetNames<EnemyName>(), StringComparer.Ordinal);

    /// <summary>
    /// The first part of the tree left out as null, where the spawner walks lists without checks; none when the tree
    /// can be walked. Empty lists, names and numbers are not looked at.
    /// </summary>
    public static string? FindMissingPart(GameModesDatabase database) => Walk(database, playableIds: null);

    /// <summary>
    /// The first reason the tree cannot be played: a part left out as null, no mode, a mode without levels, a level
    /// without waves, a wave without groups, a name or id left out, an id that <paramref name="enemyIds"/> does not
    /// hold, or a number outside its limits. None when every level can be played to its end.
    /// </summary>
    public static string? FindUnplayablePart(GameModesDatabase database, IReadOnlySet<string> enemyIds) => Walk(database, enemyIds);

    private static string? Walk(GameModesDatabase database, IReadOnlySet<string>? playableIds)
    {
        var strict = playableIds is not null;
        if (database.allGameModes is null)
        {
            return "allGameModes is null";
        }

        if (strict && database.allGameModes.Length == 0)
        {
            return "allGameModes is empty; the catalogue needs at least one mode";
        }

        for (var m = 0; m < database.allGameModes.Length; m++)
        {
            var mode = database.allGameModes[m];
            var modePath = $"allGameModes[{m}]";
            var problem = mode is null
                ? $"{modePath} is null"
                : NullName(mode.modeName, modePath + ".modeName", strict) ?? ListProblem(mode.AllChapters, modePath + ".AllChapters", "level", strict);
            if (problem is not null)
            {
                return problem;
            }

            for (var c = 0; c < mode!.AllChapters.Length; c++)
            {
                var chapter = mode.AllChapters[c];
                var chapterPath = $"{modePath}.AllChapters[{c}]";
                problem = chapter is null
                    ? $"{chapterPath} is null"
                    : NullName(chapter.chapterName, chapterPath + ".chapterName", strict) ?? ListProblem(chapter.waves, chapterPath + ".waves", "wave", strict);
                if (problem is not null)
                {
                    return problem;
                }

                for (var w = 0; w < chapter!.waves.Length; w++)
                {
                    problem = WaveProblem(chapter.waves[w], $"{chapterPath}.waves[{w}]", playableIds);
                    if (problem is not null)
                    {
                        return problem;
                    }
                }
            }
        }

        return null;
    }

    private static string? WaveProblem(EnemyWave? wave, string wavePath, IReadOnlySet<string>? playableIds)
    {
        var strict = playableIds is not null;
        if (wave is null)
        {
            return $"{wavePath} is null";
        }

        var problem = NullName(wave.waveName, wavePath + ".waveName", strict) ?? ListProblem(wave.enemyGroups, wavePath + ".enemyGroups", "group", strict);
        if (problem is not null)
        {
            return problem;
        }

        for (var g = 0; g < wave.enemyGroups.Length; g++)
        {
            var group = wave.enemyGroups[g];
            var groupPath = $"{wavePath}.enemyGroups[{g}]";
            if (group is null)
            {
                return $"{groupPath} is null";
            }

            problem = playableIds is null ? null : GroupProblem(group, groupPath, playableIds);
            if (problem is not null)
            {
                return problem;
            }
        }

        return null;
    }

    private static string? GroupProblem(EnemyGroup group, string groupPath, IReadOnlySet<string> playableIds)
    {
        if (group.enemyId is null)
        {
            return $"{groupPath}.enemyId is null";
        }

        if (!playableIds.Contains(group.enemyId))
        {
            return $"{groupPath}.enemyId \"{group.enemyId}\" is not an enemy of the game (known: {string.Join(", ", playableIds.Order(StringComparer.Ordinal))})";
        }

        if (group.count is < 0 or > MAX_GROUP_COUNT)
        {
            return $"{groupPath}.count is {group.count}; it must be from 0 to {MAX_GROUP_COUNT}";
        }

        if (!float.IsFinite(group.spawnInterval) || group.spawnInterval is < 0f or > MAX_SPAWN_INTERVAL)
        {
            return $"{groupPath}.spawnInterval is {group.spawnInterval.ToString(CultureInfo.InvariantCulture)}; it must be from 0 to {MAX_SPAWN_INTERVAL.ToString(CultureInfo.InvariantCulture)} seconds";
        }

        if (group.xpReward is < 0 or > MAX_XP_REWARD)
        {
            return $"{groupPath}.xpReward is {group.xpReward}; it must be from 0 to {MAX_XP_REWARD}";
        }

        return null;
    }

    private static string? NullName(string? name, string path, bool strict) => strict && name is null ? $"{path} is null" : null;

    private static string? ListProblem<T>(T[]? list, string path, string what, bool strict)
    {
        if (list is null)
        {
            return $"{path} is null";
        }

        return strict && list.Length == 0 ? $"{path} is empty; it needs at least one {what}" : null;
    }
}
