/*
 * Works out each sample's state from the running time alone on every update, so nothing
 * accumulates and a slow frame causes no drift. A sample that is unset or gone is skipped.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Content.Scenes;

/// <summary>Keeps the gallery's live samples moving: a sweeping radial fill, a turning arrow, a flashing blob, an orbit and a scrolling mask.</summary>
public sealed class GalleryMotion : Component
{
    public Image? Sweep { get; set; }

    public Transform? Turning { get; set; }

    public SpriteRenderer? Flashing { get; set; }

    public Transform? Orbiting { get; set; }

    public Vector2 OrbitCenter { get; set; }

    public RectLayout? Scrolling { get; set; }

    protected override void OnUpdate()
    {
        var time = Runtime.Time.Time;
        if (Sweep.Exists())
        {
            Sweep.FillAmount = time * 0.35f % 1f;
        }

        if (Turning.Exists())
        {
            Turning.LocalAngle = time * 90f;
        }

        if (Flashing.Exists())
        {
            // Shifts the sine from -1 to 1 into the range 0 to 1.
            Flashing.Material.Set(Material.FlashAmount, 0.5f + 0.5f * MathF.Sin(time * 4f));
        }

        if (Orbiting.Exists())
        {
            var angle = time * 3f;
            Orbiting.Position = new Vector3(OrbitCenter + new Vector2(MathF.Cos(angle) * 0.55f, MathF.Sin(angle) * 0.4f), 0f);
        }

        if (Scrolling.Exists())
        {
            // Slides left from 0 towards -240, then jumps back: at time 3 it is at -180, at time 4
            // at 0 again. The height is kept.
            Scrolling.AnchoredPosition = new Vector2(-(time * 60f % 240f), Scrolling.AnchoredPosition.Y);
        }
    }
}
