using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Autoplay;

/// <summary>
/// Plays the archer the way a person would, through the pointer only. It looks at what the screen shows (the
/// enemies that still have hit points on their bars and the archer's drawn flight path), holds the pointer at the
/// height whose path comes down on the nearest enemy it can reach, and lets go when no enemy is on the field. It
/// remembers the path it saw at its lowest aim, relative to the bow, and passes over enemies that path overshoots.
/// It never touches game state; it only moves the pointer for the next frame, and leaves it alone while the battle is
/// paused. It keeps its aim in the archer's own steps of half the screen height and looks only at the battle
/// field, never at pixels, so it plays the same battle headless and in a window of any size.
/// </summary>
public sealed class AutoplayBot : Component
{
    /// <summary>How far ahead of the target (toward the castle) it aims, since walkers keep walking during the flight.</summary>
    public float lead = 0.4f;

    /// <summary>How far the aim moves per world unit of miss, each frame, in half screen heights.</summary>
    public float correctionPerUnit = 0.033f;

    /// <summary>Largest aim move in one frame, in half screen heights.</summary>
    public float maxStep = 0.044f;

    /// <summary>Where across the screen the pointer is held: right of the boost row, left of the pause button.</summary>
    public float pointerAcross = 0.85f;

    /// <summary>The enemy's height above its feet that the bot aims at: the middle of the body.</summary>
    public float aimHeight = 0.7f;

    /// <summary>Set to "1", the bot leaves the boost row alone: a measure of what the abilities are worth.</summary>
    public const string NO_ABILITIES_VARIABLE = "ZARROW_AUTOPLAY_NO_ABILITIES";

    private const int MAX_REMEMBERED_POINTS = 64;

    private readonly List<SceneObject> seen = new(64);
    private readonly ReviveTaker reviveTaker = new();
    private readonly UpgradeCardChooser cardChooser = new();
    private readonly Vector2[] lowestPath = new Vector2[MAX_REMEMBERED_POINTS];
    private int lowestPathLength;
    private PlayerCombat? archer;
    private int aimStep;

    /// <summary>Joins every scene with an archer that the runtime activates from now on.</summary>
    public static void PlayEveryBattle(Zarrow.Platform.Core.Runtime runtime) =>
        runtime.Scenes.Activated.AddListener(scene => JoinIfThereIsAnArcher(scene));

    /// <summary>Adds the bot, with its hand on the boost row, to a scene that has an archer; returns it, or none.</summary>
    public static AutoplayBot? JoinIfThereIsAnArcher(Scene scene)
    {
        if (scene.FindComponent<PlayerCombat>() is null)
        {
            return null;
        }

        var bot = scene.CreateObject("Autoplay");
        if (Environment.GetEnvironmentVariable(NO_ABILITIES_VARIABLE) != "1")
        {
            bot.AddComponent<AbilityBuyer>();
        }

        return bot.AddComponent<AutoplayBot>();
    }

    protected override void OnLateUpdate()
    {
        var input = Runtime.Input;
        if (reviveTaker.TakePointer(SceneObject.Scene, input) || cardChooser.TakePointer(SceneObject.Scene, input))
        {
            return;
        }

        archer ??= SceneObject.Scene.FindComponent<PlayerCombat>();
        var camera = Camera.Main;
        if (archer is null || camera is null || GameManager.IsBattlePaused)
        {
            return;
        }

        var bowInWorld = archer.firePoint.Exists() ? archer.firePoint.Transform.Position : archer.Transform.Position;
        var target = NearestReachableEnemy(camera, new Vector2(bowInWorld.X, bowInWorld.Y));
        if (target is not null && archer.isManuallyAiming && archer.aimLine is { PositionCount: > 1 } line)
        {
            var aimAt = target.Value with { X = target.Value.X - lead };
            var miss = aimAt.X - WhereThePathComesDown(line, aimAt.Y);
            var step = (int)MathF.Round(Math.Clamp(miss * correctionPerUnit, -maxStep, maxStep) * PlayerCombat.AIM_STEPS);
            if (aimStep <= LowestAim)
            {
                RememberLowestPath(line, new Vector2(bowInWorld.X, bowInWorld.Y));
            }

            aimStep = Math.Clamp(aimStep + step, LowestAim, HighestAim);
        }

        input.SetPointer(target is not null, PointerFor(camera, bowInWorld));
    }

