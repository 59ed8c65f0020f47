using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// What the battle screen hands the scene: for the spawner the two counters and each mode's boost row, in mode
/// order, the revive offer and the level's star award, which still need the player's castle, and the experience
/// bar, whose upgrade deck needs the archer and the castle.
/// </summary>
public sealed record GamePlaySceneScreen(TextLabel WaveText, TextLabel ChapterText, IReadOnlyList<SceneObject> ModeBoosts, ReviveController Revive, StarRewardSystem StarReward, PlayerXP Experience);
