using Zarrow.Platform.Input;
using Zarrow.Platform.SceneGraph;

/// <summary>
/// Escape in battle: pauses with the pause panel, and resumes when that panel is open. It leaves the level's
/// result, revive and loading panels alone, which have their own buttons.
/// </summary>
public sealed class PauseKey : Component
{
    public GameManager? gameManager;

    /// <summary>What Escape does; also for tests.</summary>
    public void Press()
    {
        if (!gameManager.Exists() || gameManager.isSceneLoading || (gameManager.loadingPanel.Exists() && gameManager.loadingPanel.ActiveSelf))
        {
            return;
        }

        var pausePanel = gameManager.pausePanel;
        if (pausePanel.Exists() && pausePanel.ActiveSelf)
        {
            gameManager.ResumeGame();
        }
        else if (!gameManager.isGamePaused)
        {
            gameManager.ShowPauseMenu();
        }
    }

    protected override void OnUpdate()
    {
        if (Runtime.Input.KeyDown(Key.Escape))
        {
            Press();
        }
    }
}
