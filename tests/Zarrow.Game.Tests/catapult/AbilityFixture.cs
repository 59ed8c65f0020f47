/*
 * Builds the scene that the ability tests act on and offers short ways to drive and read it. The
 * constructor sets up the base fixture first, then fills the shared wallet, then adds the
 * catapult, whose parts Fit creates in the same scene before the test's own configure callback
 * runs. The castle's health and the flame trigger are not part of that: they sit on the catapult's
 * own object, so a test that needs them calls AddCastle or AddFlameTrigger afterwards. Stepping,
 * pausing and disposal are passed on to the base fixture.
 */
using System.Numerics;
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.Audio;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Catapult;

/// <summary>
/// A catapult fitted with every ability part at known places, a full wallet and the castle's health, on the
/// battle cut down of <see cref="CatapultFixture"/>. Stored progress 0, so no stones fly in the way.
/// </summary>
internal sealed class AbilityFixture : IDisposable
{
    /// <summary>
    /// Enough for each ability several times over: one use of all six costs 160 coins at the
    /// default prices.
    /// </summary>
    public const int StartCoins = 1000;
    public static readonly Vector3 BladeLaunch = new(0f, 1f, 0f);
    /// <summary>
    /// The barrel's path is 5 units long, straight along the x axis from 1 to 6.
    /// </summary>
    public static readonly Vector3 BarrelStart = new(1f, 0f, 0f);
    public static readonly Vector3 BarrelEnd = new(6f, 0f, 0f);
    public static readonly Vector3 Landing = new(8f, 0f, 0f);

    /// <summary>
    /// Pass another catapult to test a variant; without one a ClassicCatapult is used.
    /// </summary>
    public AbilityFixture(CatapultCombat? catapult = null, Action<CatapultCombat>? configure = null)
    {
        // Must be assigned before the catapult is added, because Fit creates its objects through
        // Scene, which reads Base.
        Base = new CatapultFixture(firstLevelWon: false);
        CurrencyData.Shared.SetCoins(StartCoins);
        Catapult = Base.AddCatapult(catapult ?? new ClassicCatapult(), c =>
        {
            Fit(c);
            // Runs after Fit, so a test can replace a fitted part or set it to null.
            configure?.Invoke(c);
        });
    }

    public CatapultFixture Base { get; }

    public CatapultCombat Catapult { get; }

    public Scene Scene => Base.Scene;

    /// <summary>
    /// Reads the shared wallet and not the catapult's reference, so it still works when a test has
    /// set that reference to null.
    /// </summary>
    public int Coins => CurrencyData.Shared.Coins;

    /// <summary>
    /// The last arm serves HealthBoost, but it would also answer for an ability added later, so a
    /// new one needs an arm of its own.
    /// </summary>
    public Button Button(CatapultAbility ability) => ability switch
    {
        CatapultAbility.ThrowBlade => Catapult.throwBladeUIButton!,
        CatapultAbility.Fireball => Catapult.fireballUIButton!,
        CatapultAbility.IronBlade => Catapult.bladeUIButton!,
        CatapultAbility.Flamethrower => Catapult.flameUIButton!,
        CatapultAbility.Barrel => Catapult.barrelUIButton!,
        _ => Catapult.healthBoostUIButton!,
    };

    /// <summary>
    /// Gives the first blade in flight, or null when there is none. The template must be set, since
    /// it is what the search goes by.
    /// </summary>
    public SceneObject? BladeInFlight => Base.StonesInFlight(Catapult.throwBladeTemplate!).FirstOrDefault();

    public SceneObject? FireballInFlight => Base.StonesInFlight(Catapult.fireballTemplate!).FirstOrDefault();

    public void Step(int frames = 1) => Base.Step(frames);

    public void Pause() => Base.GameManager.PauseGame();

    public void Resume() => Base.GameManager.ResumeGame();

    public void Dispose() => Base.Dispose();

    private void Fit(CatapultCombat c)
    {
        var scene = Scene;
        c.throwBladeUIButton = NewButton("throw blade button");
        c.fireballUIButton = NewButton("fireball button");
        c.bladeUIButton = NewButton("iron blade button");
        c.flameUIButton = NewButton("flame button");
        c.barrelUIButton = NewButton("barrel button");
        c.healthBoostUIButton = NewButton("health boost button");
        c.currencyData = CurrencyData.Shared;

        c.throwBladeTemplate = new Template("Blade", blade => blade.AddComponent<TrailRenderer>());
        c.throwBladeLaunchPoint = Point("Blade Launch", BladeLaunch);
        c.fireballTemplate = new Template("Fireball", ball => ball.AddComponent(new Rigidbody2D { GravityScale = 1f }));
        c.fireballLaunchPoint = Point("Fireball Launch", CatapultFixture.LaunchPosition);
        c.fireballLandingPoint = Point("Landing", Landing);

        var holder = Point("Weapon Holder", Vector3.Zero);
        c.weaponHolder = holder;
        var blade = Point("Iron Blade", new Vector3(1f, 0f, 0f));
        // The trigger and BladeDamage share one object, and BladeDamage is given the catapult so
        // that the two refer to each other.
        blade.SceneObject.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.5f });
        c.ironBlade = blade;
        c.bladeDamage = blade.SceneObject.AddComponent(new BladeDamage { catapultCombat = c });
        c.bladeAudioSource = scene.CreateObject("Blade Sound").AddComponent(new AudioSource { Clip = TestAudio.Clip("blade loop"), Loop = true });

        c.flameAudio = scene.CreateObject("Flame Sound").AddComponent<AudioSource>();
        // The clip is handed to the catapult separately; the audio source above is created without
        // one.
        c.flameClip = TestAudio.Clip("flame loop");

        var barrel = scene.CreateObject("Barrel");
        barrel.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.4f });
        barrel.AddComponent<BarrelKnockback>();
        c.barrelFront = scene.CreateObject("Front", barrel.Transform).Transform;
        c.barrelObject = barrel;
        c.barrelSpawnPoint = Point("Barrel Start", BarrelStart);
        c.barrelTargetPoint = Point("Barrel End", BarrelEnd);
        // The barrel is switched off once its parts are in place, so it begins out of play.
        barrel.SetActive(false);
    }

    /// <summary>Adds the flame's trigger and the castle's health to the catapult's own object, once it exists.</summary>
    public HealthSystem AddCastle(int currentHP = 300)
    {
        var health = Catapult.SceneObject.AddComponent(new HealthSystem());
        Step();
        // Written after the step, so a value the component sets when it starts cannot replace it.
        // The call therefore uses up one frame.
        health.currentHP = currentHP;
        Catapult.healthSystem = health;
        return health;
    }

    public BoxCollider2D AddFlameTrigger()
    {
        // Relative to the catapult, the box reaches from x = 1 to 5 and from y = -1 to 1.
        var flame = Catapult.SceneObject.AddComponent(new BoxCollider2D { IsTrigger = true, Offset = new Vector2(3f, 0f), Size = new Vector2(4f, 2f) });
        // Left off until something enables it, so the area is inactive before the flame burns.
        flame.Enabled = false;
        Catapult.flameCollider = flame;
        return flame;
    }

    private Button NewButton(string name) => Scene.CreateObject(name).AddComponent<Button>();

    private Transform Point(string name, Vector3 at)
    {
        var point = Scene.CreateObject(name);
        point.Transform.Position = at;
        return point.Transform;
    }
}
