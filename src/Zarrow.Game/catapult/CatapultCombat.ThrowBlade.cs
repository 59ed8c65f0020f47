/*
 * Flies one throw blade through hover, outward flight, curved return and closing spiral, all
 * inside the ThrowBoomerangRoutine coroutine. Each phase has its own timer and sets the position
 * from its progress, so no physics body steers the blade. DoBladeDamage runs only on the way out
 * and back. The blade comes from throwBladePool and rejoins it through ReturnThrowBladeToPool,
 * while isThrowBladeActive holds off another activation until the spiral is done.
 */
using System.Collections;
using System.Numerics;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;

/// <summary>The throw blade: hover, out toward the strongest enemy, back along a curve to alternating sides, spiral home.</summary>
public abstract partial class CatapultCombat
{
    private const float BLADE_HOVER_TIME = 0.75f;
    private const float BLADE_HOVER_RADIUS = 0.5f * 0.15f;
    private const float BLADE_SPIRAL_TIME = 0.3f;
    private const float BLADE_SPIRAL_RADIUS = 1.25f;
    private const float BLADE_RETURN_DELAY = 0.1f;
    private const float MIN_CURVE_BEND = 1.8f;
    private const float MAX_CURVE_BEND = 2.8f;

    /// <summary>Bound to the throw blade's boost button.</summary>
    public void ActivateThrowBlade()
    {
        var missing = throwBladeTemplate is null ? "throw blade template" : !throwBladeLaunchPoint.Exists() ? "throw blade launch point" : null;
        if (!TryPayFor(CatapultAbility.ThrowBlade, throwBladeCost, throwBladeCooldown > 0f || isThrowBladeActive, missing))
        {
            return;
        }

        // The cooldown starts with the throw, not after it: with the defaults the flight takes
        // 0.75 + 2.2 + 0.3 = 3.25 of the 6 seconds.
        throwBladeCooldown = throwBladeCooldownTime;
        isThrowBladeActive = true;
        SetInteractable(throwBladeUIButton, false);
        StartRoutine(ThrowBoomerangRoutine());
    }

