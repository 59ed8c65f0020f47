/*
 * Drives the main menu from two sources: wallet events and button clicks. On start it loads both
 * wallets, subscribes to their changes and starts the first count itself, then restores the
 * volumes and binds sliders and buttons. Each wallet change replaces that counter's running tween
 * with one that begins at the number on display. Panel buttons go through one shared routine that
 * hides the four panels before showing the chosen one.
 */
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Audio;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;
using Zarrow.Platform.UI;

/// <summary>
/// The main menu's frame: coin and star counters that count to every wallet change, the options panel's two
/// volume sliders, the mode selection, options, credits and exit panels (one open at a time) and the
/// privacy-policy link.
/// </summary>
public sealed class MenuController : Component
{
    public TextLabel? coinText;
    public TextLabel? starsText;

    /// <summary>Seconds a counter takes to count to a new balance.</summary>
    public float coinTweenDuration;

    public CurrencyData? currencyData;
    public StarsData? starsData;
    public string privacyPolicyURL = GameLinks.PRIVACY_POLICY_URL;
    public Button? privacyPolicyButton;
    public SceneObject? modeSelectionPanel;
    public SceneObject? optionsPanel;
    public SceneObject? creditsPanel;
    public SceneObject? exitPanel;
    /// <summary>
    /// Despite its name, this button opens the mode selection panel.
    /// </summary>
    public Button? levelSelectionButton;
    public Button? optionsButton;
    public Button? creditsButton;
    public Button? exitButton;
    public Button? confirmExitButton;
    public Button? cancelExitButton;
    public Slider? sfxSlider;
    public Slider? musicSlider;
    /// <summary>
    /// The number the label shows, not the wallet's balance: it lags behind while a count runs and
    /// is where the next count starts.
    /// </summary>
    public int currentDisplayedCoins;
    public int currentDisplayedStars;
    public TweenHandle coinTween;
    public TweenHandle starTween;

    /// <summary>Counts the coin label from the value it shows to <paramref name="targetCoins"/>, with the collect sound.</summary>
    public void UpdateCoinText(int targetCoins)
    {
        // Two live tweens would both write the displayed value, so the old one stops first. If the
        // label has reached 40 on its way to 100 and the balance becomes 150, the new count runs
        // from 40 to 150.
        coinTween.Kill();
        PlaySound(static audio => audio.collectCoinClip);
        coinTween = Tween.To(GetDisplayedCoins, SetDisplayedCoins, targetCoins, coinTweenDuration).SetEase(Ease.OutQuad);
    }

    /// <summary>Counts the star label from the value it shows to <paramref name="targetStars"/>, silently.</summary>
    public void UpdateStarsText(int targetStars)
    {
        // Same replacement as for coins, and the star count shares coinTweenDuration.
        starTween.Kill();
        starTween = Tween.To(GetDisplayedStars, SetDisplayedStars, targetStars, coinTweenDuration).SetEase(Ease.OutQuad);
    }

    public void SetSFXVolume(float value) => PlayerPrefManager.SetSFXVolume(value);

    public void SetMusicVolume(float value) => PlayerPrefManager.SetMusicVolume(value);

    /// <summary>
    /// Plays the click itself, so callers that go through it must not play another.
    /// </summary>
    public void HideAllPanels()
    {
        AudioManager.PlayClick();
        SetShown(modeSelectionPanel, false);
        SetShown(optionsPanel, false);
        SetShown(creditsPanel, false);
        SetShown(exitPanel, false);
    }

    public void OpenmodeSelectionPanel() => Open(modeSelectionPanel);

    public void OpenOptionsPanel() => Open(optionsPanel);

    public void OpenCreditsPanel() => Open(creditsPanel);

    /// <summary>
    /// Also reached from MenuPanels when Escape is pressed with no panel open, so that path clicks
    /// too.
    /// </summary>
    public void OpenExitPanel() => Open(exitPanel);

