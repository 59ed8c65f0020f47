/*
 * Keeps one state per tile and switches three scene objects to match it, both when SetState stores
 * a new value and once at start.
 */
using Zarrow.Platform.SceneGraph;

/// <summary>One day tile of the calendar: shows the look of its state and hides the other two.</summary>
public sealed class DailyRewardTileHandler : Component
{
    public SceneObject? lockedStateObj;
    public SceneObject? availableStateObj;
    public SceneObject? claimedStateObj;
    public TileState currentState = TileState.Locked;

    public void SetState(TileState newState)
    {
        currentState = newState;
        UpdateVisualState();
    }

    public TileState GetState() => currentState;

    /// <summary>
    /// Code that writes currentState directly must call this afterwards, or the old look stays.
    /// </summary>
    public void UpdateVisualState()
    {
        Show(lockedStateObj, currentState == TileState.Locked);
        Show(availableStateObj, currentState == TileState.Available);
        Show(claimedStateObj, currentState == TileState.Claimed);
    }

    protected override void OnStart() => UpdateVisualState();

    /// <summary>
    /// A look that doesn't exist is skipped, so a tile can go without one.
    /// </summary>
    private static void Show(SceneObject? state, bool shown)
    {
        if (state.Exists())
        {
            state.SetActive(shown);
        }
    }
}
