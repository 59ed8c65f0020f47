using System.Collections;
using Zarrow.Platform.Audio;
using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;
using Zarrow.Platform.Tweening;
using Zarrow.Platform.UI;

/// <summary>
/// The battle scene's controller: pauses and resumes the battle through the time scale, opens the end-of-battle
/// and pause panels, advances progress when a level is won or skipped, and makes every scene change that starts
/// in the battle behind a loading panel with a simulated progress bar.
/// </summary>
public sealed class GameManager : Component
{
    private const string MAIN_MENU_SCENE_NAME = SceneNames.MainMenu;
    private const float SIMULATED_PROGRESS_END = 0.995f;
    private const float LOADED_PROGRESS = 0.9f;
    private const float ACTIVATION_DELAY = 0.3f;

    private static readonly string[] PercentTexts = CreatePercentTexts();

    /// <summary>The live controller of the active scene, or none.</summary>
    public static GameManager? Instance => Runtime.Current.ActiveScene.GetSingleton<GameManager>();

    /// <summary>True while the battle controller of the active scene holds the game paused; false without one.</summary>
    public static bool IsBattlePaused => Instance is { isGamePaused: true };

    public SceneObject? revivePanel;
    public SceneObject? levelFailPanel;
    public SceneObject? levelCompletePanel;
    public SceneObject? pausePanel;

    /// <summary>The bottom boost row in order; leading entries are hidden as the player's progress grows.</summary>
    public Button?[]? bottomBoosts;

    public string gameplaySceneName = SceneNames.GamePlay;
    public SceneObject? loadingPanel;
    public Image? loadingBarImage;
    public TextLabel? loadingText;

    /// <summary>Seconds of real time the simulated progress takes before the real load begins.</summary>
    public float loadingDuration;

    public float simulatedProgress;
    public string? privacyPolicyUrl;

    /// <summary>The chapter index from which the first bottom boost entry is hidden; one more every two chapters.</summary>
    public int startChapterIndex = 2;

    public CurrencyData? currencyData;
    public SceneObject? skipToastContainer;
    public int skipLevelCost;

    /// <summary>True between a pause and the next <see cref="ResumeGame"/>.</summary>
    public bool isGamePaused;

    /// <summary>Set once a scene load has begun; later load requests in this scene only run their bar.</summary>
    public bool isSceneLoading;

    /// <summary>Opens the pause panel over a paused battle.</summary>
    public void ShowPauseMenu()
    {
        AudioManager.PlayClick();
        Pause();
        SetActiveIfAssigned(pausePanel, true);
    }

    /// <summary>Pauses without a sound or a panel.</summary>
    public void PauseGame() => Pause();

    /// <summary>Restarts game time and closes the pause, fail and complete panels; the revive panel closes itself.</summary>
    public void ResumeGame()
    {
        AudioManager.PlayClick();
        Time.TimeScale = 1f;
        isGamePaused = false;
        SetActiveIfAssigned(pausePanel, false);
        HideAllPanels();
    }

    /// <summary>
    /// Pauses and opens the level-complete panel, whose result reads the level just played on activation;
    /// only then does progress move on to the next level.
    /// </summary>
    public void LevelComplete()
    {
        Pause();
        PlaySound(static audio => audio.levelComplete);
        OpenPanel(levelCompletePanel, nameof(levelCompletePanel));
        PlayerPrefManager.IncrementChapterIndex(PlayerPrefManager.GetSelectedModeIndex());
    }

    public void LevelFail()
    {
        Pause();
        PlaySound(static audio => audio.levelFailClip);
        OpenPanel(levelFailPanel, nameof(levelFailPanel));
    }

    /// <summary>Pauses and opens the revive offer, with the same sound as a won level.</summary>
    public void RevivePlayer()
    {
        Pause();
        PlaySound(static audio => audio.levelComplete);
        OpenPanel(revivePanel, nameof(revivePanel));
    }

    /// <summary>Loads the battle scene again with the selected level unchanged.</summary>
    public void RetryLevel()
    {
        AudioManager.PlayClick();
        LoadScene(gameplaySceneName);
    }

    /// <summary>Loads the battle scene with the level that <see cref="LevelComplete"/> has already selected.</summary>
    public void NextLevel()
    {
        AudioManager.PlayClick();
        LoadScene(gameplaySceneName);
    }

    /// <summary>Steps the selected level back by one (not below 0) and retries, so a won level is played again.</summary>
    public void ReplayLevel()
    {
        AudioManager.PlayClick();
        var selectedLevel = PlayerPrefManager.GetSelectedLevelIndex();
        PlayerPrefManager.SetSelectedLevelIndex(selectedLevel > 0 ? selectedLevel - 1 : 0);
        RetryLevel();
    }

    /// <summary>
    /// Pays <see cref="skipLevelCost"/> coins to move progress on and load the next level; when the balance does
    /// not cover it, warns and shows the toast instead, spending nothing.
    /// </summary>
    public void SkipLevel()
    {
        if (currencyData is null)
        {
            Runtime.Log.Error($"{SceneObject.Name} cannot skip the level: no coin wallet is assigned.");
            return;
        }

        if (currencyData.Coins < skipLevelCost)
        {
            PlaySound(static audio => audio.warning);
            SetActiveIfAssigned(skipToastContainer, true);
            return;
        }

        currencyData.SpendCoins(skipLevelCost);
        AudioManager.PlayClick();
        PlayerPrefManager.IncrementChapterIndex(PlayerPrefManager.GetSelectedModeIndex());
        LoadScene(gameplaySceneName);
    }

