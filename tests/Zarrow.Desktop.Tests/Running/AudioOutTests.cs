/*
 * Runs the desktop program headless in this process and checks the WAV file that `--audio-out`
 * leaves behind. The battle test reads the header and samples straight from the bytes, then
 * compares the JSON report's audio figures and looks for a picture beside the sound. The other
 * test covers the refusal of an unusable path. Both work in a folder of their own, which Dispose
 * removes with its contents.
 */
using System.Buffers.Binary;
using System.Text.Json;
using Zarrow.Desktop.Running;

namespace Zarrow.Desktop.Tests.Running;

public sealed class AudioOutTests : IDisposable
{
    private readonly string folder = Path.Join(Path.GetTempPath(), "zarrow-audio-out-tests-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The folder must exist before a run, because the program refuses an audio path whose folder
    /// is missing.
    /// </summary>
    public AudioOutTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AHeadlessBattle_WritesItsLengthOfSoundUnderTheCeilingWithItsFiguresAndPicture()
    {
        var wav = Path.Join(folder, "battle.wav");
        var report = Path.Join(folder, "report.json");

        var exit = Program.Main(["--headless", "--frames", "600", "--scene", SceneNames.GamePlay, "--autoplay", "--seed", "3",
            "--data-dir", Path.Join(folder, "data"), "--report", report, "--audio-out", wav]);

        Assert.Equal(0, exit);
        var bytes = File.ReadAllBytes(wav);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(48_000, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        var dataBytes = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40));
        // 600 frames at 60 a second make 10 seconds, and a stereo frame of 16-bit samples takes 4
        // bytes, so 1,920,000 bytes are due.
        Assert.Equal(10 * 48_000 * 4, dataBytes);
        // The RIFF size leaves out its own eight bytes of tag and length.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        var peak = 0;
        // Samples begin after the 44-byte header, two bytes each, with both channels scanned
        // alike.
        for (var i = 44; i < bytes.Length; i += 2)
        {
            // Widening to int first matters: the absolute value of -32768 does not fit a short and
            // would throw.
            peak = Math.Max(peak, Math.Abs((int)BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(i))));
        }

        // A silent file has peak 0, whose logarithm is negative infinity, so the lower bound
        // catches it; -1 dB is a peak of about 29,204.
        Assert.InRange(20 * Math.Log10(peak / 32767.0), -60, -1);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var audio = json.RootElement.GetProperty("audio");
        Assert.Equal(10.0, audio.GetProperty("seconds").GetDouble(), 3);
        Assert.True(audio.GetProperty("peakDbfs").GetDouble() <= -1.0);
        Assert.InRange(audio.GetProperty("loudnessLufs").GetDouble(), -30, -10);
        Assert.True(audio.GetProperty("voicesStarted").GetInt32() > 0);
        Assert.True(new FileInfo(Path.ChangeExtension(wav, ".png")).Length > 1000);
    }

    [Fact]
    public void AnAudioOutInAFolderThatDoesNotExist_IsABadArgument()
    {
        var exit = Program.Main(["--headless", "--frames", "5", "--scene", SceneNames.Gallery, "--data-dir", Path.Join(folder, "data"),
            "--audio-out", Path.Join(folder, "missing", "run.wav")]);

        Assert.Equal(Program.BadArguments, exit);
    }
}
