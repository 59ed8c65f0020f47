/// <summary>
/// The loading texts of the boot and level loaders, made once: the fake count with a leading space (" 42%") and
/// the real load without it ("42%"), each a fraction 0..1 shown as a whole percentage.
/// </summary>
public static class LoadingPercent
{
    private static readonly string[] SpacedTexts = Texts(" ");
    private static readonly string[] PlainTexts = Texts("");

    /// <summary>The last text a load shows before its scene is let in.</summary>
    public const string DONE = "100%";

    public static string Spaced(float fraction) => SpacedTexts[Index(fraction)];

    public static string Plain(float fraction) => PlainTexts[Index(fraction)];

    private static int Index(float fraction) =>
        float.IsNaN(fraction) ? 0 : (int)MathF.Round(Math.Clamp(fraction, 0f, 1f) * 100f, MidpointRounding.AwayFromZero);

    private static string[] Texts(string lead)
    {
        var texts = new string[101];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = $"{lead}{i}%";
        }

        return texts;
    }
}
