using System.Numerics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;
using Zarrow.Platform.UI;

/// <summary>Gives its button a springy bounce on every click; a second click restarts it from scale 1.</summary>
public sealed class ButtonJuice : Component
{
    public float bounceScale = 0.1f;
    public float bounceDuration = 0.3f;
    public Button? button;

    /// <summary>The rectangle that bounces: the button's own, usually.</summary>
    public RectLayout? rect;

    protected override void OnStart() => button?.OnClick.AddListener(PlayBounce);

    public void PlayBounce()
    {
        if (!rect.Exists())
        {
            return;
        }

        Tween.Kill(rect.Transform);
        rect.Transform.LocalScale = Vector3.One;
        rect.Transform.TweenPunchScale(new Vector3(bounceScale, bounceScale, 0f), bounceDuration, oscillations: 10, elasticity: 1f);
    }
}
