using Zarrow.Platform.Core;

namespace Zarrow.Platform.UI;

/// <summary>
/// A clickable control: a press and a release over the same button fire <see cref="OnClick"/>, when the button
/// is interactable at the release. A press that slides off and is released elsewhere does not click.
/// </summary>
public sealed class Button : Control
{
    public GameEvent OnClick { get; } = new();

    /// <summary>Clicks the button as the pointer would: fires <see cref="OnClick"/> only when it is interactable.</summary>
    public void Click()
    {
        if (IsInteractable)
        {
            OnClick.Invoke();
        }
    }

    internal override void PointerClick() => Click();
}
