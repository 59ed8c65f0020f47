using System.Globalization;
using System.Numerics;
using Zarrow.Platform.Input;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;
using Zarrow.Platform.UI;

/// <summary>
/// The archer. While the pointer is held it aims by the pointer's height relative to the bow, draws the
/// predicted flight path and a landing marker coloured by the enemy near the landing point, and looses an
/// arrow at once and then every <see cref="fireRate"/> seconds. Tab switches between plain and ricochet arrows.
/// Arrows come from two fixed pools, each used in turn.
/// </summary>
public sealed class PlayerCombat : Component
{
    private const float AIM_DEAD_ZONE = 0.04f;

    /// <summary>
    /// The pointer's height is read in steps of 1/AIM_STEPS of half the screen, far finer than a pixel, so the same
    /// gesture gives the same shot in a window of any pixel size (the division's last-bit noise is rounded away).
    /// </summary>
    public const int AIM_STEPS = 65536;
    private const float MAX_UPWARD_BIAS_ANGLE = 45f;
    private const float HORIZONTAL_STRETCH = 0.2f;
    private const float UPWARD_BIAS = 0.5f;
    private const float MIN_NORMALISABLE_LENGTH = 1e-5f;
    private const float MIN_ANGLE_LENGTH_PRODUCT = 1e-30f;
    private const float LOW_HEALTH_FRACTION = 0.3f;
    private const float PLACEHOLDER_RETURN_FRACTION = 0.5f;
    private const float PLACEHOLDER_FADE_DURATION = 0.4f;
    private const float PLACEHOLDER_POP_DURATION = 0.15f;
    private const float PLACEHOLDER_SETTLE_DURATION = 0.1f;
    private const float PLACEHOLDER_START_SCALE = 0.6f;
    private const float PLACEHOLDER_POP_SCALE = 1.15f;

    private readonly Action settlePlaceholder;
    private bool cameraMissingLogged;

    /// <summary>A plain arrow's trail shows only when its launch speed is at least this.</summary>
    public float trailEnableDistance = 5f;

    /// <summary>Instances in each of the two arrow pools.</summary>
    public int poolSize = 10;

    public Queue<SceneObject> arrowPool = new();
    public Queue<SceneObject> ricochetArrowPool = new();

    /// <summary>The arrow picture on the bow while an arrow is ready.</summary>
    public SpriteRenderer? placeholderArrow;

    public ShopDatabase? shopDatabase;

    /// <summary>The plain arrow cloned into <see cref="arrowPool"/>; replaced by the equipped arrow's template at start-up.</summary>
    public Template? arrowTemplate;

    public Template? ricochetArrowTemplate;

    /// <summary>Where arrows start and from which the pointer's height is measured.</summary>
    public SceneObject? firePoint;

    /// <summary>Launch speed, in world units per second.</summary>
    public float launchForce = 12f;

    /// <summary>Seconds between shots while the pointer is held.</summary>
    public float fireRate = 2.5f;

    /// <summary>Seconds of game time left until the next shot may leave; may go negative.</summary>
    public float fireCooldown;

    public float gravityScale = 1f;

    /// <summary>Largest aim angle above or below the horizontal, in degrees.</summary>
    public float aimClampAngle = 55f;

    public Vector2 aimDirection = new(1f, 0f);

    public Color readyColor = new(1f, 1f, 1f, 1f);
    public Color perfectAimColor = new(1f, 0.92156863f, 0.015686275f, 1f);
    public Color lowHealthColor = new(1f, 0f, 0f, 1f);

    /// <summary>Radius of the enemy search around the landing point, in world units.</summary>
    public readonly float perfectAimDistance = 1.5f;

    public LineRenderer? aimLine;

    /// <summary>Cloned once into <see cref="landingMarkerInstance"/>; its first child carries the coloured picture.</summary>
    public Template? landingMarkerTemplate;

    public SceneObject? landingMarkerInstance;

    /// <summary>Points of the predicted path.</summary>
    public int linePoints = 30;

    /// <summary>Simulated seconds between two points of the predicted path.</summary>
    public float timeStep = 0.1f;

    public bool isManuallyAiming;

    /// <summary>Shoot ricochet arrows instead of plain ones; off at the start of every battle, toggled by Tab.</summary>
    public bool useRicochetArrow;

    /// <summary>
    /// World height where the drawn path ends and the marker sits: the ground the enemies walk on. The path is cut
    /// where it comes down through it; negative infinity draws all <see cref="linePoints"/>.
    /// </summary>
    public float landingHeight = float.NegativeInfinity;

