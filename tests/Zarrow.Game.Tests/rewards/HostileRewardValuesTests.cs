/*
 * Plays the menu's daily reward and spin wheel through once for each odd stored value. A row of
 * StoredValues gives a preference key and a "kind:text" value, which Store writes from MenuRun's
 * prepare action, before the scene loads and its controllers can read it. The theory then claims,
 * spins and collects with frames in between, and judges the log, the day index and the token label
 * at the end.
 */
using Zarrow.Game.Tests.Menus;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Storage;

namespace Zarrow.Game.Tests.Rewards;

/// <summary>The real menu's reward panels opened, claimed and spun over stored values no play makes: never an error, every word names its key.</summary>
public class HostileRewardValuesTests
{
    /// <summary>
    /// The rows mix wrong types, the ends of the int range, floats that are not finite and dates at
    /// both ends of DateTime, where adding a day to the latest one would overflow.
    /// </summary>
    public static TheoryData<string, string> StoredValues => new()
    {
        { DailyRewardController.CURRENT_DAY_INDEX_KEY, "int:-5" },
        { DailyRewardController.CURRENT_DAY_INDEX_KEY, "int:2147483647" },
        { DailyRewardController.CURRENT_DAY_INDEX_KEY, "float:NaN" },
        { DailyRewardController.CURRENT_DAY_INDEX_KEY, "string:three" },
        { DailyRewardController.LAST_CLAIM_DATE_KEY, "string:" },
        { DailyRewardController.LAST_CLAIM_DATE_KEY, "string:garbage" },
        { DailyRewardController.LAST_CLAIM_DATE_KEY, "string:12/31/9999 23:59:59" },
        { DailyRewardController.LAST_CLAIM_DATE_KEY, "string:01/01/0001 00:00:00" },
        { DailyRewardController.LAST_CLAIM_DATE_KEY, "int:7" },
        { SpinWheelController.TOKEN_KEY, "int:-2147483648" },
        { SpinWheelController.TOKEN_KEY, "int:2147483647" },
        { SpinWheelController.TOKEN_KEY, "float:Infinity" },
        { SpinWheelController.TOKEN_KEY, "string:many" },
        { SpinWheelController.LAST_SPIN_TIME_KEY, "string:12/31/9999 23:59:59" },
        { SpinWheelController.LAST_SPIN_TIME_KEY, "string:01/01/0001 00:00:00" },
        { SpinWheelController.LAST_SPIN_TIME_KEY, "string:\u0000\uFFFF" },
        { SpinWheelController.LAST_SPIN_TIME_KEY, "float:-1" },
    };

    [Theory]
    [MemberData(nameof(StoredValues))]
    public void ThePanels_PlayThroughAValueNoPlayMakes_WithoutAnError(string key, string value)
    {
        using var run = new MenuRun(prepare: () => Store(key, value));
        // Both panels are looked up with inactive objects included, since the test itself switches
        // them on below.
        var daily = run.Scene.FindComponent<DailyRewardController>(includeInactive: true)!;
        var wheel = run.Scene.FindComponent<SpinWheelController>(includeInactive: true)!;

        daily.SceneObject.SetActive(true);
        run.Runner.Step(1);
        daily.ClaimReward();
        run.Runner.StepSeconds(2f);
        wheel.SceneObject.SetActive(true);
        run.Runner.Step(1);
        wheel.Spin();
        // The spin gets eight seconds of frames before its reward is collected.
        run.Runner.StepSeconds(8f);
        wheel.ClainReward();
        run.Runner.StepSeconds(2f);

        var log = run.Runner.Runtime.Log;
        Assert.Empty(log.Lines(LogLevel.Error));
        // This also passes with no warnings, so a value the game accepts quietly is fine; a
        // warning about some other key fails.
        Assert.All(log.Lines(LogLevel.Warning), line => Assert.Contains($"\"{key}\"", line));
        // Index 7 is allowed, as it marks a finished week.
        Assert.InRange(daily.currentDayIndex, 0, 7);
        // The number after "Count: " must parse, so a label holding anything else fails the test
        // by throwing.
        Assert.InRange(int.Parse(wheel.tokenCountText!.Text["Count: ".Length..], System.Globalization.CultureInfo.InvariantCulture), 0, SpinWheelController.MAX_STORED_TOKENS);
    }

    private static void Store(string key, string value)
    {
        // The split is at the first colon only, because dates hold colons too: "string:12/31/9999
        // 23:59:59" gives "string" and "12/31/9999 23:59:59". A value of "string:" gives empty
        // text.
        var (kind, text) = (value[..value.IndexOf(':')], value[(value.IndexOf(':') + 1)..]);
        switch (kind)
        {
            case "int":
                Prefs.SetInt(key, int.Parse(text, System.Globalization.CultureInfo.InvariantCulture));
                break;
            case "float":
                // The invariant culture reads "NaN" and "Infinity" as floats whatever the
                // machine's language.
                Prefs.SetFloat(key, float.Parse(text, System.Globalization.CultureInfo.InvariantCulture));
                break;
            default:
                Prefs.SetString(key, text);
                break;
        }
    }
}
