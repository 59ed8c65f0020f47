using System.Numerics;
using Zarrow.Platform.Input;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Autoplay;

/// <summary>
/// The bot's hand on the boost row. It looks at what the screen shows (which boost buttons look ready, the
/// castle's health bar, the enemies on the field and how close they stand) and presses a ready boost's key when
/// the field calls for it: the heal when the castle is low, the blade and flame when enemies reach the deck,
/// the barrel and the throw blade against a crowd, the fireball at anyone. One key at a time, a moment apart.
/// </summary>
public sealed class AbilityBuyer : Component
{
    /// <summary>Seconds of game time between two presses.</summary>
    public float pressInterval = 0.4f;


    /// <summary>World units from the catapult within which an enemy counts as at the deck.</summary>
    public float closeRange = 2.6f;

    /// <summary>World units ahead of the catapult that the flame reaches.</summary>
    public float flameRange = 5.5f;

    // The castle's health share under which it heals.
    private const float HEAL_BELOW_SHARE = 0.6f;

    private readonly List<SceneObject> seen = new(64);
    private readonly List<BoostButtonView> views = new(8);
    private float nextPress;

    protected override void OnUpdate()
    {
        if (Runtime.Time.Time < nextPress || GameManager.IsBattlePaused)
        {
            return;
        }

        var camera = Camera.Main;
        var catapult = ActiveCatapult();
        if (camera is null || catapult is null)
        {
            return;
        }

        var field = LookAtTheField(camera, catapult.Transform.Position);
        if (field.OnScreen == 0)
        {
            return;
        }

        var health = catapult.healthSystem;
        Span<CatapultAbility> wanted = stackalloc CatapultAbility[CatapultAbilities.All.Count];
        var count = Choose(field, health is null ? 1f : health.GetHpPercentage(), wanted);
        foreach (var ability in wanted[..count])
        {
            if (LooksReady(ability))
            {
                Runtime.Input.PressKey(Key.Digit1 + (int)ability);
                nextPress = Runtime.Time.Time + pressInterval;
                return;
            }
        }
    }

    // The boosts the field calls for, most urgent first.
    private static int Choose(Field field, float healthShare, Span<CatapultAbility> wanted)
    {
        var count = 0;
        if (healthShare < HEAL_BELOW_SHARE)
        {
            wanted[count++] = CatapultAbility.HealthBoost;
        }

        if (field.Close > 0)
        {
            wanted[count++] = CatapultAbility.IronBlade;
        }

        if (field.InFlame > 0)
        {
            wanted[count++] = CatapultAbility.Flamethrower;
        }

        if (field.OnScreen >= 3)
        {
            wanted[count++] = CatapultAbility.Barrel;
        }

        if (field.OnScreen >= 2)
        {
            wanted[count++] = CatapultAbility.ThrowBlade;
        }

        wanted[count++] = CatapultAbility.Fireball;
        return count;
    }

    // A button looks ready when its row is the one shown, its lock is off and it is neither swept nor greyed.
    private bool LooksReady(CatapultAbility ability)
    {
        foreach (var view in views)
        {
            if (view.ability == ability && view.SceneObject.ActiveInHierarchy)
            {
                return view.LooksReady && !IsLocked((int)ability);
            }
        }

        return false;
    }

    private static bool IsLocked(int slot)
    {
        var covers = GameManager.Instance?.bottomBoosts;
        return covers is not null && slot < covers.Length && covers[slot] is { } cover && cover.SceneObject.ActiveInHierarchy;
    }

    private CatapultCombat? ActiveCatapult()
    {
        if (views.Count == 0)
        {
            SceneObject.Scene.FindComponents(views, includeInactive: true);
        }

        foreach (var view in views)
        {
            if (view.SceneObject.ActiveInHierarchy && view.catapult is { } catapult && catapult.SceneObject.ActiveInHierarchy)
            {
                return catapult;
            }
        }

        return null;
    }

    private Field LookAtTheField(Camera camera, Vector3 catapult)
    {
        seen.Clear();
        SceneObject.Scene.FindAllWithTag("Enemy", seen);
        var width = Runtime.Screen.Width;
        var field = new Field();
        foreach (var candidate in seen)
        {
            if (candidate.GetComponent<Enemy>() is not { } enemy || enemy.GetHP() <= 0)
            {
                continue;
            }

            var position = candidate.Transform.Position;
            var onScreen = camera.WorldToScreen(position).X;
            if (onScreen < 0f || onScreen > width)
            {
                continue;
            }

            field.OnScreen++;
            var ahead = position.X - catapult.X;
            if (ahead < closeRange)
            {
                field.Close++;
            }

            if (ahead < flameRange)
            {
                field.InFlame++;
            }
        }

        seen.Clear();
        return field;
    }

    private struct Field
    {
        public int OnScreen;
        public int Close;
        public int InFlame;
    }
}