    /// <summary>
    /// One throw, a step per frame on game time from the frame after activation; while the battle is paused the
    /// blade stands still and hurts no one.
    /// </summary>
    public IEnumerator ThrowBoomerangRoutine()
    {
        yield return null;
        var launch = throwBladeLaunchPoint!;
        SetActiveIfSet(throwBladePlaceholder, false);
        var direction = ThrowDirection(launch.Position);
        var blade = TakeFromPool(throwBladePool, throwBladeTemplate, launch);
        if (blade is null)
        {
            // The normal ending is not reached from here, so the flag and the placeholder are put
            // back now; a flag left set would keep refusing the ability.
            isThrowBladeActive = false;
            SetActiveIfSet(throwBladePlaceholder, true);
            yield break;
        }

        blade.Transform.Position = launch.Position;
        blade.Transform.Angle = 0f;
        blade.SetActive(true);
        // Read before the first Tilt. Tilt works from this width, so its narrowing does not build
        // up from frame to frame.
        var restWidth = blade.Transform.LocalScale.X;
        var trail = blade.GetComponent<TrailRenderer>();
        if (trail is not null)
        {
            // A pooled blade still carries the trail and settings of its last flight, so the
            // points are cleared and the widths and time set afresh.
            trail.Clear();
            trail.Emitting = true;
            trail.Time = 0.45f;
            trail.StartWidth = 0.35f;
            trail.EndWidth = 0f;
        }

        PlayClip(throwBladeLaunchSFX);
        OnThrowBladeStart();

        var hover = 0f;
        while (hover < BLADE_HOVER_TIME)
        {
            // A frozen frame must still yield before it continues; without that the loop would
            // spin forever inside one frame, as the timer does not advance.
            if (IsFrozen)
            {
                yield return null;
                continue;
            }

            var deltaTime = Runtime.Time.DeltaTime;
            hover += deltaTime;
            var t = hover / BLADE_HOVER_TIME;
            var s = SmoothStep(Math.Clamp(t, 0f, 1f));
            var theta = Runtime.Time.Time * (1f + 5f * s) * MathF.PI;
            // The hover circle shrinks from 0.075 to about 0.056 units as t goes from 0 to 1.
            blade.Transform.Position = launch.Position + new Vector3(MathF.Cos(theta), MathF.Sin(theta), 0f) * BLADE_HOVER_RADIUS * (1f - 0.25f * t);
            Spin(blade, throwBladeRotationSpeed * 0.75f * deltaTime);
            if (trail is not null)
            {
                trail.StartWidth = 0.25f + 0.2f * Math.Clamp(MathF.Sin(2f * Runtime.Time.Time) * 0.5f + 0.5f, 0f, 1f);
            }

            yield return null;
        }

        if (trail is not null)
        {
            trail.StartWidth = 0.5f;
            trail.Time = 0.5f;
        }

        // The far point is fixed here, while the outward loop reads the launch point again each
        // frame. A zero direction makes both the same, and the blade then spins in place.
        var forward = Flat(launch.Position) + direction * throwBladeForwardDistance;
        var half = throwBladeFlightDuration * 0.5f;
        var timer = 0f;
        while (timer < half)
        {
            if (IsFrozen)
            {
                yield return null;
                continue;
            }

            var deltaTime = Runtime.Time.DeltaTime;
            timer += deltaTime;
            var u = timer / half;
            // Ease-out: fast at first, slowing toward the far point. Halfway through the time, u =
            // 0.5 gives f = 0.75, so 6 of 8 units are covered.
            var f = Math.Clamp(1f - (1f - u) * (1f - u), 0f, 1f);
            var from = Flat(launch.Position);
            Place(blade, from + f * (forward - from));
            Spin(blade, throwBladeRotationSpeed * deltaTime);
            Tilt(blade, restWidth, 8f * MathF.Sin(10f * Runtime.Time.Time));
            DoBladeDamage(blade);
            yield return null;
        }

        PlayClip(throwBladeReturnSFX);
        timer = 0f;
        var start = forward;
        var end = Flat(launch.Position);
        // The flag starts false, so the first return bends to the left of the throw direction, the
        // next to the right, and so on.
        var side = lastCurveWasRight ? -1f : 1f;
        lastCurveWasRight = !lastCurveWasRight;
        // The curve passes only half the bend away from the straight line. For a throw from (0, 0)
        // to (8, 0) with a bend of 2 to the left, control is (4, 2) and the blade is at (4, 1)
        // when u = 0.5.
        var control = (start + end) * 0.5f + new Vector2(-direction.Y, direction.X) * side * Runtime.Random.Range(MIN_CURVE_BEND, MAX_CURVE_BEND);
        while (timer < half)
        {
            if (IsFrozen)
            {
                yield return null;
                continue;
            }

            var deltaTime = Runtime.Time.DeltaTime;
            timer += deltaTime;
            var u = timer / half;
            // Quadratic Bezier curve: it leaves the far point at u = 0 and reaches the launch
            // point, as read when the return began, at u = 1.
            Place(blade, (1f - u) * (1f - u) * start + 2f * (1f - u) * u * control + u * u * end);
            Spin(blade, throwBladeRotationSpeed * deltaTime * throwBladeReturnSpeedMultiplier);
            Tilt(blade, restWidth, 28f * side * MathF.Sin(MathF.PI * u));
            DoBladeDamage(blade);
            yield return null;
        }

        var origin = launch.Position;
        PlayClip(throwBladeHitSFX);
        // Gives the blade its rest width back before it is pooled; otherwise the next throw would
        // read a narrowed width as restWidth.
        Tilt(blade, restWidth, 0f);
        timer = 0f;
        while (timer < BLADE_SPIRAL_TIME)
        {
            if (IsFrozen)
            {
                yield return null;
                continue;
            }

            var deltaTime = Runtime.Time.DeltaTime;
            timer += deltaTime;
            var v = timer / BLADE_SPIRAL_TIME;
            // Two full turns in 0.3 seconds, while the radius falls from 1.25 to 0. The spiral
            // deals no damage.
            var turn = 4f * MathF.PI * v;
            blade.Transform.Position = origin + new Vector3(MathF.Cos(turn), MathF.Sin(turn), 0f) * BLADE_SPIRAL_RADIUS * (1f - v);
            Spin(blade, throwBladeRotationSpeed * 2f * deltaTime);
            yield return null;
        }

        // The blade stays visible for the short delay, though the ability already counts as
        // finished; a throw started meanwhile takes another blade, since this one is not in the
        // pool yet.
        StartRoutine(ReturnThrowBladeToPool(blade, BLADE_RETURN_DELAY));
        isThrowBladeActive = false;
        if (trail is not null)
        {
            trail.Emitting = false;
        }

        SetActiveIfSet(throwBladePlaceholder, true);
    }

