using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Autoplay;

/// <summary>
/// Plays the archer the way a person would, through the pointer only. It looks at what the screen shows (the
/// enemies that still have hit points on their bars and the archer's drawn flight path), holds the pointer at the
/// height whose path comes down on the nearest enemy it can reach, and lets go when no enemy is on the field. It
/// remembers the path it saw at its lowest aim, relative to the bow, and passes over enemies that path overshoots.
/// It never touches game state; it only moves the pointer for the next frame.
/// </summary>
public sealed class AutoplayBot : Component
{
    /// <summary>How far ahead of the target (toward the castle) it aims, since walkers keep walking during the flight.</summary>
    public float lead = 0.4f;

    /// <summary>Screen pixels the pointer moves per world unit of miss, each frame.</summary>
    public float correctionPerUnit = 18f;

    /// <summary>Largest pointer move in one frame, in screen pixels.</summary>
    public float maxStep = 24f;

    /// <summary>The enemy's height above its feet that the bot aims at: the middle of the body.</summary>
    public float aimHeight = 0.7f;

    private const int MAX_REMEMBERED_POINTS = 64;

    private readonly List<SceneObject> seen = new(64);
    private readonly ReviveTaker reviveTaker = new();
    private readonly UpgradeCardChooser cardChooser = new();
    private readonly Vector2[] lowestPath = new Vector2[MAX_REMEMBERED_POINTS];
    private int lowestPathLength;
    private PlayerCombat? archer;
    private float pointerHeight = float.NaN;

    /// <summary>Joins every scene with an archer that the runtime activates from now on.</summary>
    public static void PlayEveryBattle(Zarrow.Platform.Core.Runtime runtime) =>
        runtime.Scenes.Activated.AddListener(scene => JoinIfThereIsAnArcher(scene));

    /// <summary>Adds the bot to a scene that has an archer; returns it, or none.</summary>
    public static AutoplayBot? JoinIfThereIsAnArcher(Scene scene)
    {
        if (scene.FindComponent<PlayerCombat>() is null)
        {
            return null;
        }

        return scene.CreateObject("Autoplay").AddComponent<AutoplayBot>();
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
        if (archer is null || camera is null)
        {
            return;
        }

        var screen = Runtime.Screen;
        var bowInWorld = archer.firePoint.Exists() ? archer.firePoint.Transform.Position : archer.Transform.Position;
        var bow = camera.WorldToScreen(bowInWorld);
        if (float.IsNaN(pointerHeight))
        {
            pointerHeight = bow.Y;
        }

        var target = NearestReachableEnemyOnScreen(camera, screen.Width, new Vector2(bowInWorld.X, bowInWorld.Y));
        if (target is null)
        {
            input.SetPointer(false, new Vector2(screen.Width * 0.6f, pointerHeight));
            return;
        }

        if (archer.isManuallyAiming && archer.aimLine is { PositionCount: > 1 } line)
        {
            var aimAt = target.Value with { X = target.Value.X - lead };
            var miss = aimAt.X - WhereThePathComesDown(line, aimAt.Y);
            var step = Math.Clamp(miss * correctionPerUnit, -maxStep, maxStep);
            var lowest = LowestAim(bow.Y, screen.Height);
            if (pointerHeight <= lowest)
            {
                RememberLowestPath(line, new Vector2(bowInWorld.X, bowInWorld.Y));
            }

            pointerHeight = Math.Clamp(pointerHeight + step, lowest, HighestAim(bow.Y, screen.Height));
        }

        input.SetPointer(true, new Vector2(screen.Width * 0.6f, pointerHeight));
    }

    // Aiming above about 29 degrees throws shorter again, so the search stays where higher always means farther.
    private float HighestAim(float bowHeight, int screenHeight) =>
        bowHeight + screenHeight * 0.5f * (29f / archer!.aimClampAngle);

    private static float LowestAim(float bowHeight, int screenHeight) => bowHeight - screenHeight * 0.5f;

    private Vector2? NearestReachableEnemyOnScreen(Camera camera, int screenWidth, Vector2 bow)
    {
        seen.Clear();
        SceneObject.Scene.FindAllWithTag("Enemy", seen);
        Vector2? nearest = null;
        foreach (var candidate in seen)
        {
            var enemy = candidate.GetComponent<Enemy>();
            if (enemy is null || enemy.GetHP() <= 0)
            {
                continue;
            }

            var position = candidate.Transform.Position;
            var onScreen = camera.WorldToScreen(position).X;
            if (onScreen < 0f || onScreen > screenWidth)
            {
                continue;
            }

            var aimPoint = new Vector2(position.X, position.Y + aimHeight);
            if (IsTooCloseToReach(aimPoint - bow))
            {
                continue;
            }

            if (nearest is null || aimPoint.X < nearest.Value.X)
            {
                nearest = aimPoint;
            }
        }

        return nearest;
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