    public PlayerCombat()
    {
        settlePlaceholder = SettlePlaceholder;
    }

    /// <summary>
    /// The launch velocity for an aim direction: the arrow leaves higher than the aim, by a lift that is
    /// stretched forward the steeper the aim (fully from 45 degrees on).
    /// </summary>
    public static Vector2 CalculateArrowLaunchVelocity(Vector2 aimDirection, float launchSpeed)
    {
        var angle = UnsignedAngleToRight(aimDirection);
        var steepness = MathF.Min(angle / MAX_UPWARD_BIAS_ANGLE, 1f);
        var lifted = new Vector2(aimDirection.X * (1f + HORIZONTAL_STRETCH * steepness), aimDirection.Y + UPWARD_BIAS);
        var length = lifted.Length();
        var direction = length < MIN_NORMALISABLE_LENGTH ? Vector2.Zero : lifted / length;
        return direction * launchSpeed;
    }

    /// <summary>Swaps in the arrow equipped in the shop, read from the save file; see the log for what was chosen.</summary>
    public void InitializeSelectedArrow()
    {
        if (shopDatabase is null)
        {
            return;
        }

        var index = 0;
        var saveData = PlayerSaveData.TryReadFile(out var error);
        if (saveData is null)
        {
            // A file holding no record means the first arrow without a word; only a failed read is reported.
            if (error.Length > 0)
            {
                Runtime.Log.Warning("Failed to load shop save for arrow index: " + error);
            }
        }
        else
        {
            index = saveData.selectedArrowIndex;
        }

        var items = shopDatabase.arrowItems;
        if (index < 0 || index >= items.Count)
        {
            // -1 is what the shop stores for an item outside its list, 0 the first of a shop without arrows: the
            // editor's arrow stays without a word.
            if (index is < -1 or > 0)
            {
                StoredValueReport.NotTakenFromFile(PlayerSaveData.FILE_NAME, nameof(PlayerSaveData.selectedArrowIndex), index.ToString(CultureInfo.InvariantCulture), $"the arrow set in the scene ({items.Count} arrows are in the shop)");
            }

            return;
        }

        var item = items[index];
        if (item?.template is null)
        {
            return;
        }

        arrowTemplate = item.template;
        if (placeholderArrow.Exists() && item.icon is not null)
        {
            placeholderArrow.Picture = item.icon;
        }

        Runtime.Log.Info($"Initialized arrow template to: {arrowTemplate.Name} (Index: {index})");
    }

    /// <summary>Draws the predicted path from the fire point and moves the landing marker one step beyond its end.</summary>
    public void DrawTrajectory()
    {
        var velocity = CalculateArrowLaunchVelocity(aimDirection, launchForce);
        var origin = firePoint.Exists() ? firePoint.Transform.Position : Transform.Position;
        var point = new Vector2(origin.X, origin.Y);

        var color = DetermineAimLineColor();
        if (aimLine.Exists())
        {
            aimLine.PositionCount = linePoints;
            SetFadingGradient(aimLine, color);
        }

        var fall = MathF.Abs(Runtime.Physics.Gravity.Y) * gravityScale * timeStep;
        for (var i = 0; i < linePoints; i++)
        {
            if (aimLine.Exists())
            {
                aimLine.SetPosition(i, new Vector3(point, 0f));
            }

            velocity.Y -= fall;
            var next = point + velocity * timeStep;
            if (point.Y >= landingHeight && next.Y < landingHeight)
            {
                point = Vector2.Lerp(point, next, (point.Y - landingHeight) / (point.Y - next.Y));
                EndPathAt(i + 1, point);
                break;
            }

            point = next;
        }

        if (landingMarkerInstance.Exists())
        {
            landingMarkerInstance.SetActive(true);
            landingMarkerInstance.Transform.Position = new Vector3(point, 0f);
        }
    }

    // The path comes down on the ground after point index - 1: it ends there, on the ground.
    private void EndPathAt(int index, Vector2 landing)
    {
        if (!aimLine.Exists())
        {
            return;
        }

        aimLine.PositionCount = index + 1;
        aimLine.SetPosition(index, new Vector3(landing, 0f));
    }