    /// <summary>Hurts every enemy within the hit radius of the blade, each once in this frame, with a spark and a clang.</summary>
    public void DoBladeDamage(SceneObject blade)
    {
        var at = Flat(blade.Transform.Position);
        Runtime.Physics.OverlapCircle(at, throwBladeHitRadius, bladeHits);
        var damage = (int)throwBladeDamage;
        foreach (var hit in bladeHits)
        {
            // An enemy with more than one collider is still hurt once a frame.
            if (!hit.CompareTag(SceneTags.ENEMY) || hit.GetComponent<Enemy>() is not { } enemy || bladeVictims.Contains(enemy))
            {
                continue;
            }

            bladeVictims.Add(enemy);
            enemy.TakeDamage(damage);
            // There is a single effect for all hits, so it is moved to the blade and played again
            // for each victim.
            if (throwBladeHitVFX.Exists())
            {
                throwBladeHitVFX.Transform.Position = blade.Transform.Position;
                throwBladeHitVFX.Play();
            }

            PlayClip(throwBladeHitSFX);
        }

        bladeHits.Clear();
        // The victims count for this call only; if they were kept, an enemy hit once would be
        // spared on later frames.
        bladeVictims.Clear();
    }

    /// <summary>Waits <paramref name="delay"/> seconds of game time, then puts the blade away at the tail of its pool.</summary>
    public IEnumerator ReturnThrowBladeToPool(SceneObject blade, float delay)
    {
        yield return Wait.Seconds(delay);
        // The blade may have been destroyed during the wait. It is switched off before it is
        // queued, so the pool holds only idle blades.
        if (blade.Exists())
        {
            blade.SetActive(false);
            throwBladePool.Enqueue(blade);
        }
    }

    // Toward the strongest enemy, or straight ahead when there is none; a target on the launch point gives no direction.
    private Vector2 ThrowDirection(Vector3 from)
    {
        var target = FindHighestHPEnemy();
        if (target is null)
        {
            return Vector2.UnitX;
        }

        var towards = target.Transform.Position - from;
        var length = towards.Length();
        // The length test avoids a division by almost zero.
        return length <= 0.00001f ? Vector2.Zero : new Vector2(towards.X / length, towards.Y / length);
    }

    /// <summary>
    /// Eases in and out for s from 0 to 1, which the caller ensures by clamping: 0.25 gives about
    /// 0.16 and 0.5 gives 0.5.
    /// </summary>
    private static float SmoothStep(float s) => s * s * (3f - 2f * s);

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>
    /// Sets z to 0, while the hover and the spiral keep the launch point's z.
    /// </summary>
    private static void Place(SceneObject thing, Vector2 at) => thing.Transform.Position = new Vector3(at, 0f);

    private static void Spin(SceneObject thing, float degrees) => thing.Transform.LocalAngle += degrees;

    // A flat game has no turn about y: the blade's width narrows from its rest width as the turn would show it.
    private static void Tilt(SceneObject thing, float restWidth, float degrees)
    {
        var scale = thing.Transform.LocalScale;
        // Cosine ignores the sign, so 28 and -28 degrees both leave about 0.88 of the rest width.
        thing.Transform.LocalScale = scale with { X = restWidth * MathF.Cos(degrees * MathF.PI / 180f) };
    }

    private static void SetActiveIfSet(SceneObject? thing, bool active)
    {
        if (thing.Exists())
        {
            thing.SetActive(active);
        }
    }
}
