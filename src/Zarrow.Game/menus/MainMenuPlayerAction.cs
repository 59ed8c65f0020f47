using System.Collections;
using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;
using Zarrow.Platform.Tweening;
using Zarrow.Platform.UI;

/// <summary>
/// The archer on the main menu showing off the player's equipment: the equipped arrow on its bow and the equipped
/// stone in the pictures beside it, both read from the shop save and refreshed at every change of the shop. Every
/// press anywhere on the screen, buttons included, looses a decorative arrow on a parabola across the menu while
/// the bow reloads; presses during the reload are ignored.
/// </summary>
public sealed class MainMenuPlayerAction : Component
{
    private const string LOG_PREFIX = "[MainMenuPlayerAction] ";
    private const float LOST_BELOW = -2500f;
    private const float DRAW_DURATION = 0.07f;
    private const float SETTLE_DURATION = 0.1f;

    private static readonly Vector3 RestScale = new(-1f, 1f, 1f);
    private static readonly Vector3 DrawnScale = new(-0.1f, 0.1f, 1f);
    private static readonly Vector3 ReloadStartScale = new(-0.3f, 0.3f, 1f);
    private static readonly Vector3 ReloadPopScale = new(-1.15f, 1.15f, 1f);

    /// <summary>The flying arrow (an interface image), cloned into the pool.</summary>
    public Template? arrowTemplate;

    /// <summary>Where arrows start.</summary>
    public RectLayout? firingPoint;

    /// <summary>The menu canvas: parent of the arrows when no pool parent is set.</summary>
    public Canvas? rootCanvas;
    public ShopDatabase? shopDatabase;

    /// <summary>The arrow picture on the bow.</summary>
    public Image? placeholderArrow;

    /// <summary>Seconds of game time after a shot before the bow reloads; also paces the reload.</summary>
    public float reloadDuration = 0.6f;

    /// <summary>Pictures that show the equipped stone.</summary>
    public List<Image?> stoneImages = new();

    /// <summary>Horizontal launch speed, canvas units per second.</summary>
    public float launchSpeedX = 900f;

    /// <summary>Vertical launch speed, canvas units per second.</summary>
    public float launchSpeedY = 700f;

    /// <summary>Downward acceleration of flying arrows, canvas units per second squared.</summary>
    public float gravity = 1800f;

    /// <summary>Longest flight, seconds.</summary>
    public float arrowLifetime = 2.5f;

    /// <summary>Parent of the arrow instances; the canvas when unset.</summary>
    public RectLayout? arrowPoolParent;
    public int initialPoolSize = 8;
    public Queue<SceneObject> arrowPool = new();
    public bool isReloaded = true;

    /// <summary>The equipped arrow's picture, once known.</summary>
    public Picture? currentArrowSprite;

    private readonly Action hidePlaceholder;

    public MainMenuPlayerAction()
    {
        hidePlaceholder = HidePlaceholder;
    }

    /// <summary>Puts the equipped arrow's picture on the bow.</summary>
    public void InitializeArrowSprite()
    {
        if (shopDatabase is null || !placeholderArrow.Exists())
        {
            return;
        }

        var index = ReadIndex(static save => save.selectedArrowIndex, "Could not read shop save: ");
        if (index < 0 || index >= shopDatabase.arrowItems.Count)
        {
            return;
        }

        var icon = shopDatabase.arrowItems[index]?.icon;
        if (icon is not null)
        {
            currentArrowSprite = icon;
            placeholderArrow.Picture = icon;
        }
    }

    /// <summary>Shows the equipped stone's picture in every stone image.</summary>
    public void RefreshStoneSprites()
    {
        if (shopDatabase is null || stoneImages.Count == 0)
        {
            return;
        }

        var index = ReadIndex(static save => save.selectedStoneIndex, "Could not read stone index: ");
        if (index < 0 || index >= shopDatabase.stoneItems.Count || shopDatabase.stoneItems[index]?.icon is not { } icon)
        {
            return;
        }

        foreach (var image in stoneImages)
        {
            if (image.Exists())
            {
                image.Picture = icon;
            }
        }
    }

    /// <summary>A shop change: the bow and the idle pooled arrows show the equipped arrow; arrows in flight keep theirs.</summary>
    public void RefreshArrowSprite()
    {
        InitializeArrowSprite();
        if (currentArrowSprite is null)
        {
            return;
        }

        foreach (var arrow in arrowPool)
        {
            if (arrow.GetComponent<Image>() is { } image)
            {
                image.Picture = currentArrowSprite;
            }
        }
    }

