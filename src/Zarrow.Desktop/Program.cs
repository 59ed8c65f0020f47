using Zarrow.Desktop.CommandLine;
using Zarrow.Desktop.Running;
using Zarrow.Game.Content.Scenes;

namespace Zarrow.Desktop;

public static class Program
{
    public const int BadArguments = 2;

    public static int Main(string[] args)
    {
        if (!CommandLineParser.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"zarrow: {error}");
            Console.Error.WriteLine(CommandLineParser.Usage(GameScenes.Names()));
            return BadArguments;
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
}
