using Zarrow.Platform.Headless;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Core;

internal static class HeadlessRunnerExtensions
{
    /// <summary>The preference file as a restarted game would read it.</summary>
    public static PreferenceStore ReopenPrefs(this HeadlessRunner runner) => new(runner.Runtime.PersistentFiles);
}
