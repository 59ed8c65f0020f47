/*
 * Turns the argument list into a LaunchOptions record, or into one error message for the first
 * problem met. TryParse walks the arguments once, copying the record with each option's value,
 * while TryTakeValue moves the shared index past values. Rules that involve several options, and
 * the upper limits of mode and level, wait for Validate at the end, so the order of options on the
 * line does not matter. The usage text takes its number ranges from the same constants that
 * Validate checks.
 */
using Zarrow.Desktop.Windowing;
using System.Globalization;

namespace Zarrow.Desktop.CommandLine;

/// <summary>Reads the command line; anything it does not understand is an error with a usage message.</summary>
public static class CommandLineParser
{
    /// <summary>The usage message, naming the scenes the game has.</summary>
    public static string Usage(IEnumerable<string> scenes) =>
        UsageText.Replace(ScenesPlaceholder, string.Join(", ", scenes.Select(scene => $"\"{scene}\"")), StringComparison.Ordinal);

    /// <summary>
    /// Must match the marker inside UsageText. That string starts with two dollar signs, so single
    /// braces stay literal and only double braces are filled in; Usage replaces the marker later,
    /// when the scenes are known.
    /// </summary>
    private const string ScenesPlaceholder = "{scenes}";

    /// <summary>
    /// Modes and levels count from zero, so the highest valid number is one below the count.
    /// </summary>
    private const int LastMode = GameModesCatalogue.MODE_COUNT - 1;
    private const int LastLevel = GameModesCatalogue.MODE_LEVELS - 1;

    private static readonly string UsageText = $$"""
        Usage: zarrow [options]
          --data-dir DIR         keep saves and settings in DIR (default: $ZARROW_DATA_DIR, else
                                 $XDG_DATA_HOME/zarrow, else ~/.local/share/zarrow)
          --windowed             open in a window this run (F11 switches; that choice is remembered)
          --fullscreen           open full screen this run
          --size WxH             open a window of W by H pixels, 320x180 to 7680x4320 (e.g. 1024x768)
          --scene NAME           start in the named scene: {scenes}
          --mode M --level L     start a battle of mode M (0-{{LastMode}}), level L (0-{{LastLevel}}); either alone keeps the stored other
          --headless             run without a window (needs --frames)
          --frames N             run N frames of a fixed 1/60 s, then exit
          --screenshot FILE      after --frames N frames, save the window as a PNG and exit
          --report FILE          write a JSON summary of the run at exit
          --audio-out FILE.wav   write the run's sound (48 kHz stereo 16-bit) to FILE.wav and its picture to FILE.png
          --autoplay             let the bot play the battles, and the menus too when started without
                                 --scene, --mode or --level
          --seed N               seed the random numbers, for repeatable runs
          --clock TIME           start the game's UTC clock at TIME (ISO 8601 with its zone, e.g. 2026-06-01T10:00:00Z)
          --export-modes         write the battle catalogue to GameModesData.json in the app folder of the data
                                 folder and exit
          --import-modes FILE    check the battle catalogue in FILE, store it in the app folder for battles to play
                                 and exit
          --version              print the version and exit
          --help, -h             print this message and exit
        Exit code: 0 when no error was logged, 1 when one was, 2 for bad arguments.
        """;

    /// <summary>
    /// On success error is empty. On failure options holds only what was read before the problem,
    /// so callers should use it only when the result is true.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string error)
    {
        options = new LaunchOptions();
        error = string.Empty;
        var given = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Both spellings of help count as one option, so "-h --help" is refused as a repeat.
            // Values never reach this check because TryTakeValue steps over them, which lets
            // "--mode 1 --level 1" through.
            if (!given.Add(arg == "-h" ? "--help" : arg))
            {
                error = $"{arg} is given twice; give it once.";
                return false;
            }

            switch (arg)
            {
                case "--windowed":
                case "--fullscreen":
                    // The repeat check cannot catch this pair, since the names differ. Null means
                    // neither was given yet, so a non-null value here comes from the other option.
                    if (options.Fullscreen is not null)
                    {
                        error = "Give only one of --windowed and --fullscreen.";
                        return false;
                    }

                    options = options with { Fullscreen = arg == "--fullscreen" };
                    break;
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--autoplay":
                    options = options with { Autoplay = true };
                    break;
                case "--export-modes":
                    options = options with { ExportModes = true };
                    break;
                case "--help":
                case "-h":
                    // Help and version only set a flag; the remaining arguments are still read and
                    // validated.
                    options = options with { ShowHelp = true };
                    break;
                case "--version":
                    options = options with { ShowVersion = true };
                    break;
                case "--size":
                    // The index is passed by reference and ends on the value, so the loop's own
                    // increment lands on the next option.
                    if (!TryTakeValue(args, ref i, out var sizeText, out error))
                    {
                        return false;
                    }

                    if (!WindowSize.TryParse(sizeText, out var size))
                    {
                        error = $"--size needs WIDTHxHEIGHT between {WindowSize.Minimum} and {WindowSize.Maximum}, not '{sizeText}'.";
                        return false;
                    }

                    options = options with { WindowSize = size };
                    break;
                case "--clock":
                    if (!TryTakeValue(args, ref i, out var clockText, out error))
                    {
                        return false;
                    }

                    if (!TryParseUtc(clockText, out var clock))
                    {
                        error = $"--clock needs a UTC time in ISO 8601, such as 2026-06-01T10:00:00Z, not '{clockText}'.";
                        return false;
                    }

                    options = options with { Clock = clock };
                    break;
                case "--data-dir":
                case "--scene":
                case "--screenshot":
                case "--report":
                case "--audio-out":
                case "--import-modes":
                    if (!TryTakeValue(args, ref i, out var text, out error))
                    {
                        return false;
                    }

                    // The last arm stands for --import-modes, the only label left. An option added
                    // to the case labels above needs its own arm here, or its text would end up in
                    // ImportModesFile.
                    options = arg switch
                    {
                        "--data-dir" => options with { DataDir = text },
                        "--scene" => options with { Scene = text },
                        "--screenshot" => options with { ScreenshotFile = text },
                        "--report" => options with { ReportFile = text },
                        "--audio-out" => options with { AudioOutFile = text },
                        _ => options with { ImportModesFile = text },
                    };
                    break;
                case "--mode":
                case "--level":
                case "--frames":
                case "--seed":
                    if (!TryTakeValue(args, ref i, out var number, out error))
                    {
                        return false;
                    }

                    // Only the seed may be negative. A number beyond the int range, such as
                    // 2147483648, fails the parse and gets the same message as text that is no
                    // number. The upper limits of mode and level are left to Validate.
                    if (!int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ||
                        (arg != "--seed" && value < 0))
                    {
                        var lowest = arg == "--seed" ? int.MinValue : 0;
                        error = string.Create(CultureInfo.InvariantCulture, $"{arg} needs a whole number from {lowest} to {int.MaxValue}, not '{number}'.");
                        return false;
                    }

                    // The last arm is --seed, so a new numeric option needs an arm of its own.
                    options = arg switch
                    {
                        "--mode" => options with { Mode = value },
                        "--level" => options with { Level = value },
                        "--frames" => options with { Frames = value },
                        _ => options with { Seed = value },
                    };
                    break;
                default:
                    error = $"Unknown option '{arg}'.";
                    return false;
            }
        }

