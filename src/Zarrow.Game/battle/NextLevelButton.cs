using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// The level-complete panel's next button, shown only while the mode has a level after the one just won. After a
/// mode's last level there is none to load: the way on is home, where the next mode is chosen.
/// </summary>
public sealed class NextLevelButton : Component
{
    public Button? nextButton;

    protected override void OnActivate()
    {
        if (nextButton.Exists())
        {
            nextButton.SceneObject.SetActive(SceneObject.Scene.FindComponent<EnemySpawner>() is not { } spawner || spawner.HasLevelAfterThisOne);
        }
    }
}
