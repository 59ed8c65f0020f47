using System.Collections;
using System.Globalization;
using System.Numerics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;
using Zarrow.Platform.Tweening;
using Zarrow.Platform.UI;

/// <summary>
/// The level panel: each showing rebuilds one button per level of the selected mode (open up to one past the
/// mode's progress, locked beyond, with their best stars), pulses the next level to play, and loads the battle
/// behind a loading panel once a level or the battle button is pressed. Only the first press loads.
/// </summary>
public sealed class LevelSelectionController : Component
{
    private const int HARD_LEVEL_EVERY = 5;
    private const float PULSE_SCALE = 1.1f;
    private const float PULSE_SECONDS = 0.6f;

    public string sceneToLoad = "YourSceneName";
    public int totalLevels = 10;
    public ModeLevelBtns?[]? allModesLelBtn;
    public SceneObject? lvlBtnsParent;
    public TextLabel? loadingText;
    public SceneObject? loadingPanel;
    public Image? loadingBar;
    public Button? battleButton;
    public LvlBtnHandler? selectedLevelBtn;
    public bool isSceneLoading;

    private Action? playNextLevel;

    public void GenerateLevelButtons()
    {
        if (allModesLelBtn is null || allModesLelBtn.Length == 0 || !lvlBtnsParent.Exists())
        {
            return;
        }

        // The previous showing's buttons leave at once, so the new ones are the only ones found from now on.
        var parent = lvlBtnsParent.Transform;
        for (var i = parent.ChildCount - 1; i >= 0; i--)
        {
            var previous = parent.GetChild(i).SceneObject;
            previous.SetActive(false);
            previous.Transform.SetParent(null, keepWorld: false);
            SceneObject.Destroy(previous);
        }

        var mode = ModeOf(PlayerPrefManager.GetSelectedModeIndex());
        if (mode is >= 0 and < GameModesCatalogue.MODE_COUNT)
        {
            totalLevels = GameModesCatalogue.MODE_LEVELS;
        }

        var templates = allModesLelBtn[mode];
        var progress = ModeProgress.Read(mode, totalLevels);
        selectedLevelBtn = null;
        for (var i = 1; i <= totalLevels; i++)
        {
            var template = i % HARD_LEVEL_EVERY == 0 ? templates?.hardLevelBtn : templates?.easyLevelBtn;
            if (template is null)
            {
                continue;
            }

            var clone = template.Instantiate(SceneObject.Scene, parent);
            var handler = clone.GetComponent<LvlBtnHandler>();
            if (handler is null)
            {
                continue;
            }

            clone.Name = $"LevelButton_{i}";
            if (i == progress + 1)
            {
                selectedLevelBtn = handler;
            }

            handler.Initialize(i, i > progress + 1, PlayerPrefManager.GetLevelStars(mode, i - 1));
            handler.levelButton?.OnClick.AddListener(StartLoading);
        }

        if (battleButton.Exists())
        {
            // Bound once per showing: a second showing replaces the first one's binding.
            if (playNextLevel is not null)
            {
                battleButton.OnClick.RemoveListener(playNextLevel);
            }

            playNextLevel = () =>
            {
                PlayerPrefManager.SetSelectedLevelIndex(progress);
                StartLoading();
            };
            battleButton.OnClick.AddListener(playNextLevel);
        }

        AnimateSelectedLevelButton(selectedLevelBtn);
    }

    public void AnimateSelectedLevelButton(LvlBtnHandler? button)
    {
        if (!button.Exists())
        {
            return;
        }

        var transform = button.Transform;
        Tween.Kill(transform);
        transform.LocalScale = Vector3.One;
        transform.TweenScale(PULSE_SCALE, PULSE_SECONDS).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public IEnumerator LoadSceneWithDelay()
    {
        if (isSceneLoading)
        {
            yield break;
        }

        isSceneLoading = true;
        Runtime.Time.TimeScale = 1f;
        AudioManager.PlayClick();
        if (loadingPanel.Exists())
        {
            loadingPanel.SetActive(true);
        }

        if (loadingBar.Exists())
        {
            loadingBar.TweenFill(1f, LoadingCount.FAKE_LOADING_SECONDS).SetUpdate(realTime: true);
        }

        yield return LoadingCount.Fake(Runtime.Time, ShowText);

        var load = Runtime.Scenes.LoadAsync(sceneToLoad);
        if (load is null)
        {
            // The scene manager has logged the missing scene; the player gets the level panel back, and the bar
            // starts empty again on the next try.
            isSceneLoading = false;
            if (loadingPanel.Exists())
            {
                loadingPanel.SetActive(false);
            }

            if (loadingBar.Exists())
            {
                Tween.Kill(loadingBar);
                loadingBar.FillAmount = 0f;
            }

            yield break;
        }

        yield return LoadingCount.LetIn(load, ShowText);
    }

    protected override void OnActivate() => GenerateLevelButtons();

    private void StartLoading() => StartRoutine(LoadSceneWithDelay());

    // A stored mode without buttons (a hand-edited store) shows the first mode rather than nothing.
    private int ModeOf(int stored)
    {
        if (stored >= 0 && stored < allModesLelBtn!.Length)
        {
            return stored;
        }

        StoredValueReport.NotTaken(PlayerPrefManager.SELECTED_MODE_INDEX_KEY, stored.ToString(CultureInfo.InvariantCulture), "the first mode, whose levels are shown");
        return 0;
    }

    private void ShowText(string text)
    {
        if (loadingText.Exists())
        {
            loadingText.Text = text;
        }
    }
}
