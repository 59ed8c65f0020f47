namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The look of one game mode's side of the battle: its name, the catapult variant it fights with and its row
/// of boost buttons (the button face and the six icons, in the order of the abilities).
/// </summary>
public sealed record GamePlaySceneMode(string Name, string CatapultVariant, string BoostButton, IReadOnlyList<string> BoostIcons);