        return Validate(options, out error);
    }

    // A date and time with its zone (Z or an offset), taken to UTC; a time without a zone is refused, not guessed.
    private static bool TryParseUtc(string text, out DateTime utc)
    {
        utc = default;
        // Without a zone the parse would still succeed by assuming the machine's local offset,
        // which would make a run depend on where it is started; HasZone rules that out.
        if (!DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            || !HasZone(text))
        {
            return false;
        }

        // The offset is applied here: 2026-06-01T12:00:00+02:00 becomes 10:00 UTC.
        utc = moment.UtcDateTime;
        return true;
    }

    /// <summary>
    /// Looks at the text itself, because the parsed value no longer tells whether its offset was
    /// written or assumed.
    /// </summary>
    private static bool HasZone(string text)
    {
        // The search for a sign starts at the T, so the dashes of the date are not taken for an
        // offset: 2026-06-01T10:00:00 has none, 2026-06-01T10:00:00-05:00 has one. Text without a
        // capital T is refused.
        var time = text.IndexOf('T', StringComparison.Ordinal);
        return time >= 0 && (text.EndsWith('Z') || text.EndsWith('z') || text.IndexOfAny(['+', '-'], time) >= 0);
    }

    /// <summary>
    /// Takes the argument after option i and leaves i on it. When the value is missing, i stays on
    /// the option.
    /// </summary>
    private static bool TryTakeValue(IReadOnlyList<string> args, ref int i, out string value, out string error)
    {
        // A following "--" option is not swallowed as a value, so "--report --headless" says that
        // --report needs one. A single dash is let through, which is what makes "--seed -5" work.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            value = string.Empty;
            error = $"{args[i]} needs a value.";
            return false;
        }

        value = args[++i];
        if (string.IsNullOrWhiteSpace(value))
        {
            // The index has already moved to the value, so the option's name is one place back.
            error = $"{args[i - 1]} needs a value, not an empty one.";
            return false;
        }

        error = string.Empty;
        return true;
    }

    /// <summary>
    /// Checks the finished options as a chain in which the first broken rule supplies the message:
    /// --headless with --size but no --frames is told about the frames first.
    /// </summary>
    private static bool Validate(LaunchOptions options, out string error)
    {
        error = string.Empty;
        if (options.Headless && options.Frames is null)
        {
            error = "--headless needs --frames N.";
        }
        else if (options.ScreenshotFile is not null && options.Frames is null)
        {
            error = "--screenshot needs --frames N.";
        }
        else if (options.WindowSize is not null && options.Headless)
        {
            error = "--size sets the window; leave out --headless.";
        }
        else if (options.WindowSize is not null && options.Fullscreen == true)
        {
            // Only an explicit --fullscreen conflicts; --windowed, or neither option, goes with a
            // size.
            error = "--size opens a window of that size; leave out --fullscreen.";
        }
        else if (options.ScreenshotFile is not null && options.Headless)
        {
            error = "--screenshot needs the window; leave out --headless.";
        }
        else if (options.Mode is > LastMode)
        {
            // The range yields LastMode numbers from 0, stopping one short of LastMode, which
            // follows the "or". If LastMode were 2, this would read "0, 1 or 2". An option left
            // out is null, fails the comparison and so passes.
            error = $"--mode must be {string.Join(", ", Enumerable.Range(0, LastMode))} or {LastMode}.";
        }
        else if (options.Level is > LastLevel)
        {
            error = $"--level must be between 0 and {LastLevel}.";
        }
        else if (options.ExportModes && options.ImportModesFile is not null)
        {
            error = "Give only one of --export-modes and --import-modes.";
        }

        // An empty message is the sign of success, so each rule added above must set a non-empty
        // one.
        return error.Length == 0;
    }
}
