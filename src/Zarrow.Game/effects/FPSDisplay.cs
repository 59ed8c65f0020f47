using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>Shows the frame rate, averaged over <see cref="updateInterval"/> seconds of real time, in its own label.</summary>
public sealed class FPSDisplay : Component
{
    public float updateInterval = 0.5f;
    public float timeAccumulator;
    public int frameCount;
    public float currentFPS;
    public TextLabel? fpsText;

    private static readonly string[] Texts = CreateTexts();

    protected override void OnCreate()
    {
        fpsText = GetComponent<TextLabel>();
        if (fpsText is null)
        {
            Enabled = false;
        }
    }

    protected override void OnUpdate()
    {
        frameCount++;
        timeAccumulator += Runtime.Time.UnscaledDeltaTime;
        if (timeAccumulator < updateInterval)
        {
            return;
        }

        currentFPS = frameCount / timeAccumulator;
        if (fpsText.Exists())
        {
            fpsText.Text = TextOf((int)MathF.Round(currentFPS, MidpointRounding.ToEven));
        }

        timeAccumulator = 0f;
        frameCount = 0;
    }

    private static string TextOf(int fps) => fps >= 0 && fps < Texts.Length ? Texts[fps] : $"FPS: <b>{fps}</b>";

    // The rates a display shows are made once, so the label changes without allocating.
    private static string[] CreateTexts()
    {
        var texts = new string[1001];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = $"FPS: <b>{i}</b>";
        }

        return texts;
    }
}
