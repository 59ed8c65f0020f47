/*
 * Converts the runtime's renderers into quads in window pixels, using one projection built from
 * the camera for the whole pass. Draw takes the renderers in the order the render system returns
 * them and picks a method by type. Sprites and particles become single quads in the QuadBatch,
 * while lines and trails first collect their points in a shared StripRenderer that writes to the
 * same batch. Quads may still be open when Draw returns, so the caller has to flush the batch
 * before other raylib drawing.
 */
using System.Numerics;
using Zarrow.Desktop.Pictures;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;

namespace Zarrow.Desktop.Drawing;

/// <summary>
/// Draws the world's renderers in the engine's draw order through the main camera: sprites, lines, trails and
/// particles, all from the shared atlas. It only reads the model.
/// </summary>
public sealed class WorldPainter(PictureAtlas atlas, QuadBatch batch)
{
    private const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>
    /// Shared by lines and trails, so each use must start with Clear. Its buffers keep their grown
    /// size between strips.
    /// </summary>
    private readonly StripRenderer strip = new();

    /// <summary>Draws every live renderer; with no camera there is no world to draw.</summary>
    public void Draw(Runtime runtime, Camera? camera)
    {
        if (camera is null)
        {
            return;
        }

        var projection = ScreenProjection.Of(camera, runtime.Screen.Width, runtime.Screen.Height);
        var renderers = RenderSystem.Of(runtime).CollectInDrawOrder();
        for (var i = 0; i < renderers.Count; i++)
        {
            // A sprite without a picture matches no case and draws nothing, which is what lets
            // DrawSprite rely on Picture being set.
            switch (renderers[i])
            {
                case SpriteRenderer { Picture: not null } sprite:
                    DrawSprite(sprite, projection);
                    break;
                case LineRenderer line:
                    DrawLine(line, projection);
                    break;
                case TrailRenderer trail:
                    DrawTrail(trail, projection);
                    break;
                case ParticleEffect effect:
                    DrawParticles(effect, projection);
                    break;
            }
        }
    }

    private void DrawSprite(SpriteRenderer sprite, in ScreenProjection projection)
    {
        var picture = sprite.Picture!;
        var region = atlas.Get(picture);
        var transform = sprite.Transform;
        var scale3 = transform.LossyScale;
        // A flip negates the scale, which mirrors the quad about its pivot rather than its middle.
        // One flip also reverses the corner winding, so this relies on FramePainter having turned
        // back-face culling off.
        var scale = new Vector2(sprite.FlipX ? -scale3.X : scale3.X, sprite.FlipY ? -scale3.Y : scale3.Y);
        var size = picture.WorldSize * scale;
        // The pivot is a fraction of the size and lands on the transform's position. A 2 by 1
        // picture with pivot (0.5, 0) spans x -1 to 1 and y 0 to 1; flipped in x, left becomes 1
        // and right -1.
        var left = -picture.Pivot.X * size.X;
        var right = left + size.X;
        var bottom = -picture.Pivot.Y * size.Y;
        var top = bottom + size.Y;
        var position = transform.Position;
        var origin = new Vector2(position.X, position.Y);
        var (sin, cos) = MathF.SinCos(transform.Angle * DegreesToRadians);

        // Corners run top left, bottom left, bottom right, top right before any flip or turn, and
        // the texture coordinates must keep that order, with V0 at the top.
        batch.Quad(region.TextureId, sprite.FlashAmount, QuadBatch.ToBytes(sprite.DrawColor),
            projection.WorldToWindow(origin + Rotate(left, top, sin, cos)),
            projection.WorldToWindow(origin + Rotate(left, bottom, sin, cos)),
            projection.WorldToWindow(origin + Rotate(right, bottom, sin, cos)),
            projection.WorldToWindow(origin + Rotate(right, top, sin, cos)),
            new Vector2(region.U0, region.V0), new Vector2(region.U0, region.V1),
            new Vector2(region.U1, region.V1), new Vector2(region.U1, region.V0));
    }

