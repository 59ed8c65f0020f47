/*
 * Builds a game mode from the inside out: groups go into a wave, waves into a chapter and chapters
 * into a mode, so calls nest like the tree they make. Labels are fixed, and tests tell entries
 * apart by position.
 */
namespace Zarrow.Game.Tests.Enemies;

/// <summary>Short builders for catalogue trees.</summary>
internal static class TestCatalogue
{
    /// <summary>
    /// Called without arguments, it yields an empty array of chapters, not null.
    /// </summary>
    public static GameMode Mode(params Chapter[] chapters) => new() { modeName = "mode", AllChapters = chapters };

    public static Chapter Chapter(params EnemyWave[] waves) => new() { chapterName = "chapter", waves = waves };

    public static EnemyWave Wave(params EnemyGroup[] groups) => new() { waveName = "wave", enemyGroups = groups };

    public static EnemyGroup Group(string enemyId, int count, float spawnInterval = 1f, bool isMelee = false, int xpReward = 5) =>
        new() { enemyId = enemyId, count = count, spawnInterval = spawnInterval, isMelee = isMelee, xpReward = xpReward };

    /// <summary>A mode of <paramref name="chapters"/> one-wave chapters of a single archer.</summary>
    public static GameMode SimpleMode(int chapters = 1) =>
        Mode(Enumerable.Range(0, chapters).Select(_ => Chapter(Wave(Group(TestEnemies.ArcherId, 1)))).ToArray());
}
