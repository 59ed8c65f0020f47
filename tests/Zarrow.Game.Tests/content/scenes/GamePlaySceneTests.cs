namespace Zarrow.Game.Tests.Content.Scenes;

public class GamePlaySceneTests
{
    [Fact]
    public void Smoke()
    {
        using var run = new GamePlayRun();
        run.Step(1200);
        Assert.Empty(run.Runner.Runtime.Log.Entries);
    }
}
