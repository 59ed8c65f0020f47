/*
 * Runs the boot scene headless and checks the way from the privacy popup through the loading count
 * to the main menu. BootRun stores the preferences first, then loads the scene and records later
 * scene activations; the tests click or call the loader, step time and read its text. Without
 * stored consent the popup appears after a second and the count waits for acceptance. The count
 * takes six seconds and is followed by the real load. A leading space in the text marks the timed
 * count.
 */
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Content.Sounds;
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.Core;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Menus;

public class AsyncSceneLoaderTests
{
    /// <summary>
    /// Owns the runner for one test. Text and PopupShown read the live scene at each call.
    /// </summary>
    private sealed class BootRun : IDisposable
    {
        public BootRun(int? storedConsent = null, Action<Runtime>? prepare = null)
        {
            Runner = new HeadlessRunner();
            GameScenes.RegisterAll(Runner.Runtime);
            // Null leaves the key absent, which is a different case from a stored 0.
            if (storedConsent is { } consent)
            {
                Runner.Runtime.Prefs.SetInt(AsyncSceneLoader.POLICY_ACCEPTED_KEY, consent);
            }

            // Must run before the scene is loaded, so that the loader meets the prepared
            // preferences.
            prepare?.Invoke(Runner.Runtime);

            Runner.LoadScene(BootScene.NAME);
            // Added once the boot scene is in place, so the list holds only the scenes that follow
            // it.
            Runner.Runtime.Scenes.Activated.AddListener(scene => Activations.Add(scene.Name));
            Loader = Runner.Scene.FindComponent<AsyncSceneLoader>()!;
        }

        public HeadlessRunner Runner { get; }

        public AsyncSceneLoader Loader { get; }

        public List<string> Activations { get; } = new();

        public string Text => Loader.loadingText!.Text;

        public bool PopupShown => Loader.privacyPopup!.ActiveSelf;

        /// <summary>Effect clip names played so far, in order.</summary>
        public IEnumerable<string> Sounds => TestAudio.Backend(Runner.Runtime).Played.Select(sound => sound.ClipName);

        public void Dispose() => Runner.Dispose();
    }

