using Zarrow.Platform.Core;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The menus' part of the run report: "scenes", the name of every scene in the order it became active, and
/// "progress", each mode's chapter index when the report is written.
/// </summary>
public static class MenuReport
{
    public const string SCENES_KEY = "scenes";
    public const string PROGRESS_KEY = "progress";

    public static void Attach(Runtime runtime)
    {
        var report = RunReport.Of(runtime);
        var scenes = new List<string>();
        report.Set(SCENES_KEY, scenes);
        runtime.Scenes.Activated.AddListener(scene => scenes.Add(scene.Name));
        report.Collecting.AddListener(collecting => collecting.Set(PROGRESS_KEY, Progress()));
    }

    private static int[] Progress()
    {
        var progress = new int[GamePlayScene.Modes.Count];
        for (var mode = 0; mode < progress.Length; mode++)
        {
            progress[mode] = PlayerPrefManager.GetChapterIndex(mode);
        }

        return progress;
    }
}
