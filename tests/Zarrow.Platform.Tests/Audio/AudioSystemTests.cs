/*
 * Checks the layer between audio sources and the backend: choosing and switching backends, loading
 * clips, and limiting the pitch that is passed on. The tests change the backend or clip through
 * the runtime's Audio and then watch the effect from both ends, on the source and in the backend's
 * loaded clips and voices.
 */
using Zarrow.Platform.Audio;

namespace Zarrow.Platform.Tests.Audio;

public class AudioSystemTests
{
    private readonly AudioFixture fixture = new();

    [Fact]
    public void BackendWithoutDevice_RunsSilentlyWithOneWarning()
    {
        var deviceless = new HeadlessAudioBackend(deviceAvailable: false);

        fixture.Runtime.Audio.UseBackend(deviceless);
        // The second backend without a device is refused as well, but must not repeat the warning.
        fixture.Runtime.Audio.UseBackend(new HeadlessAudioBackend(deviceAvailable: false));
        var source = fixture.AddSource();
        source.Clip = AudioFixture.Clip("horn", 0.5f);
        source.Play();

        Assert.Single(fixture.Runtime.Log.Lines(Diagnostics.LogLevel.Warning));
        Assert.NotSame(deviceless, fixture.Runtime.Audio.Backend);
        Assert.Empty(deviceless.Played);
        Assert.Empty(fixture.Backend.Played);
        // Something else stands in for the refused backends and still keeps time, so game code
        // that waits for a clip to end isn't left hanging: the 0.5 s horn is over after 0.6 s.
        Assert.True(source.IsPlaying);
        fixture.Run(0.6f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void SwitchingBackend_StopsTheOldOnesSound()
    {
        var old = fixture.Backend;
        var source = fixture.AddSource();
        var horn = AudioFixture.Clip("horn", 5f);
        source.Clip = horn;
        source.Play();

        var device = new HeadlessAudioBackend();
        fixture.Runtime.Audio.UseBackend(device);

        Assert.Same(device, fixture.Runtime.Audio.Backend);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, old.PlayingVoiceCount);
        Assert.False(old.IsLoaded(horn));
        // The source and clip survive the switch; the next Play loads the clip into the new
        // backend by itself.
        source.Play();
        Assert.True(source.IsPlaying);
        Assert.True(device.IsLoaded(horn));
        Assert.Empty(fixture.Runtime.Log.Entries);
    }

    [Fact]
    public void UnloadingAClip_StopsItsVoicesAndItReloadsOnNextPlay()
    {
        var source = fixture.AddSource();
        var hit = AudioFixture.Clip("hit", 1f);
        var music = AudioFixture.Clip("music", 1f);
        source.PlayOneShot(hit);
        source.PlayOneShot(hit);
        source.PlayOneShot(music);

        // No time is run in this test, so the drop from three voices to one can come only from
        // unloading.
        fixture.Runtime.Audio.Unload(hit);

        Assert.False(fixture.Backend.IsLoaded(hit));
        Assert.Equal(1, fixture.Backend.PlayingVoiceCount);
        source.PlayOneShot(hit);
        Assert.True(fixture.Backend.IsLoaded(hit));
        Assert.Equal(2, fixture.Backend.PlayingVoiceCount);
    }

    /// <summary>
    /// Zero and negative pitches are raised to the minimum, as a clip would otherwise never reach
    /// its end. NaN needs its own rule, because it passes through an ordinary clamp unchanged; it
    /// becomes 1.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f)]
    [InlineData(0f, AudioSystem.MinimumPitch)]
    [InlineData(-1f, AudioSystem.MinimumPitch)]
    [InlineData(float.NaN, 1f)]
    public void PitchSentToTheBackend_StaysPositive(float pitch, float sent)
    {
        var source = fixture.AddSource();
        source.Pitch = pitch;

        source.PlayOneShot(AudioFixture.Clip("hit", 0.5f));

        Assert.Equal(sent, Assert.Single(fixture.Backend.Played).Pitch);
    }
}
