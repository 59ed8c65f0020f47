using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;

/// <summary>
/// Brings a pooled assassin back whole. One that died while vanished went back to its pool transparent, with its
/// vitals switched off, so their own activation never ran; each time the assassin is taken out again this shows
/// its pictures and bar and switches the vitals on, which runs their activation steps.
/// </summary>
public sealed class AssassinReturn : Component
{
    public EnemyMovement? movement;

    protected override void OnActivate()
    {
        if (!movement.Exists())
        {
            return;
        }

        // A vanish stopped by the death never cleared its flag; the vanish timer counts on as it stood.
        movement.isVanishing = false;
        Show(movement.assassinBody, movement.flashMaterial);
        Show(movement.assassinArm, movement.flashMaterial);
        var vitals = movement.enemyHealthScript;
        if (vitals.Exists() && !vitals.Enabled)
        {
            if (movement.healthBarUI.Exists())
            {
                movement.healthBarUI.SetActive(true);
            }

            vitals.Enabled = true;
        }
    }

    private static void Show(SpriteRenderer? picture, Material? material)
    {
        if (!picture.Exists())
        {
            return;
        }

        Tween.Kill(picture);
        if (material is not null && picture.Material != material)
        {
            picture.Material = material;
        }

        picture.Color = picture.Color.WithAlpha(1f);
    }
}
