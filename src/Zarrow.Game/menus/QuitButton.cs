using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>Quits the game when its button is pressed.</summary>
public sealed class QuitButton : Component
{
    public Button? button;

    protected override void OnStart() => button?.OnClick.AddListener(Quit);

    private void Quit() => Runtime.App.Quit();
}
