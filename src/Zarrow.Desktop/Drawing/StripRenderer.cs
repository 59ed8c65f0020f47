using System.Numerics;
using Zarrow.Desktop.Pictures;

namespace Zarrow.Desktop.Drawing;

/// <summary>
/// Draws a polyline as a strip of quads with mitred joints, a width and a colour at every point. A one-pixel
/// fringe fading to transparent on both sides smooths the edges without multisampling. The strip samples the
/// atlas's white block, so lines share the sprites' draw call.
/// </summary>
public sealed class StripRenderer
{
    private const float MaxMiter = 4f;
    private const float Feather = 1f;

    private Vector2[] points = new Vector2[64];
    private float[] halfWidths = new float[64];
    private Raylib_cs.Color[] colors = new Raylib_cs.Color[64];
    private Vector2[] normals = new Vector2[64];
    private int count;

    /// <summary>Forgets the points of the previous strip.</summary>
    public void Clear() => count = 0;

    /// <summary>Adds a point in window pixels with its full width in pixels.</summary>
    public void Add(Vector2 point, float width, Raylib_cs.Color color)
    {
        if (count > 0 && Vector2.DistanceSquared(points[count - 1], point) < 1e-6f)
        {
            halfWidths[count - 1] = width * 0.5f;
            colors[count - 1] = color;
            return;
        }

        if (count == points.Length)
        {
            Array.Resize(ref points, count * 2);
            Array.Resize(ref halfWidths, count * 2);
            Array.Resize(ref colors, count * 2);
            Array.Resize(ref normals, count * 2);
        }

        points[count] = point;
        halfWidths[count] = width * 0.5f;
        colors[count] = color;
        count++;
    }

    /// <summary>Draws the points added since <see cref="Clear"/>; fewer than two draw nothing.</summary>
    public void Draw(QuadBatch batch, AtlasRegion white)
    {
        if (count < 2)
        {
            return;
        }

        ComputeNormals();
        var uv = white.UvAt(0.5f, 0.5f);
        for (var i = 0; i + 1 < count; i++)
        {
            var p0 = points[i];
            var p1 = points[i + 1];
            var n0 = normals[i];
            var n1 = normals[i + 1];
            var h0 = halfWidths[i];
            var h1 = halfWidths[i + 1];
            var c0 = colors[i];
            var c1 = colors[i + 1];
            var clear0 = c0 with { A = 0 };
            var clear1 = c1 with { A = 0 };

            Band(batch, white.TextureId, uv, p0 + n0 * h0, p1 + n1 * h1, p1 - n1 * h1, p0 - n0 * h0, c0, c1, c1, c0);
            Band(batch, white.TextureId, uv, p0 + n0 * (h0 + Feather), p1 + n1 * (h1 + Feather), p1 + n1 * h1, p0 + n0 * h0, clear0, clear1, c1, c0);
            Band(batch, white.TextureId, uv, p0 - n0 * h0, p1 - n1 * h1, p1 - n1 * (h1 + Feather), p0 - n0 * (h0 + Feather), c0, c1, clear1, clear0);
        }
    }

    private static void Band(QuadBatch batch, uint texture, Vector2 uv, Vector2 a, Vector2 b, Vector2 c, Vector2 d,
        Raylib_cs.Color ca, Raylib_cs.Color cb, Raylib_cs.Color cc, Raylib_cs.Color cd)
    {
        batch.BeginQuad(texture, 0f);
        QuadBatch.Vertex(a, uv, ca);
        QuadBatch.Vertex(b, uv, cb);
        QuadBatch.Vertex(c, uv, cc);
        QuadBatch.Vertex(d, uv, cd);
    }

    private void ComputeNormals()
    {
        for (var i = 0; i < count; i++)
        {
            var incoming = i > 0 ? SegmentNormal(points[i - 1], points[i]) : Vector2.Zero;
            var outgoing = i + 1 < count ? SegmentNormal(points[i], points[i + 1]) : Vector2.Zero;
            var sum = incoming + outgoing;
            if (i == 0 || i == count - 1 || sum.LengthSquared() < 1e-6f)
            {
                normals[i] = i == 0 ? outgoing : incoming;
                continue;
            }

            var miter = Vector2.Normalize(sum);
            var cosine = Vector2.Dot(miter, outgoing);
            normals[i] = miter * MathF.Min(1f / MathF.Max(cosine, 1e-3f), MaxMiter);
        }
    }

    private static Vector2 SegmentNormal(Vector2 from, Vector2 to)
    {
        var direction = to - from;
        var length = direction.Length();
        return length > 0f ? new Vector2(-direction.Y / length, direction.X / length) : Vector2.Zero;
    }
}