    private void DrawLine(LineRenderer line, in ScreenProjection projection)
    {
        // The outline is a wider strip laid under the line. At 100 pixels per unit, a width of 0.2
        // with an outline of 0.05 gives 30 pixels below and 20 above, leaving 5 on each side.
        if (line.OutlineWidth > 0f)
        {
            strip.Clear();
            for (var i = 0; i < line.PositionCount; i++)
            {
                var world = line.GetWorldPosition(i);
                var fraction = line.FractionOf(i);
                strip.Add(projection.WorldToWindow(new Vector2(world.X, world.Y)),
                    (line.GetWidth(fraction) + 2f * line.OutlineWidth) * projection.PixelsPerUnit, QuadBatch.ToBytes(line.GetOutlineColor(fraction)));
            }

            strip.Draw(batch, atlas.White);
        }

        // Drops the outline's points; otherwise the line would be appended to them and both drawn
        // as one strip.
        strip.Clear();
        for (var i = 0; i < line.PositionCount; i++)
        {
            var world = line.GetWorldPosition(i);
            var fraction = line.FractionOf(i);
            strip.Add(projection.WorldToWindow(new Vector2(world.X, world.Y)),
                line.GetWidth(fraction) * projection.PixelsPerUnit, QuadBatch.ToBytes(line.GetColor(fraction)));
        }

        strip.Draw(batch, atlas.White);
    }

    private void DrawTrail(TrailRenderer trail, in ScreenProjection projection)
    {
        // Width and colour follow each point's age, not its place along the trail. A trail with
        // fewer than two distinct points draws nothing.
        strip.Clear();
        for (var i = 0; i < trail.PointCount; i++)
        {
            var point = trail.GetPoint(i).Position;
            var age = trail.GetAgeFraction(i);
            strip.Add(projection.WorldToWindow(new Vector2(point.X, point.Y)),
                trail.GetWidth(age) * projection.PixelsPerUnit, QuadBatch.ToBytes(trail.GetColor(age)));
        }

        strip.Draw(batch, atlas.White);
    }

    private void DrawParticles(ParticleEffect effect, in ScreenProjection projection)
    {
        var region = effect.Picture is null ? atlas.SoftDot : atlas.Get(effect.Picture);
        // The cast keeps the fraction: a 32 by 64 picture gives 0.5, where integer division would
        // give 0 and a quad without width.
        var aspect = effect.Picture is null ? 1f : effect.Picture.PixelWidth / (float)effect.Picture.PixelHeight;
        var particles = effect.Particles;
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var particle = ref particles[i];
            var center = projection.WorldToWindow(effect.GetWorldPosition(particle));
            // The particle's size is its full height, and the width follows from the aspect. Size
            // 0.5 at 100 pixels per unit with aspect 2 gives half extents of 50 by 25 pixels.
            var halfHeight = effect.GetSize(particle) * projection.PixelsPerUnit * 0.5f;
            var half = new Vector2(halfHeight * aspect, halfHeight);
            // Offsets are added after projection, so particles stay upright in the window. With y
            // down, -half.Y is the top edge and therefore pairs with V0.
            batch.Quad(region.TextureId, 0f, QuadBatch.ToBytes(effect.GetColor(particle)),
                center + new Vector2(-half.X, -half.Y), center + new Vector2(-half.X, half.Y),
                center + new Vector2(half.X, half.Y), center + new Vector2(half.X, -half.Y),
                new Vector2(region.U0, region.V0), new Vector2(region.U0, region.V1),
                new Vector2(region.U1, region.V1), new Vector2(region.U1, region.V0));
        }
    }

    /// <summary>
    /// Turns counter-clockwise in world space, where y is up, so it must come before WorldToWindow
    /// flips y. At 90 degrees (1, 0) becomes (0, 1).
    /// </summary>
    private static Vector2 Rotate(float x, float y, float sin, float cos) => new(x * cos - y * sin, x * sin + y * cos);
}
