using Zarrow.Game.Session;
using Zarrow.Platform.Headless;

namespace Zarrow.Benchmarks;

/// <summary>A game session prepared and past its first frame, with a runner that steps it on.</summary>
internal sealed class BenchSession : IDisposable
{
    private readonly GameSession session;

    public BenchSession(SessionOptions options)
    {
        session = new GameSession(options);
        session.Prepare();
        session.RunHeadless(1);
        Runner = new HeadlessRunner(session.Runtime);
    }

    public HeadlessRunner Runner { get; }

    public void Dispose()
    {
        Runner.Dispose();
        session.Dispose();
    }
}
