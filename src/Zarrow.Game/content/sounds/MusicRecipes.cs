namespace Zarrow.Game.Content.Sounds;

/// <summary>The two music loops: a driving one for battle and a calm one for the menus.</summary>
internal static class MusicRecipes
{
    public static IEnumerable<SoundRecipe> All =>
    [
        new(SoundNames.BattleMusic, (float)BattleMusic.Length, BattleMusic.Draw, Loops: true),
        new(SoundNames.MenuMusic, (float)MenuMusic.Length, MenuMusic.Draw, Loops: true),
    ];
}
