using Zarrow.Platform.Core;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Core;

/// <summary>A fresh runtime with its own temporary data folder, removed afterwards; frames step at 60 Hz.</summary>
internal sealed class FreshRuntime : IDisposable
{
    public FreshRuntime()
    {
        DataFolder = Path.Join(Path.GetTempPath(), "zarrow-game-tests-" + Guid.NewGuid().ToString("N"));
        Runtime = new Runtime(new RuntimeOptions { RandomSeed = 1, DataFolder = DataFolder });
    }

    public Runtime Runtime { get; }

    public Scene Scene => Runtime.ActiveScene;

    public string DataFolder { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(1f / 60);
        }
    }

    /// <summary>The preference file as a restarted game would read it.</summary>
    public PreferenceStore ReopenPrefs() => new(Runtime.Folders.PersistentDataPath, new Logger());

    public void Dispose()
    {
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
