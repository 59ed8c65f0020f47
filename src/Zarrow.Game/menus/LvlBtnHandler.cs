/*
 * Fills in one level button of the level panel, which clones a button per level and calls
 * Initialize on it once. That call sets number, lock and stars and makes a click on an open level
 * store its index; the panel then adds its own listener, which starts the load.
 */
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>One level's button: its number, its lock, its earned stars, and a click that selects the level.</summary>
public sealed class LvlBtnHandler : Component
{
    public TextLabel? levelNumberText;
    public SceneObject? lockIcon;
    public SceneObject? starsHolder;
    public Image?[] starImages = [];
    public Picture? acquiredStarSprite;
    public Picture? defaultStarSprite;
    public Button? levelButton;
    public int levelNumber;
    public bool isLocked;

    public void Initialize(int levelNum, bool locked, int starCount)
    {
        levelNumber = levelNum;
        isLocked = locked;
        if (levelNumberText.Exists())
        {
            levelNumberText.Text = NumberText.Of(levelNum);
        }

        // Number and stars give way to the lock icon; without an icon, both keep their current
        // visibility.
        if (lockIcon.Exists())
        {
            lockIcon.SetActive(locked);
            if (levelNumberText.Exists())
            {
                levelNumberText.SceneObject.SetActive(!locked);
            }

            if (starsHolder.Exists())
            {
                starsHolder.SetActive(!locked);
            }
        }

        UpdateStars(starCount);
        // A locked button keeps its current Interactable value; repeating the call on an open
        // level would add a second listener.
        if (levelButton.Exists() && !locked)
        {
            levelButton.Interactable = true;
            levelButton.OnClick.AddListener(() => OnLevelSelected(levelNum));
        }
    }

    public void UpdateStars(int earnedStars)
    {
        for (var k = 0; k < starImages.Length; k++)
        {
            var slot = starImages[k];
            if (slot.Exists())
            {
                // With 2 stars earned, slots 0 and 1 get the acquired picture and later slots the
                // default.
                slot.Picture = k < earnedStars ? acquiredStarSprite : defaultStarSprite;
            }
        }
    }

    /// <summary>Stores level <paramref name="levelIndex"/> − 1 as the one to play.</summary>
    public void OnLevelSelected(int levelIndex) => PlayerPrefManager.SetSelectedLevelIndex(levelIndex - 1);

    public int GetLevelNumber() => levelNumber;
}