    /// <summary>Shoots when the bow is loaded: the arrow leaves the bow, flies, and the bow reloads.</summary>
    public void TryFire()
    {
        if (!isReloaded)
        {
            return;
        }

        isReloaded = false;
        if (placeholderArrow.Exists())
        {
            placeholderArrow.Transform.TweenScale(DrawnScale, DRAW_DURATION).SetEase(Ease.InBack).OnComplete(hidePlaceholder);
        }

        LaunchArrow();
        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.shootClip);
        StartRoutine(ReloadSequence());
    }

    /// <summary>Makes <see cref="initialPoolSize"/> idle arrows under the pool parent, or the canvas.</summary>
    public void WarmPool()
    {
        if (arrowTemplate is null)
        {
            return;
        }

        for (var i = 0; i < initialPoolSize; i++)
        {
            var arrow = arrowTemplate.Instantiate(SceneObject.Scene, ArrowParent);
            arrow.SetActive(false);
            arrowPool.Enqueue(arrow);
        }
    }

    /// <summary>Sends an idle arrow, or a new one, from the firing point on its flight.</summary>
    public void LaunchArrow()
    {
        if (arrowTemplate is null || !firingPoint.Exists() || !rootCanvas.Exists())
        {
            return;
        }

        SceneObject arrow;
        if (arrowPool.Count > 0)
        {
            arrow = arrowPool.Dequeue();
            arrow.SetActive(true);
        }
        else
        {
            arrow = arrowTemplate.Instantiate(SceneObject.Scene, ArrowParent);
        }

        if (arrow.GetComponent<RectLayout>() is not { } layout)
        {
            return;
        }

        layout.CanvasPosition = firingPoint.CanvasPosition;
        arrow.Transform.LocalAngle = MathF.Atan2(launchSpeedY, launchSpeedX) * (180f / MathF.PI);
        StartRoutine(ArrowFlight(arrow));
    }

    /// <summary>Flies the arrow on its parabola from where it stands, turned along its path, then returns it to the pool.</summary>
    public IEnumerator ArrowFlight(SceneObject arrow)
    {
        var layout = arrow.GetComponent<RectLayout>();
        if (layout is null)
        {
            yield break;
        }

        var t = 0f;
        var origin = layout.AnchoredPosition;
        var vx = launchSpeedX;
        var vy = launchSpeedY;
        while (t < arrowLifetime)
        {
            t += Runtime.Time.DeltaTime;
            var y = vy * t - 0.5f * gravity * t * t;
            layout.AnchoredPosition = new Vector2(origin.X + vx * t, origin.Y + y);
            arrow.Transform.LocalAngle = MathF.Atan2(vy - gravity * t, vx) * (180f / MathF.PI);
            if (y < LOST_BELOW)
            {
                break;
            }

            yield return null;
        }

        arrow.SetActive(false);
        arrowPool.Enqueue(arrow);
    }

    /// <summary>After <see cref="reloadDuration"/>, the bow's arrow grows back in; then a shot may be fired again.</summary>
    public IEnumerator ReloadSequence()
    {
        yield return Wait.Seconds(reloadDuration);
        if (placeholderArrow.Exists())
        {
            placeholderArrow.SceneObject.SetActive(true);
            placeholderArrow.Color = placeholderArrow.Color.WithAlpha(0f);
            placeholderArrow.Transform.LocalScale = ReloadStartScale;
            placeholderArrow.TweenFade(1f, reloadDuration * 0.5f).SetEase(Ease.OutCubic);
            var grow = placeholderArrow.Transform.TweenScale(ReloadPopScale, reloadDuration * 0.55f).SetEase(Ease.OutCubic);
            while (grow.IsActive)
            {
                yield return null;
            }

            var settle = placeholderArrow.Transform.TweenScale(RestScale, SETTLE_DURATION).SetEase(Ease.InOutSine);
            while (settle.IsActive)
            {
                yield return null;
            }
        }

        var audio = AudioManager.Instance;
        audio?.PlaySFX(audio.ArrowLoadClip);
        isReloaded = true;
    }

    protected override void OnStart()
    {
        InitializeArrowSprite();
        RefreshStoneSprites();
        if (arrowTemplate is not null && rootCanvas.Exists())
        {
            WarmPool();
        }

        if (placeholderArrow.Exists())
        {
            placeholderArrow.SceneObject.SetActive(true);
            placeholderArrow.Color = placeholderArrow.Color.WithAlpha(1f);
            placeholderArrow.Transform.LocalScale = RestScale;
        }

        ShopManager.onShopChanged += RefreshArrowSprite;
        ShopManager.onShopChanged += RefreshStoneSprites;
    }

    protected override void OnUpdate()
    {
        // Every press shoots, on the open screen and on the buttons alike: the archer answers each tap.
        if (Runtime.Input.PointerDown)
        {
            TryFire();
        }
    }

    protected override void OnDestroyed()
    {
        ShopManager.onShopChanged -= RefreshArrowSprite;
        ShopManager.onShopChanged -= RefreshStoneSprites;
    }

    private int ReadIndex(Func<PlayerSaveData, int> select, string warning)
    {
        var save = PlayerSaveData.TryReadFile(out var error);
        if (save is null)
        {
            if (error.Length > 0)
            {
                Runtime.Log.Warning(LOG_PREFIX + warning + error);
            }

            return 0;
        }

        return select(save);
    }

    private Transform? ArrowParent => arrowPoolParent.Exists() ? arrowPoolParent.Transform : rootCanvas.Exists() ? rootCanvas.Transform : null;

    private void HidePlaceholder()
    {
        if (placeholderArrow.Exists())
        {
            placeholderArrow.SceneObject.SetActive(false);
        }
    }
}
