using System.Numerics;
using Raylib_cs;

namespace Zarrow.Desktop.Drawing;

/// <summary>
/// Writes textured quads straight into raylib's vertex batch, in window pixels. Consecutive quads on one
/// texture stay in one draw call whatever their colours; the flash amount rides in the vertex normal's x,
/// where the sprite shader reads it, so flashing sprites do not break the batch either. Triangles are quads
/// whose last two corners coincide. Call <see cref="Flush"/> before anything else draws through raylib.
/// </summary>
public sealed class QuadBatch(DrawCallCounter counter)
{
    private uint texture = uint.MaxValue;
    private float flash = float.NaN;
    private bool open;

    public DrawCallCounter Counter { get; } = counter;

    /// <summary>Starts a quad: the next four <see cref="Vertex"/> calls give its corners in order round its edge.</summary>
    public void BeginQuad(uint textureId, float flashAmount)
    {
        if (Rlgl.CheckRenderBatchLimit(4))
        {
            Counter.Flush();
            open = false;
        }

        if (textureId != texture || !open)
        {
            if (open)
            {
                Rlgl.End();
            }

            Rlgl.SetTexture(textureId);
            Rlgl.Begin(DrawMode.Quads);
            texture = textureId;
            open = true;
            flash = float.NaN;
        }

        if (flashAmount != flash)
        {
            flash = flashAmount;
            Rlgl.Normal3f(flashAmount, 0f, 1f);
        }

        Counter.Primitive(textureId, DrawMode.Quads);
    }

    public static void Vertex(Vector2 position, Vector2 uv, Raylib_cs.Color color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(position.X, position.Y);
    }

    /// <summary>A quad of one colour: corners and texture coordinates in the same order.</summary>
    public void Quad(uint textureId, float flashAmount, Raylib_cs.Color color,
        Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3)
    {
        BeginQuad(textureId, flashAmount);
        Vertex(p0, uv0, color);
        Vertex(p1, uv1, color);
        Vertex(p2, uv2, color);
        Vertex(p3, uv3, color);
    }

    /// <summary>Closes the open quads so raylib's own drawing (text, scissor changes) can follow.</summary>
    public void Flush()
    {
        if (open)
        {
            Rlgl.End();
            open = false;
        }

        if (!float.IsNaN(flash) && flash != 0f)
        {
            Rlgl.Normal3f(0f, 0f, 1f);
        }

        texture = uint.MaxValue;
        flash = float.NaN;
    }

    /// <summary>Converts an engine colour (0..1 floats) to bytes.</summary>
    public static Raylib_cs.Color ToBytes(Zarrow.Platform.Rendering.Color color) => new(
        ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)Math.Clamp(channel * 255f + 0.5f, 0f, 255f);
}
