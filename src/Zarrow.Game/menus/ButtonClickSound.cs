using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>Plays the scene audio service's click whenever its button is pressed.</summary>
public sealed class ButtonClickSound : Component
{
    public Button? button;

    protected override void OnStart() => button?.OnClick.AddListener(AudioManager.PlayClick);
}