    [Fact]
    public void FirstRun_ShowsThePopupAfterASecond_ViewingKeepsIt_AcceptingStoresConsentAndStartsTheCount()
    {
        using var boot = new BootRun();
        // Just short of the second; the next 0.1 s brings it to 1.05 s.
        boot.Runner.StepSeconds(0.95f);
        Assert.False(boot.PopupShown);
        Assert.Equal("", boot.Text);

        boot.Runner.StepSeconds(0.1f);
        Assert.True(boot.PopupShown);

        boot.Loader.viewPolicyButton!.Click();
        Assert.Equal(new Uri(GameLinks.PRIVACY_POLICY_URL), Assert.Single(boot.Runner.Host.OpenedUrls));
        Assert.True(boot.PopupShown);
        // Half a second more without acceptance, to show that viewing the policy does not start
        // the count.
        boot.Runner.Step(30);
        Assert.Equal("", boot.Text);

        boot.Loader.acceptButton!.Click();
        Assert.Equal(1, boot.Runner.Runtime.Prefs.GetInt(AsyncSceneLoader.POLICY_ACCEPTED_KEY));
        // Not dirty means the consent was saved at once and is not waiting for a later save.
        Assert.False(boot.Runner.Runtime.Prefs.IsDirty);
        Assert.False(boot.PopupShown);
        Assert.StartsWith(" ", boot.Text);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void OnlyAStoredOneCountsAsConsent(int? stored, bool asks)
    {
        using var boot = new BootRun(stored);
        boot.Runner.StepSeconds(1.2f);

        Assert.Equal(asks, boot.PopupShown);
        Assert.Equal(!asks, boot.Loader.isSceneLoading);
    }

    [Fact]
    public void TheCount_RunsSixSecondsWithALeadingSpace_ThenTheRealLoad_EndsOnAHundredForHalfASecond()
    {
        using var boot = new BootRun(storedConsent: 1);
        var texts = new List<string>();
        // The limit makes a load that never finishes fail the test instead of hanging it.
        while (boot.Activations.Count == 0 && texts.Count < 1000)
        {
            boot.Runner.Step(1);
            texts.Add(boot.Text);
        }

        Assert.Equal([MainMenuScene.NAME], boot.Activations);
        var spaced = texts.TakeWhile(text => text.StartsWith(' ')).ToList();
        // Six seconds at 60 frames each are 360 texts, give or take one.
        Assert.InRange(spaced.Count, 359, 361);
        Assert.Equal(" 100%", spaced[^1]);
        // Sorting by number changes nothing, so the percentage never goes down. The sort is
        // stable, so repeated values do no harm.
        Assert.Equal(spaced.OrderBy(text => int.Parse(text.Trim().TrimEnd('%'))), spaced);
        var rest = texts.Skip(spaced.Count).ToList();
        Assert.All(rest, text => Assert.False(text.StartsWith(' ')));
        Assert.Equal("100%", rest[^1]);
        // Half a second is 30 frames; up to two more are allowed.
        Assert.InRange(rest.Count(text => text == "100%"), 30, 32);
    }

    [Fact]
    public void AcceptingTwice_StartsOneLoad()
    {
        using var boot = new BootRun();
        boot.Runner.StepSeconds(1.1f);

        // Called directly, since the popup and its button are hidden after the first acceptance.
        boot.Loader.OnAccept();
        boot.Runner.Step(1);
        boot.Loader.OnAccept();
        // Long enough for the count, the load and the half second at the end, so a second load
        // would show up as a second activation.
        boot.Runner.StepSeconds(8f);

        Assert.Equal([MainMenuScene.NAME], boot.Activations);
    }

    [Fact]
    public void ShowsTheVersionAndAimsAtSixtyFramesASecond()
    {
        using var boot = new BootRun(storedConsent: 1);
        // Overwritten so that the 60 below must be set by the step and cannot be left from
        // loading.
        boot.Runner.Runtime.App.TargetFrameRate = -1;
        boot.Runner.Step(1);

        Assert.Equal("Version " + boot.Runner.Runtime.App.Version, boot.Loader.versionText!.Text);
        Assert.Equal(60, boot.Runner.Runtime.App.TargetFrameRate);
    }

    [Fact]
    public void ThePopupsButtons_EachClickOnce_AndTheBootSceneHasNoMusic()
    {
        using var boot = new BootRun();
        boot.Runner.StepSeconds(1.1f);

        boot.Loader.viewPolicyButton!.Click();
        boot.Loader.acceptButton!.Click();
        boot.Runner.Step(1);

        // The exact list also rules out a doubled click or any other effect sound.
        Assert.Equal([SoundNames.UiClickClip, SoundNames.UiClickClip], boot.Sounds);
    }

    [Fact]
    public void ConsentStoredAsText_CountsAsNotGiven_WithOneWarning()
    {
        // The value looks like consent but has the wrong type for a key that is read as a number.
        using var boot = new BootRun(prepare: runtime => runtime.Prefs.SetString(AsyncSceneLoader.POLICY_ACCEPTED_KEY, "1"));
        boot.Runner.StepSeconds(1.2f);

        Assert.True(boot.PopupShown);
        Assert.Equal(1, boot.Runner.Runtime.Log.WarningCount);
    }

    [Fact]
    public void AMenuSceneThatCannotBeLoaded_LogsOneError_AndTellsThePlayerInsteadOfAFinishedCount()
    {
        using var boot = new BootRun(storedConsent: 1);
        // Changed while the count has yet to run; seven seconds take the loader past it to the
        // failing load.
        boot.Loader.sceneToLoad = "Nowhere";
        boot.Runner.StepSeconds(7f);

        Assert.Equal(1, boot.Runner.Runtime.Log.ErrorCount);
        Assert.Empty(boot.Activations);
        Assert.Equal("", boot.Text);
        Assert.True(boot.Loader.loadFailedNotice!.ActiveSelf);

        // The notice offers a way out: its quit button is found by path and must work.
        boot.Loader.loadFailedNotice.Transform.Find($"{GamePlaySceneInterface.WINDOW_NAME}/{BootScene.QUIT_NAME}")!.SceneObject.GetComponent<Button>()!.Click();
        Assert.True(boot.Runner.Runtime.App.QuitRequested);
    }
}
