namespace Zarrow.SpriteBench;

/// <summary>`dotnet run --project bench/Zarrow.SpriteBench -c Release -- [frames] [counts...]` under a display (or xvfb-run).</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var parsed) ? parsed : 300;
        int[] counts = args.Length > 1 ? args.Skip(1).Select(int.Parse).ToArray() : [200, 1000, 5000];
        return SpriteBenchmark.Run(counts, frames);
    }
}
