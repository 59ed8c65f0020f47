namespace Zarrow.Game.Content.Sounds;

/// <summary>
/// The two music loops: a driving one for battle and a calm one for the menus, each made loud enough to sit near
/// -17 LUFS at the default music volume.
/// </summary>
internal static class MusicRecipes
{
    public static IEnumerable<SoundRecipe> All =>
    [
        new(SoundNames.BattleMusic, (float)BattleMusic.Length, BattleMusic.Draw, Loudness: 1.14f, Loops: true),
        new(SoundNames.MenuMusic, (float)MenuMusic.Length, MenuMusic.Draw, Loudness: 1.18f, Loops: true),
    ];
}
