namespace Zarrow.Platform.Services;

/// <summary>The host of headless runs and tests: remembers what was asked instead of doing it.</summary>
public sealed class RecordingAppHost : IAppHost
{
    private readonly List<Uri> opened = new();

    public IReadOnlyList<Uri> OpenedUrls => opened;

    public bool QuitRequested { get; private set; }

    public void OpenUrl(Uri address) => opened.Add(address);

    public void Quit() => QuitRequested = true;
}
