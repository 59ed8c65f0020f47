using System.Collections;
using Zarrow.Platform.SceneGraph;

/// <summary>The points where a variant adds its own look to the abilities without touching their rules.</summary>
public abstract partial class CatapultCombat
{
    /// <summary>Runs a throw blade's whole flight; for variants that play it as their own routine.</summary>
    protected virtual IEnumerator PlayThrowBladeAnimation(SceneObject blade, System.Numerics.Vector2 targetDir, Transform launchPoint)
    {
        yield return ThrowBoomerangRoutine();
    }

    /// <summary>Runs a fireball from launch to blast; for variants that play it as their own routine.</summary>
    protected virtual IEnumerator PlayFireballAnimation(SceneObject fireball, SceneObject target)
    {
        yield return FireFireballRoutine();
    }

    /// <summary>Runs the barrel's roll; for variants that play it as their own routine.</summary>
    protected virtual IEnumerator PlayBarrelRollAnimation()
    {
        yield return MoveBarrelToTarget();
    }

    /// <summary>Called when a throw blade is taken out at its launch point, before its hover.</summary>
    protected virtual void OnThrowBladeStart()
    {
    }

    /// <summary>Called when a fireball leaves on its arc.</summary>
    protected virtual void OnFireballLaunched()
    {
    }

    /// <summary>Called with the barrel's explosion flash, half a second before its blast lands.</summary>
    protected virtual void OnBarrelExplosion()
    {
    }
}
