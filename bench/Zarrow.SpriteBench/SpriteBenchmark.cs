/*
 * Opens one window, prepares the same pictures both as an atlas and as separate textures, and
 * prints a table of timings to standard output. For each sprite count, Populate builds a scene and
 * a matching list of placements. Measure then times three drawing paths in turn: the renderer
 * takes the scene, the two bare loops take the list. Everything on the graphics card needs the
 * open window, so uploads come after it and releases before it closes. Run's result serves as the
 * exit code: 1 when the window did not open, otherwise 0.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Zarrow.Desktop.Drawing;
using Zarrow.Desktop.Pictures;
using Zarrow.Desktop.Text;
using Zarrow.Desktop.Windowing;
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Core;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Rendering;

namespace Zarrow.SpriteBench;

/// <summary>
/// Frame time of N sprites drawn by the game's renderer (scene objects with sprite renderers, collected in draw
/// order and drawn through the atlas and the sprite shader) against bare raylib loops drawing the same pictures
/// in the same window: DrawTexturePro on the same atlas, and DrawTexture with one texture per picture. The
/// window has no vertical sync and no frame cap. It measures; it never judges.
/// </summary>
public static class SpriteBenchmark
{
    private const int WarmupFrames = 30;
    private const int Width = 1280;
    private const int Height = 720;

    public static int Run(IReadOnlyList<int> counts, int frames)
    {
        // Log entries go to standard error, so they do not break up the table on standard output.
        var log = new Logger { Sink = entry => Console.Error.WriteLine($"{entry.Level}: {entry.Message}") };
        using var window = new GameWindow(new WindowOptions { Title = "sprite benchmark", Size = new WindowSize(Width, Height), VSync = false,
            TargetFrameRate = 0, Multisample = false }, log);
        if (!window.IsOpen)
        {
            return 1;
        }

        Picture[] pictures = [GalleryArt.Badge(), GalleryArt.Blob(), GalleryArt.Arrow(), GalleryArt.Handle(48), PictureLibrary.Fallback, GalleryArt.Tile(64, 64)];
        // These are disposed in reverse order of declaration: painter, atlas, fonts, and the
        // window last, while its graphics context is still needed.
        using var fonts = FontSet.Upload(FontSet.RasteriseSystemFonts());
        using var atlas = new PictureAtlas(log);
        using var painter = new FramePainter(atlas, fonts, log);
        atlas.Prepare(pictures);
        // Same order as the pictures array, so a placement's PictureIndex finds its texture here.
        var separate = pictures.Select(picture => Upload(SkiaPictureRasterizer.Rasterize(picture, picture.PixelWidth, picture.PixelHeight, new List<string>()))).ToArray();

        Console.WriteLine($"{frames} frames measured after {WarmupFrames} warm-up frames, {Width}x{Height} window, no vsync; GL {Rlgl.GetVersion()}");
        Console.WriteLine("| sprites | path | mean frame ms | median ms | p95 ms | draw calls per frame | managed bytes per frame |");
        Console.WriteLine("|---:|---|---:|---:|---:|---:|---:|");
        foreach (var count in counts)
        {
            var runtime = new Runtime(new RuntimeOptions { RandomSeed = 1, Log = log });
            runtime.Screen.Width = Width;
            runtime.Screen.Height = Height;
            var placements = Populate(runtime, pictures, count);
            // The step is taken here, outside the timed frames, so the figures for the renderer
            // path do not include it.
            runtime.Step(1f / 60f);

            // Shared by the two bare loops, which reset it at the start of each frame. The
            // renderer path reports the painter's own counter.
            var counter = new DrawCallCounter();
            Measure(count, "renderer: sprite renderers through the atlas", frames, () =>
            {
                painter.Draw(runtime);
                return painter.Counter.DrawCalls;
            });
            Measure(count, "bare raylib: DrawTexturePro on the same atlas", frames, () =>
            {
                counter.Reset();
                Raylib.ClearBackground(Raylib_cs.Color.DarkBlue);
                foreach (var placement in placements)
                {
                    var region = atlas.Get(placement.Picture);
                    var texture = atlas.Pages[0].Texture;
                    // The region is in fractions of the page and raylib wants pixels: on a page
                    // 1024 wide, a U0 of 0.25 starts at pixel 256.
                    var source = new Rectangle(region.U0 * texture.Width, region.V0 * texture.Height,
                        (region.U1 - region.U0) * texture.Width, (region.V1 - region.V0) * texture.Height);
                    var size = new Vector2(source.Width, source.Height) * placement.Scale;
                    // Half the size as origin puts the sprite's centre on the placement's point
                    // and turns it about that centre, as the scene's sprites are placed.
                    Raylib.DrawTexturePro(texture, source, new Rectangle(placement.Window, size), size * 0.5f, placement.Angle, Raylib_cs.Color.White);
                    counter.Primitive(texture.Id, DrawMode.Quads);
                }

                // Sends the batched quads to the graphics card inside the timed part of the frame.
                Rlgl.DrawRenderBatchActive();
                return counter.DrawCalls;
            });
            Measure(count, "bare raylib: DrawTexture, one texture per picture", frames, () =>
            {
                counter.Reset();
                Raylib.ClearBackground(Raylib_cs.Color.DarkBlue);
                foreach (var placement in placements)
                {
                    var texture = separate[placement.PictureIndex];
                    // DrawTexture takes the point as the top left corner in whole pixels, and this
                    // path uses neither the placement's angle nor its scale.
                    Raylib.DrawTexture(texture, (int)placement.Window.X, (int)placement.Window.Y, Raylib_cs.Color.White);
                    counter.Primitive(texture.Id, DrawMode.Quads);
                }

                Rlgl.DrawRenderBatchActive();
                return counter.DrawCalls;
            });
        }

        // The using declarations close the window only when the method returns, so the textures
        // are unloaded while the context still exists.
        foreach (var texture in separate)
        {
            Raylib.UnloadTexture(texture);
        }

        return 0;
    }

    private static List<Placement> Populate(Runtime runtime, Picture[] pictures, int count)
    {
        var camera = runtime.ActiveScene.CreateObject("Camera").AddComponent<Camera>();
        // Half the view height in world units at 100 pixels to a unit: 720 / 200 = 3.6. It must
        // agree with the division by 100 in the positions below, or the scene and the bare loops
        // would draw in different places.
        camera.OrthographicSize = Height / 200f;
        // The fixed seed gives the same layout on every run, and a larger count begins with the
        // same sprites as a smaller one.
        var random = new Random(1234);
        var placements = new List<Placement>(count);
        for (var i = 0; i < count; i++)
        {
            var index = random.Next(pictures.Length);
            // Keeps each centre at least 20 pixels from the window's edges.
            var window = new Vector2(random.NextSingle() * (Width - 40) + 20, random.NextSingle() * (Height - 40) + 20);
            var angle = random.NextSingle() * 360f;
            var sprite = runtime.ActiveScene.CreateObject($"Sprite {i}").AddComponent<SpriteRenderer>();
            sprite.Picture = pictures[index];
            sprite.SortingOrder = i % 4;
            // Moves the origin from the top left corner to the middle and turns y upwards: window
            // point (640, 360) becomes (0, 0), and (1280, 0) becomes (6.4, 3.6).
            sprite.Transform.Position = new Vector3((window.X - Width / 2f) / 100f, (Height / 2f - window.Y) / 100f, 0f);
            // Window y runs down and scene y runs up, so the sign flips to make both turn the same
            // way on screen.
            sprite.Transform.LocalAngle = -angle;
            sprite.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
            // Every eighth sprite carries a material value of its own, so the renderer has to cope
            // with mixed materials. The bare loops draw these sprites like the rest.
            if (i % 8 == 0)
            {
                sprite.Material.Set(Zarrow.Platform.Rendering.Material.FlashAmount, 0.5f);
            }

            placements.Add(new Placement(pictures[index], index, window, angle, 0.5f));
        }

        return placements;
    }

    /// <summary>
    /// Draws the warm-up frames and then the measured ones, and prints one table row. The frame
    /// count must be at least 1, since it divides the allocation total and indexes the sorted
    /// times.
    /// </summary>
    private static void Measure(int count, string path, int frames, Func<int> drawFrame)
    {
        var times = new double[frames];
        var clock = new Stopwatch();
        var drawCalls = 0;
        long allocatedBefore = 0;
        // Warm-up frames have negative numbers, -30 to -1, so the measured ones index the array
        // directly from 0.
        for (var frame = -WarmupFrames; frame < frames; frame++)
        {
            if (frame == 0)
            {
                // Taken once the warm-up is over, so its allocations stay out of the figure. It
                // counts this thread only.
                allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            }

            clock.Restart();
            GameWindow.BeginFrame();
            // Overwritten each frame, so the row shows the draw calls of the last frame, not an
            // average.
            drawCalls = drawFrame();
            GameWindow.EndFrame();
            if (frame >= 0)
            {
                times[frame] = clock.Elapsed.TotalMilliseconds;
            }
        }

        var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / frames;
        Array.Sort(times);
        // The median and the 95th percentile are read by position, which needs the sort above: of
        // 300 frames, entries 150 and 285.
        Console.WriteLine($"| {count} | {path} | {times.Average():0.00} | {times[frames / 2]:0.00} | {times[(int)(frames * 0.95)]:0.00} | {drawCalls} | {allocated} |");
    }

    private static unsafe Texture2D Upload(RasterPicture picture)
    {
        // The native call reads the pixels through a raw pointer, so the array is pinned to keep
        // the garbage collector from moving it meanwhile.
        fixed (byte* data = picture.Pixels)
        {
            var image = new Image { Data = data, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    /// <summary>
    /// Window is in window pixels with y down, Angle in degrees. PictureIndex repeats the choice of
    /// Picture as a position in the texture array.
    /// </summary>
    private readonly record struct Placement(Picture Picture, int PictureIndex, Vector2 Window, float Angle, float Scale);
}
