using System.Numerics;
using Zarrow.Platform.Input;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Autoplay;

/// <summary>
/// The bot's hand on the boost row. It looks at what the screen shows (which boost buttons look ready, the
/// castle's health bar, the enemies on the field, their bars and how close they stand) and presses a ready boost's
/// key when the field calls for it. One key at a time, a moment apart.
/// </summary>
public sealed class AbilityBuyer : Component
{
    /// <summary>Seconds of game time between two presses.</summary>
    public float pressInterval = 0.4f;

    /// <summary>World units from the catapult within which an enemy counts as at the deck.</summary>
    public float closeRange = 2.6f;

    /// <summary>World units ahead of the catapult that the flame reaches.</summary>
    public float flameRange = 5.6f;

    // The castle's health share under which it heals.
    private const float HEAL_BELOW_SHARE = 0.6f;

    // Hit points from which one enemy is worth a fireball or a throw blade of its own.
    private const int BIG_ENEMY_HP = 140;

    // How near the strongest enemy others must stand to share its fireball.
    private const float BLAST_REACH = 2.5f;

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
        if (camera is null || catapult is null || !AnyLooksReady())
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

    // The boosts the field calls for, most urgent first: the heal for a castle in trouble, the cheap blade for
    // whoever reaches the deck, the flame for a crowd in front, the barrel and the throw blade for a full field,
    // and the fireball for a knot of enemies or a big one. Single weak walkers are left to the archer.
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

        if (field.InFlame >= 1)
        {
            wanted[count++] = CatapultAbility.Flamethrower;
        }

        if (field.OnScreen >= 5)
        {
            wanted[count++] = CatapultAbility.Barrel;
        }

        if (field.OnScreen >= 3 || field.StrongestHP >= BIG_ENEMY_HP)
        {
            wanted[count++] = CatapultAbility.ThrowBlade;
        }

        if (field.AroundStrongest >= 2 || field.StrongestHP >= BIG_ENEMY_HP)
        {
            wanted[count++] = CatapultAbility.Fireball;
        }

        return count;
    }

    // A button looks ready when its row is the one shown, its lock is off and it is neither swept nor greyed.
    private bool LooksReady(CatapultAbility ability)
    {
        foreach (var view in views)
        {
            if (view.ability == ability && view.SceneObject.ActiveInHierarchy)
            {
                return view.LooksReady && !BoostKeys.IsLocked(GameManager.Instance?.bottomBoosts, (int)ability);
            }
        }

        return false;
    }

    // Most frames every boost is cooling down or unaffordable, and the field need not be looked at.
    private bool AnyLooksReady()
    {
        for (var slot = 0; slot < CatapultAbilities.All.Count; slot++)
        {
            if (LooksReady(CatapultAbilities.All[slot]))
            {
                return true;
            }
        }

        return false;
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
        SceneObject.Scene.FindAllWithTag(SceneTags.ENEMY, seen);
        var width = Runtime.Screen.Width;
        var field = new Field();
        var strongestAt = Vector3.Zero;
        for (var pass = 0; pass < 2; pass++)
        {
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

                if (pass == 1)
                {
                    if (Vector3.Distance(position, strongestAt) <= BLAST_REACH)
                    {
                        field.AroundStrongest++;
                    }

                    continue;
                }

                field.OnScreen++;
                if (enemy.GetHP() > field.StrongestHP)
                {
                    field.StrongestHP = enemy.GetHP();
                    strongestAt = position;
                }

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
        }

        seen.Clear();
        return field;
    }

    private struct Field
    {
        public int OnScreen;
        public int Close;
        public int InFlame;
        public int StrongestHP;
        public int AroundStrongest;
    }
}