    public void GoToHome()
    {
        AudioManager.PlayClick();
        LoadScene(MAIN_MENU_SCENE_NAME);
    }

    /// <summary>Opens the privacy-policy page in the system browser.</summary>
    public void ShowPrivacyPolicy() => Runtime.App.OpenUrl(privacyPolicyUrl);

    /// <summary>
    /// Shows the loading panel and runs the simulated progress to 0.995 over <see cref="loadingDuration"/> seconds
    /// of real time, then begins the real load. Only the first request in a scene loads; later ones run their bar.
    /// </summary>
    public void LoadScene(string sceneName)
    {
        SetActiveIfAssigned(loadingPanel, true);
        ShowLoadingBar(0f, PercentTexts[0]);
        Tween.To(GetSimulatedProgress, SetSimulatedProgress, SIMULATED_PROGRESS_END, loadingDuration)
            .SetUpdate(realTime: true)
            .OnComplete(() => StartRoutine(LoadSceneAsync(sceneName)));
    }

    protected override void OnCreate()
    {
        if (!SceneObject.Scene.TryRegisterSingleton(this))
        {
            SceneObject.Destroy(SceneObject);
        }

        Time.TimeScale = 1f;
        HideAllPanels();
        ActivaBottomBoosts();
    }

    private IEnumerator LoadSceneAsync(string sceneName)
    {
        if (isSceneLoading)
        {
            yield break;
        }

        isSceneLoading = true;
        var load = Runtime.Scenes.LoadAsync(sceneName);
        if (load is null)
        {
            yield break;
        }

        load.AllowActivation = false;
        while (!load.IsDone)
        {
            if (load.Progress >= LOADED_PROGRESS)
            {
                ResumeGame();
                ShowLoadingBar(1f, PercentTexts[^1]);
                yield return Wait.RealSeconds(ACTIVATION_DELAY);
                load.AllowActivation = true;
            }

            yield return null;
        }
    }

    /// <summary>The first chapter index at which the bottom boost entry <paramref name="entry"/> is hidden, leaving its boost free.</summary>
    public int FirstChapterIndexShowing(int entry) => startChapterIndex + 2 * entry;

    /// <summary>Hides the leading boost entries by the chapter index: one from <see cref="startChapterIndex"/>, one more every two chapters.</summary>
    public void ActivaBottomBoosts()
    {
        if (bottomBoosts is null || bottomBoosts.Length == 0)
        {
            return;
        }

        var chapterIndex = PlayerPrefManager.GetChapterIndex(PlayerPrefManager.GetModeIndex());
        var count = bottomBoosts.Length;
        var hidden = chapterIndex < startChapterIndex
            ? 0
            : (int)Math.Min(((long)chapterIndex - startChapterIndex) / 2 + 1, count);
        for (var i = 0; i < count; i++)
        {
            var entry = bottomBoosts[i];
            if (entry.Exists())
            {
                entry.SceneObject.SetActive(i >= hidden);
            }
        }
    }

    private void Pause()
    {
        if (isGamePaused)
        {
            return;
        }

        Time.TimeScale = 0f;
        isGamePaused = true;
    }

    /// <summary>Closes the fail, complete and pause panels; the revive and loading panels are left alone.</summary>
    public void HideAllPanels()
    {
        SetActiveIfAssigned(levelFailPanel, false);
        SetActiveIfAssigned(levelCompletePanel, false);
        SetActiveIfAssigned(pausePanel, false);
    }

    private void OpenPanel(SceneObject? panel, string fieldName)
    {
        if (!panel.Exists())
        {
            Runtime.Log.Error($"{SceneObject.Name} has no {fieldName} to open.");
            return;
        }

        panel.SetActive(true);
    }

    private float GetSimulatedProgress() => simulatedProgress;

    private void SetSimulatedProgress(float value)
    {
        simulatedProgress = value;
        var percent = MathF.Round(value * 100f, MidpointRounding.ToEven);
        var text = percent >= 0f && percent < PercentTexts.Length ? PercentTexts[(int)percent] : $"{percent:0}%";
        ShowLoadingBar(value, text);
    }

    private void ShowLoadingBar(float fill, string text)
    {
        if (loadingBarImage.Exists())
        {
            loadingBarImage.FillAmount = fill;
        }

        if (loadingText.Exists())
        {
            loadingText.Text = text;
        }
    }

    private static void SetActiveIfAssigned(SceneObject? sceneObject, bool active)
    {
        if (sceneObject.Exists())
        {
            sceneObject.SetActive(active);
        }
    }

    private static void PlaySound(Func<AudioManager, AudioClip?> pickClip)
    {
        var audio = AudioManager.Instance;
        audio?.PlaySFX(pickClip(audio));
    }

    private static string[] CreatePercentTexts()
    {
        var texts = new string[101];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = $"{i}%";
        }

        return texts;
    }
}