    /// <summary>
    /// The colour for the enemy near the landing marker as it stands now (before this frame's move): white for
    /// none, red below 30 % of its hit points, yellow otherwise. Also colours the marker's picture.
    /// </summary>
    public Color DetermineAimLineColor()
    {
        var enemy = FindEnemyNearMarker();
        Color color;
        if (enemy is null)
        {
            color = readyColor;
        }
        else
        {
            // Formed in single precision, so 30 of 100 counts as low.
            var lowHealthLine = (float)(enemy.maxHP * LOW_HEALTH_FRACTION);
            color = lowHealthLine > enemy.GetHP() ? lowHealthColor : perfectAimColor;
        }

        var markerPicture = MarkerPicture();
        if (markerPicture.Exists())
        {
            markerPicture.Color = color;
        }

        return color;
    }

    /// <summary>
    /// Looses the next arrow of the selected kind from the fire point along the aim; the taken instance goes
    /// to the back of its pool at once, so a still-flying one is simply relaunched later.
    /// </summary>
    public void FireArrow()
    {
        if (placeholderArrow.Exists())
        {
            placeholderArrow.SceneObject.SetActive(false);
            Invoke(nameof(ReactivatePlaceholderArrow), fireRate * PLACEHOLDER_RETURN_FRACTION);
        }

        var pool = useRicochetArrow ? ricochetArrowPool : arrowPool;
        if (!pool.TryDequeue(out var arrow))
        {
            return;
        }

        pool.Enqueue(arrow);
        if (!arrow.Exists())
        {
            return;
        }

        var transform = arrow.Transform;
        transform.Position = firePoint.Exists() ? firePoint.Transform.Position : Transform.Position;
        transform.Angle = 0f;
        arrow.SetActive(true);

        var body = arrow.GetComponent<Rigidbody2D>();
        if (body.Exists())
        {
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
        }

        var trail = arrow.GetComponentInChildren<TrailRenderer>();
        if (trail.Exists())
        {
            trail.Clear();
        }

        var velocity = CalculateArrowLaunchVelocity(aimDirection, launchForce);
        var ricochet = useRicochetArrow ? arrow.GetComponent<RicochetArrow>() : null;
        if (ricochet.Exists())
        {
            if (body.Exists())
            {
                body.GravityScale = gravityScale;
                body.Velocity = velocity;
            }

            transform.Angle = FlightTurning.AngleOf(velocity);
            ricochet.ManualInitialize(aimDirection);
            return;
        }

        if (body.Exists())
        {
            body.GravityScale = gravityScale;
            body.Velocity = velocity;
        }

        var projectile = arrow.GetComponent<Projectile>();
        if (projectile.Exists())
        {
            projectile.Initialize(aimDirection);
            if (projectile.trailRenderer.Exists())
            {
                projectile.trailRenderer.Enabled = velocity.Length() >= trailEnableDistance;
            }
        }
    }

    /// <summary>Brings the bow's arrow picture back with a fade and a small pop; runs half a firing interval after a shot.</summary>
    public void ReactivatePlaceholderArrow()
    {
        if (!placeholderArrow.Exists())
        {
            return;
        }

        placeholderArrow.SceneObject.SetActive(true);
        var audio = AudioManager.Instance;
        if (audio.Exists())
        {
            audio.PlaySFX(audio.ArrowLoadClip);
        }

        // The picture faces left on the bow, hence the mirrored x scale.
        placeholderArrow.Color = placeholderArrow.Color.WithAlpha(0f);
        var transform = placeholderArrow.Transform;
        transform.LocalScale = new Vector3(-PLACEHOLDER_START_SCALE, PLACEHOLDER_START_SCALE, PLACEHOLDER_START_SCALE);
        placeholderArrow.TweenFade(1f, PLACEHOLDER_FADE_DURATION);
        transform.TweenScale(new Vector3(-PLACEHOLDER_POP_SCALE, PLACEHOLDER_POP_SCALE, PLACEHOLDER_POP_SCALE), PLACEHOLDER_POP_DURATION)
            .SetEase(Ease.OutBack)
            .OnComplete(settlePlaceholder);
    }

    protected override void OnStart()
    {
        if (landingMarkerTemplate is not null)
        {
            landingMarkerInstance = landingMarkerTemplate.Instantiate(SceneObject.Scene);
            landingMarkerInstance.SetActive(false);
        }

        if (aimLine.Exists())
        {
            aimLine.ColorGradient = new Gradient();
            SetFadingGradient(aimLine, Color.White);
        }

        InitializeSelectedArrow();
        for (var i = 0; i < poolSize; i++)
        {
            AddToPool(arrowPool, arrowTemplate);
            AddToPool(ricochetArrowPool, ricochetArrowTemplate);
        }
    }

