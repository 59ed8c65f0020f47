using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;

namespace Zarrow.Game.Content.Scenes;

/// <summary>The red badge on a reward's side button, telling of a reward due or of free spins owned.</summary>
public static class RewardBadges
{
    public const string BADGE_NAME = "Badge";

    public static RewardDueBadge Add(Button sideButton, bool forFreeSpins)
    {
        var badge = Picture(sideButton.SceneObject, BADGE_NAME, PictureNames.RewardBadge, TopRight, new Vector2(-16f, -14f), new Vector2(58f, 58f), Centre);
        var text = Label(badge.SceneObject, "Text", "!", 34f, Centre, new Vector2(0f, 2f), new Vector2(54f, 46f));
        text.AutoSize = true;
        text.MinFontSize = 18f;
        badge.SceneObject.SetActive(false);
        return sideButton.SceneObject.AddComponent(new RewardDueBadge { forFreeSpins = forFreeSpins, badge = badge.SceneObject, badgeText = text });
    }
}
