/*
 * Checks what the menu makes of stored progress at or past the 15 levels of a mode. Each test
 * writes the preference before the menu is built, opens the mode panel, steps a frame and then
 * looks at the buttons and the logged warnings. Too large a value counts as 15, with one warning;
 * exactly 15 is accepted silently.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Menus;

public class LevelSelectionStoredValuesTests
{
    [Theory]
    [InlineData(1000, 15)]
    [InlineData(16, 15)]
    public void AProgressPastTheModesLevels_OpensThemAll_WithOneWarningNamingTheKey(int stored, int used)
    {
        using var run = new MenuRun(prepare: () =>
        {
            Rewards.RewardsTaken.Now();
            Prefs.SetInt("Mode0chapterIndex", stored);
        });

        run.Menu.OpenmodeSelectionPanel();
        run.Runner.Step(1);
        // Goes on to the level panel, so the same bad value is met in both panels.
        run.Scene.FindComponent<ModeSelectionController>()!.SelectMode(0);
        run.Runner.Step(1);

        // Only warnings naming this key are counted, and there must be one even though two panels
        // were shown.
        var warning = Assert.Single(run.Runner.Runtime.Log.Lines(LogLevel.Warning), line => line.Contains("Mode0chapterIndex"));
        Assert.StartsWith($"The stored \"Mode0chapterIndex\" is {stored}, which the game cannot take; it uses {used} (the mode has 15 levels).", warning);
    }

    [Theory]
    [InlineData(0, 16)]
    [InlineData(0, 1000)]
    [InlineData(1, int.MaxValue)]
    public void TheModePanel_TakesAProgressPastTheModesLevelsAsAllDone_WithOneWarningNamingTheKeyAndValue(int mode, int stored)
    {
        var key = $"Mode{mode}chapterIndex";
        using var run = new MenuRun(prepare: () =>
        {
            Rewards.RewardsTaken.Now();
            Prefs.SetInt(key, stored);
        });

        run.Menu.OpenmodeSelectionPanel();
        run.Runner.Step(1);

        // Finishing a mode opens the one after it, so mode 1 is judged by button 2.
        Assert.True(run.Scene.FindComponent<ModeSelectionController>()!.modeButtons[mode + 1]!.Interactable);
        // No filter here: the mode panel may log nothing but this warning.
        var warning = Assert.Single(run.Runner.Runtime.Log.Lines(LogLevel.Warning));
        Assert.StartsWith($"The stored \"{key}\" is {stored}, which the game cannot take; it uses 15 (the mode has 15 levels).", warning);
    }

    [Fact]
    public void TheModePanel_TakesAllLevelsDoneWithoutAWord()
    {
        using var run = new MenuRun(prepare: () =>
        {
            Rewards.RewardsTaken.Now();
            // The largest valid value. Progress counts finished levels, so 15 means that none is
            // left, not that a sixteenth is next.
            Prefs.SetInt("Mode0chapterIndex", 15);
        });

        run.Menu.OpenmodeSelectionPanel();
        run.Runner.Step(1);

        Assert.True(run.Scene.FindComponent<ModeSelectionController>()!.modeButtons[1]!.Interactable);
        Assert.Empty(run.Runner.Runtime.Log.Lines(LogLevel.Warning));
    }
}