    // The screen point the archer reads as the current aim step: measured from the bow as the archer measures it.
    private Vector2 PointerFor(Camera camera, Vector3 bowInWorld)
    {
        var screen = Runtime.Screen;
        var bowHeight = camera.WorldToScreen(bowInWorld).Y;
        return new Vector2(screen.Width * pointerAcross, bowHeight + aimStep / (float)PlayerCombat.AIM_STEPS * (screen.Height * 0.5f));
    }

    private static int LowestAim => -PlayerCombat.AIM_STEPS;

    // Aiming above about 29 degrees throws shorter again, so the search stays where higher always means farther.
    private int HighestAim => (int)(PlayerCombat.AIM_STEPS * (29f / archer!.aimClampAngle));

    // The nearest enemy inside the battle field (the part every window shows), else on the screen.
    private Vector2? NearestReachableEnemy(Camera camera, Vector2 bow)
    {
        var fieldRight = camera.GetComponent<BattleViewFit>()?.FieldRight;
        var screenWidth = Runtime.Screen.Width;
        seen.Clear();
        SceneObject.Scene.FindAllWithTag(SceneTags.ENEMY, seen);
        Vector2? nearest = null;
        foreach (var candidate in seen)
        {
            // The cheap tests first: only an enemy nearer than the one it has is worth a look at its bar and path.
            var position = candidate.Transform.Position;
            var aimPoint = new Vector2(position.X, position.Y + aimHeight);
            if ((nearest is not null && !(aimPoint.X < nearest.Value.X))
                || (fieldRight is { } right ? position.X > right : !IsOnScreen(camera, position, screenWidth)))
            {
                continue;
            }

            var enemy = candidate.GetComponent<Enemy>();
            if (enemy is not null && enemy.GetHP() > 0 && !IsTooCloseToReach(aimPoint - bow))
            {
                nearest = aimPoint;
            }
        }

        return nearest;
    }

    private static bool IsOnScreen(Camera camera, Vector3 position, int screenWidth)
    {
        var x = camera.WorldToScreen(position).X;
        return x >= 0f && x <= screenWidth;
    }

    // Nothing is too close before the lowest path has been seen.
    private bool IsTooCloseToReach(Vector2 fromBow) =>
        lowestPathLength > 1 && WhereThePathComesDown(lowestPath.AsSpan(0, lowestPathLength), fromBow.Y) > fromBow.X;

    private void RememberLowestPath(LineRenderer line, Vector2 bow)
    {
        lowestPathLength = Math.Min(line.PositionCount, MAX_REMEMBERED_POINTS);
        for (var i = 0; i < lowestPathLength; i++)
        {
            var point = line.GetWorldPosition(i);
            lowestPath[i] = new Vector2(point.X, point.Y) - bow;
        }
    }

    private static float WhereThePathComesDown(ReadOnlySpan<Vector2> path, float y)
    {
        var previous = path[0];
        for (var i = 1; i < path.Length; i++)
        {
            var point = path[i];
            if (previous.Y >= y && point.Y < y)
            {
                var t = (previous.Y - y) / (previous.Y - point.Y);
                return previous.X + (point.X - previous.X) * t;
            }

            previous = point;
        }

        return previous.X;
    }

    /// <summary>The x where the drawn path falls through the height <paramref name="y"/>, or its far end.</summary>
    private static float WhereThePathComesDown(LineRenderer line, float y)
    {
        var previous = line.GetWorldPosition(0);
        for (var i = 1; i < line.PositionCount; i++)
        {
            var point = line.GetWorldPosition(i);
            if (previous.Y >= y && point.Y < y)
            {
                var t = (previous.Y - y) / (previous.Y - point.Y);
                return previous.X + (point.X - previous.X) * t;
            }

            previous = point;
        }

        return previous.X;
    }
}
