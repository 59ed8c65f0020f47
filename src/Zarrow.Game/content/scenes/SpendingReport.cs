using Zarrow.Platform.Core;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// Puts "coinsSpent" into the run report: every coin the wallet paid out in the run, for abilities, revives,
/// level skips and the shop alike.
/// </summary>
public static class SpendingReport
{
    public const string KEY = "coinsSpent";

    public static void Attach(Runtime runtime) =>
        RunReport.Of(runtime).Collecting.AddListener(report => report.Set(KEY, runtime.Assets.Get<CurrencyData>()?.CoinsSpent ?? 0));
}
