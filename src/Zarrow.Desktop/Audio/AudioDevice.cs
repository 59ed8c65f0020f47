using Raylib_cs;

namespace Zarrow.Desktop.Audio;

/// <summary>
/// The sound device. When no sound card, PulseAudio/PipeWire server or ALSA configuration is visible the device
/// is not even tried: the ALSA library would print a screen of errors of its own before failing.
/// </summary>
public sealed class AudioDevice : IDisposable
{
    private AudioDevice(bool isOpen) => IsOpen = isOpen;

    public bool IsOpen { get; private set; }

    public static AudioDevice Open()
    {
        if (!AnyOutputVisible())
        {
            return new AudioDevice(false);
        }

        Raylib.InitAudioDevice();
        return new AudioDevice(Raylib.IsAudioDeviceReady());
    }

    public void Dispose()
    {
        if (IsOpen)
        {
            Raylib.CloseAudioDevice();
            IsOpen = false;
        }
    }

    private static bool AnyOutputVisible()
    {
        if (Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 }
            || Environment.GetEnvironmentVariable("ALSA_CONFIG_PATH") is { Length: > 0 })
        {
            return true;
        }

        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (runtime is { Length: > 0 }
            && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
        {
            return true;
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (File.Exists("/etc/asound.conf") || (home.Length > 0 && File.Exists(Path.Combine(home, ".asoundrc"))))
        {
            return true;
        }

        try
        {
            return File.Exists("/proc/asound/cards")
                && File.ReadLines("/proc/asound/cards").Any(line => line.TrimStart().Length > 0 && char.IsDigit(line.TrimStart()[0]));
        }
        catch (IOException)
        {
            return false;
        }
    }
}
