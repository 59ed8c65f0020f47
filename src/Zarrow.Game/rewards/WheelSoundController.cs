using System.Collections;
using Zarrow.Platform.Audio;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;
using Zarrow.Platform.UI;

/// <summary>
/// The spin wheel's looping sound: each frame it measures how far the wheel turned, plays the loop while the wheel
/// moves faster than 5 degrees a second with a pitch that rises with the speed, and fades it out when it slows.
/// </summary>
public sealed class WheelSoundController : Component
{
    /// <summary>Degrees a second above which the wheel counts as turning.</summary>
    public const float MOVING_SPEED = 5f;

    public RectLayout? wheelTransform;
    public AudioSource? wheelAudio;
    public float minPitch = 0.6f;
    public float maxPitch = 2f;
    public float pitchSmoothTime = 0.15f;
    public float maxSpeedReference = 720f;
    public float fadeOutDuration = 0.4f;
    public float lastRotationZ;
    public float pitchVelocity;
    public bool isSpinning;
    public bool isFadingOut;
    public float baseVolume = 1f;
    public float basePitch = 1f;

    // The node measured: the wheel's layout node, else this component's own node.
    private Transform? measured;

    /// <summary>Replaces the loop's volume and pitch multiplier (for tools; the game does not call it).</summary>
    public void UpdateBaseAudioValues(float newVolume, float newPitch)
    {
        baseVolume = newVolume;
        basePitch = newPitch;
    }

    /// <summary>Fades the loop to silence over <see cref="fadeOutDuration"/> seconds of game time, stops it and restores its volume.</summary>
    public IEnumerator FadeOutSound()
    {
        isFadingOut = true;
        if (wheelAudio is not null)
        {
            var startVolume = wheelAudio.Volume;
            for (var t = 0f; t < fadeOutDuration;)
            {
                t += Runtime.Time.DeltaTime;
                wheelAudio.Volume = startVolume * (1f - Math.Clamp(t / fadeOutDuration, 0f, 1f));
                yield return null;
            }

            wheelAudio.Stop();
            wheelAudio.Volume = baseVolume;
        }

        isFadingOut = false;
    }

    /// <summary>The shortest signed turn from one angle to another, in degrees within -180..180.</summary>
    public static float ShortestTurn(float from, float to)
    {
        var turn = (((to - from) % 360f) + 360f) % 360f;
        return turn > 180f ? turn - 360f : turn;
    }

    protected override void OnStart()
    {
        wheelAudio ??= GetComponent<AudioSource>();
        if (!wheelTransform.Exists())
        {
            wheelTransform = GetComponent<RectLayout>();
        }

        measured = wheelTransform.Exists() ? wheelTransform.Transform : Transform;
        if (wheelAudio is not null)
        {
            wheelAudio.Loop = true;
            wheelAudio.PlayOnActivation = false;
            baseVolume = wheelAudio.Volume;
            basePitch = wheelAudio.Pitch;
        }

        lastRotationZ = measured.EulerAngles.Z;
    }

    // A turn made while the sound was off (the wheel set back to 0 behind its hidden view) is not heard as a spin.
    protected override void OnActivate()
    {
        if (measured is not null)
        {
            lastRotationZ = measured.EulerAngles.Z;
        }
    }

    protected override void OnUpdate()
    {
        if (measured is null || wheelAudio is null)
        {
            return;
        }

        var z = measured.EulerAngles.Z;
        var turned = ShortestTurn(lastRotationZ, z);
        lastRotationZ = z;
        var deltaTime = Runtime.Time.DeltaTime;
        var speed = deltaTime > 0f ? MathF.Abs(turned) / deltaTime : 0f;
        var share = maxSpeedReference == 0f ? 0f : Math.Clamp(speed / maxSpeedReference, 0f, 1f);
        var targetPitch = basePitch * (minPitch + (share * (maxPitch - minPitch)));
        wheelAudio.Pitch = Smoothing.SmoothDamp(wheelAudio.Pitch, targetPitch, ref pitchVelocity, pitchSmoothTime, deltaTime);

        if (speed > MOVING_SPEED)
        {
            if (!wheelAudio.IsPlaying)
            {
                StopAllRoutines();
                wheelAudio.Volume = baseVolume;
                wheelAudio.Play();
            }

            isSpinning = true;
        }
        else if (isSpinning && !isFadingOut)
        {
            StartRoutine(FadeOutSound());
            isSpinning = false;
        }
    }
}
