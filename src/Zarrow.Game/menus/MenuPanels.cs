using Zarrow.Platform.Input;
using Zarrow.Platform.SceneGraph;

/// <summary>
/// The menu scene's panels as the Escape key sees them: Escape closes the open panel drawn on top (the one
/// registered last), or opens the exit panel when none is open, and does nothing while a blocking panel such as
/// a loading screen is up. Every panel of the menu scene registers here with the operation that closes it.
/// </summary>
public sealed class MenuPanels : Component
{
    private readonly List<SceneObject> panels = new();
    private readonly List<Action> closers = new();
    private readonly List<SceneObject> blockers = new();
    private readonly List<SceneObject> clearViewOnly = new();

    /// <summary>The menu whose exit panel opens on Escape when no panel is open.</summary>
    public MenuController? menuController;

    /// <summary>Adds a panel; Escape runs <paramref name="close"/> while the panel is shown and on top.</summary>
    public void Register(SceneObject panel, Action close)
    {
        panels.Add(panel);
        closers.Add(close);
    }

    /// <summary>Adds a panel during which Escape is ignored, such as a loading screen.</summary>
    public void RegisterBlocker(SceneObject panel) => blockers.Add(panel);

    /// <summary>Adds an object shown only while no panel is open, such as a title that a window's ribbon would cut.</summary>
    public void HideWhileAnyOpen(SceneObject shownWhenClear) => clearViewOnly.Add(shownWhenClear);

    /// <summary>Whether any registered panel is shown.</summary>
    public bool AnyOpen => TopmostOpen() >= 0;

    /// <summary>What Escape does, also for tests and the bot: returns false when a blocking panel kept it from acting.</summary>
    public bool Escape()
    {
        foreach (var blocker in blockers)
        {
            if (blocker.Exists() && blocker.ActiveInHierarchy)
            {
                return false;
            }
        }

        var open = TopmostOpen();
        if (open >= 0)
        {
            closers[open]();
        }
        else if (menuController.Exists())
        {
            menuController.OpenExitPanel();
        }

        return true;
    }

    protected override void OnUpdate()
    {
        if (Runtime.Input.KeyDown(Key.Escape))
        {
            Escape();
        }
    }

    protected override void OnLateUpdate()
    {
        var clear = !AnyOpen;
        foreach (var shown in clearViewOnly)
        {
            if (shown.Exists() && shown.ActiveSelf != clear)
            {
                shown.SetActive(clear);
            }
        }
    }

    private int TopmostOpen()
    {
        for (var i = panels.Count - 1; i >= 0; i--)
        {
            if (panels[i].Exists() && panels[i].ActiveInHierarchy)
            {
                return i;
            }
        }

        return -1;
    }
}
