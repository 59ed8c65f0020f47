using Raylib_cs;
using Zarrow.Desktop.Pictures;
using Zarrow.Desktop.Text;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.UI;

namespace Zarrow.Desktop.Drawing;

/// <summary>
/// Draws one frame of a runtime: the camera's background, the world, then the interface, all through the
/// sprite shader in as few draw calls as textures allow. Call between the window's begin and end of frame.
/// </summary>
public sealed class FramePainter : IDisposable
{
    private static readonly Zarrow.Platform.Rendering.Color NoCameraBackground = new(0.05f, 0.06f, 0.09f);

    private readonly SpriteShader shader;
    private readonly QuadBatch batch;
    private readonly WorldPainter world;
    private readonly UIPainter ui;

    public FramePainter(PictureAtlas atlas, FontSet fonts, Zarrow.Platform.Diagnostics.Logger log)
    {
        Atlas = atlas;
        shader = new SpriteShader(log);
        Counter = new DrawCallCounter();
        batch = new QuadBatch(Counter);
        world = new WorldPainter(atlas, batch);
        ui = new UIPainter(atlas, batch, fonts);
    }

    public PictureAtlas Atlas { get; }

    /// <summary>What the last frame cost in draw calls, flushes and quads.</summary>
    public DrawCallCounter Counter { get; }

    public void Draw(Runtime runtime)
    {
        Counter.Reset();
        var camera = RenderSystem.Of(runtime).MainCamera;
        Raylib.ClearBackground(QuadBatch.ToBytes(camera?.BackgroundColor ?? NoCameraBackground));
        Raylib.BeginShaderMode(shader.Shader);
        Counter.ShaderSwitch();
        Rlgl.DisableBackfaceCulling();

        world.Draw(runtime, camera);
        var projection = camera is null
            ? new ScreenProjection(default, 1f, runtime.Screen.Width, runtime.Screen.Height)
            : ScreenProjection.Of(camera, runtime.Screen.Width, runtime.Screen.Height);
        ui.Draw(UISystem.Of(runtime).CollectDrawItems(), projection, camera is not null);

        batch.Flush();
        Raylib.EndShaderMode();
        Counter.ShaderSwitch();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => shader.Dispose();
}
