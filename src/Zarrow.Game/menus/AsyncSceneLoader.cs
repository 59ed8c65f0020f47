using System.Collections;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// The boot scene's loader: shows the version, asks for the privacy consent on the first run, then counts a
/// loading percentage and lets the main menu in. The consent is stored under "PolicyAccepted".
/// </summary>
public sealed class AsyncSceneLoader : Component
{
    public const string POLICY_ACCEPTED_KEY = "PolicyAccepted";

    private const int TARGET_FRAME_RATE = 60;
    private const float POPUP_DELAY = 1f;

    public string sceneToLoad = "YourSceneName";
    public TextLabel? loadingText;
    public TextLabel? versionText;
    public SceneObject? privacyPopup;
    public Button? acceptButton;
    public Button? viewPolicyButton;
    public string privacyPolicyUrl = string.Empty;
    public bool isPolicyAccepted;
    public bool isSceneLoading;

    /// <summary>Shown instead of the count when the scene to load cannot be loaded.</summary>
    public SceneObject? loadFailedNotice;

    private bool popupBound;

    public void ShowPrivacyPopup()
    {
        if (privacyPopup.Exists())
        {
            privacyPopup.SetActive(true);
        }

        // Bound once, however often the popup is shown, so one press is one accept.
        if (popupBound)
        {
            return;
        }

        popupBound = true;
        acceptButton?.OnClick.AddListener(OnAccept);
        viewPolicyButton?.OnClick.AddListener(OnViewPolicy);
    }

    public void OnAccept()
    {
        Runtime.Prefs.SetInt(POLICY_ACCEPTED_KEY, 1);
        Runtime.Prefs.Save();
        if (privacyPopup.Exists())
        {
            privacyPopup.SetActive(false);
        }

        StartRoutine(LoadSceneWithDelay());
    }

    public void OnViewPolicy() => Runtime.App.OpenUrl(privacyPolicyUrl);

    public IEnumerator LoadSceneWithDelay()
    {
        if (isSceneLoading)
        {
            yield break;
        }

        isSceneLoading = true;
        Runtime.Time.TimeScale = 1f;
        yield return LoadingCount.Fake(Runtime.Time, ShowText);

        var load = Runtime.Scenes.LoadAsync(sceneToLoad);
        if (load is null)
        {
            // The scene manager has logged why; the player is told instead of being left on a finished count.
            ShowText(string.Empty);
            if (loadFailedNotice.Exists())
            {
                loadFailedNotice.SetActive(true);
            }

            yield break;
        }

        yield return LoadingCount.LetIn(load, ShowText);
    }

    protected override void OnStart()
    {
        Runtime.App.TargetFrameRate = TARGET_FRAME_RATE;
        if (versionText.Exists())
        {
            versionText.Text = "Version " + Runtime.App.Version;
        }

        isPolicyAccepted = StoredValueReader.ReadInt(POLICY_ACCEPTED_KEY, 0, int.MinValue, int.MaxValue) == 1;
        if (isPolicyAccepted)
        {
            StartRoutine(LoadSceneWithDelay());
        }
        else
        {
            Invoke(nameof(ShowPrivacyPopup), POPUP_DELAY);
        }
    }

    private void ShowText(string text)
    {
        if (loadingText.Exists())
        {
            loadingText.Text = text;
        }
    }
}