    protected override void OnUpdate()
    {
        var gameManager = GameManager.Instance;
        if (gameManager.Exists() && gameManager.isGamePaused)
        {
            return;
        }

        if (GameInput.KeyDown(Key.Tab))
        {
            useRicochetArrow = !useRicochetArrow;
        }

        HandleAimingInput();
        fireCooldown -= Runtime.Time.DeltaTime;

        if (isManuallyAiming)
        {
            DrawTrajectory();
            if (AimingPointerHeld && fireCooldown <= 0f)
            {
                FireArrow();
                fireCooldown = fireRate;
            }
        }
        else
        {
            if (aimLine.Exists())
            {
                aimLine.PositionCount = 0;
            }

            if (landingMarkerInstance.Exists())
            {
                landingMarkerInstance.SetActive(false);
            }
        }
    }

    private static float UnsignedAngleToRight(Vector2 direction)
    {
        var lengthProduct = direction.LengthSquared();
        if (lengthProduct < MIN_ANGLE_LENGTH_PRODUCT)
        {
            return 0f;
        }

        var cosine = Math.Clamp(direction.X / MathF.Sqrt(lengthProduct), -1f, 1f);
        return MathF.Acos(cosine) * (180f / MathF.PI);
    }

    // Gives the line its colour at both ends, fading from opaque at the bow to clear at the far end; the keys
    // are rewritten in place, so redrawing each frame allocates nothing.
    private static void SetFadingGradient(LineRenderer line, Color color)
    {
        ReadOnlySpan<GradientColorKey> colors = [new(color, 0f), new(color, 1f)];
        ReadOnlySpan<GradientAlphaKey> alphas = [new(1f, 0f), new(0f, 1f)];
        line.ColorGradient.SetKeys(colors, alphas);
    }

    // A press that began on the interface (a button, a panel's veil) belongs to it and never aims.
    private bool AimingPointerHeld => GameInput.PointerHeld && !UISystem.Of(Runtime).PressBelongsToInterface;

    /// <summary>Aims by the pointer's height above or below the bow while the pointer is held; a lifted pointer stops the aiming.</summary>
    public void HandleAimingInput()
    {
        if (!AimingPointerHeld)
        {
            isManuallyAiming = false;
            return;
        }

        var height = (GameInput.PointerPosition.Y - FirePointScreenY()) / (Runtime.Screen.Height * 0.5f);
        if (MathF.Abs(height) < AIM_DEAD_ZONE)
        {
            height = 0f;
        }

        height = MathF.Round(height * AIM_STEPS) / AIM_STEPS;

        var angle = Math.Clamp(aimClampAngle * height, -aimClampAngle, aimClampAngle) * (MathF.PI / 180f);
        aimDirection = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        isManuallyAiming = true;
    }

    // Without a main camera the bow is taken to stand at mid-height of the screen.
    private float FirePointScreenY()
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            if (!cameraMissingLogged)
            {
                cameraMissingLogged = true;
                Runtime.Log.Warning($"The archer on '{Name}' found no main camera; it aims from the middle of the screen.");
            }

            return Runtime.Screen.Height * 0.5f;
        }

        var origin = firePoint.Exists() ? firePoint.Transform.Position : Transform.Position;
        return camera.WorldToScreen(origin).Y;
    }

    private Enemy? FindEnemyNearMarker()
    {
        if (!landingMarkerInstance.Exists())
        {
            return null;
        }

        var center = landingMarkerInstance.Transform.Position;
        return Runtime.Physics.FirstOverlapCircle(new Vector2(center.X, center.Y), perfectAimDistance, SceneTags.ENEMY)?.SceneObject.GetComponent<Enemy>();
    }

    private SpriteRenderer? MarkerPicture()
    {
        if (!landingMarkerInstance.Exists() || landingMarkerInstance.Transform.ChildCount == 0)
        {
            return null;
        }

        return landingMarkerInstance.Transform.GetChild(0).SceneObject.GetComponent<SpriteRenderer>();
    }

    private void AddToPool(Queue<SceneObject> pool, Template? template)
    {
        if (template is null)
        {
            return;
        }

        var instance = template.Instantiate(SceneObject.Scene);
        instance.SetActive(false);
        pool.Enqueue(instance);
    }

    private void SettlePlaceholder()
    {
        if (placeholderArrow.Exists())
        {
            placeholderArrow.Transform.TweenScale(new Vector3(-1f, 1f, 1f), PLACEHOLDER_SETTLE_DURATION);
        }
    }
}
