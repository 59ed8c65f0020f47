/*
 * Turns the command line into a process exit code. Main parses the arguments, answers help and
 * version requests itself without creating a session, and leaves the rest to GameLauncher, which
 * calls back into RefuseArguments for problems found later.
 */
using Zarrow.Desktop.CommandLine;
using Zarrow.Desktop.Running;
using Zarrow.Game.Content.Scenes;

namespace Zarrow.Desktop;

public static class Program
{
    /// <summary>
    /// Differs from the launcher's 0 and 1, so scripts can tell a refused command line from a run
    /// that logged errors.
    /// </summary>
    public const int BadArguments = 2;

    public static int Main(string[] args)
    {
        if (!CommandLineParser.TryParse(args, out var options, out var error))
        {
            return RefuseArguments(error);
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLineParser.Usage(GameScenes.Names()));
            return 0;
        }

        if (options.ShowVersion)
        {
            Console.WriteLine($"zarrow {typeof(Program).Assembly.GetName().Version?.ToString(3)}");
            return 0;
        }

        return GameLauncher.Run(options);
    }

    /// <summary>Prints why the command line is refused, then the usage; gives the exit code for bad arguments.</summary>
    public static int RefuseArguments(string error)
    {
        Console.Error.WriteLine($"zarrow: {error}");
        Console.Error.WriteLine(CommandLineParser.Usage(GameScenes.Names()));
        return BadArguments;
    }
}
