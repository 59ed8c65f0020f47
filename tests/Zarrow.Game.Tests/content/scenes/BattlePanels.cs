namespace Zarrow.Game.Tests.Content.Scenes;

/// <summary>The battle screen's panels that can be open at a time.</summary>
[Flags]
public enum BattlePanels
{
    None = 0,
    Pause = 1,
    Complete = 2,
    Fail = 4,
    Loading = 8,
    Toast = 16,
}