    public void CloseExitPanel()
    {
        AudioManager.PlayClick();
        SetShown(exitPanel, false);
    }

    /// <summary>Quits the game; the desktop saves what is unsaved on the way out.</summary>
    public void ConfirmExit() => Runtime.App.Quit();

    public void OpenPrivacyPolicy()
    {
        AudioManager.PlayClick();
        if (string.IsNullOrEmpty(privacyPolicyURL))
        {
            Runtime.Log.Warning("Privacy Policy URL is empty!");
            return;
        }

        Runtime.App.OpenUrl(privacyPolicyURL);
    }

    protected override void OnStart()
    {
        if (currencyData is null || starsData is null)
        {
            Runtime.Log.Error($"{SceneObject.Name} needs its coin and star wallets to show the counters.");
            return;
        }

        currencyData.LoadCurrency();
        starsData.LoadStars();
        // The handler is attached after loading, and the direct call that follows shows the loaded
        // balance without waiting for a change.
        currencyData.OnCurrencyChanged += UpdateCoinText;
        UpdateCoinText(currencyData.Coins);
        starsData.onStarValueChanged += UpdateStarsText;
        UpdateStarsText(starsData.Stars);

        // Stored volumes pass through the same setters the sliders call later.
        PlayerPrefManager.SetSFXVolume(PlayerPrefManager.GetSFXVolume());
        PlayerPrefManager.SetMusicVolume(PlayerPrefManager.GetMusicVolume());
        VolumeSlider.Bind(sfxSlider, PlayerPrefManager.GetSFXVolume(), SetSFXVolume);
        VolumeSlider.Bind(musicSlider, PlayerPrefManager.GetMusicVolume(), SetMusicVolume);

        Bind(privacyPolicyButton, OpenPrivacyPolicy);
        Bind(levelSelectionButton, OpenmodeSelectionPanel);
        Bind(optionsButton, OpenOptionsPanel);
        Bind(creditsButton, OpenCreditsPanel);
        Bind(exitButton, OpenExitPanel);
        Bind(confirmExitButton, ConfirmExit);
        Bind(cancelExitButton, CloseExitPanel);
    }

    /// <summary>
    /// Drops the wallets' references to this menu, so later changes cannot call into a destroyed
    /// component. Removing a handler that was never added does nothing, which covers a start that
    /// returned early.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (currencyData is not null)
        {
            currencyData.OnCurrencyChanged -= UpdateCoinText;
        }

        if (starsData is not null)
        {
            starsData.onStarValueChanged -= UpdateStarsText;
        }
    }

    private void Open(SceneObject? panel)
    {
        // Hiding must come first, because the requested panel is among those hidden.
        HideAllPanels();
        SetShown(panel, true);
    }

    private int GetDisplayedCoins() => currentDisplayedCoins;

    private void SetDisplayedCoins(int value)
    {
        // Stored even when there is no label, so the tween's getter and setter stay in step.
        currentDisplayedCoins = value;
        if (coinText.Exists())
        {
            coinText.Text = NumberText.Of(value);
        }
    }

    private int GetDisplayedStars() => currentDisplayedStars;

    private void SetDisplayedStars(int value)
    {
        currentDisplayedStars = value;
        if (starsText.Exists())
        {
            starsText.Text = NumberText.Of(value);
        }
    }

    private static void Bind(Button? button, Action operation)
    {
        if (button.Exists())
        {
            button.OnClick.AddListener(operation);
        }
    }

    private static void SetShown(SceneObject? panel, bool shown)
    {
        if (panel.Exists())
        {
            panel.SetActive(shown);
        }
    }

    /// <summary>
    /// The clip is picked from the live manager only once one is found; without a manager the call
    /// is silent.
    /// </summary>
    private static void PlaySound(Func<AudioManager, AudioClip?> pickClip)
    {
        var audio = AudioManager.Instance;
        audio?.PlaySFX(pickClip(audio));
    }
}
