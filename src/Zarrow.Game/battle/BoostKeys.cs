using Zarrow.Platform.Input;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// The keys 1 to 6 press the boost buttons of the row in play, in order, with the same activation as a click.
/// A key reaches a button that is cooling down (whose ability refuses it without charge) but not one still under
/// its lock, and no key acts while the battle is paused.
/// </summary>
public sealed class BoostKeys : Component
{
    /// <summary>Each mode's boost buttons, in ability order.</summary>
    public Button[][] rows = [];

    /// <summary>The locks over the row, in the same order.</summary>
    public Button?[] covers = [];

    protected override void OnUpdate()
    {
        if (GameManager.IsBattlePaused)
        {
            return;
        }

        foreach (var row in rows)
        {
            if (row.Length == 0 || !row[0].SceneObject.ActiveInHierarchy)
            {
                continue;
            }

            for (var i = 0; i < row.Length; i++)
            {
                if (Runtime.Input.KeyDown(Key.Digit1 + i) && !IsLocked(covers, i))
                {
                    row[i].OnClick.Invoke();
                }
            }
        }
    }

    /// <summary>True while the slot's lock is shown over its boost button.</summary>
    public static bool IsLocked(Button?[]? covers, int slot) =>
        covers is not null && slot < covers.Length && covers[slot] is { } cover && cover.SceneObject.ActiveInHierarchy;
}
