using Zarrow.Platform.SceneGraph;

/// <summary>One mode's level-button templates: one for ordinary levels, one for every fifth level.</summary>
public sealed record ModeLevelBtns
{
    public string modeName = string.Empty;
    public Template? easyLevelBtn;
    public Template? hardLevelBtn;
}
