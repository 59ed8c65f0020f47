/*
 * Paints the battle backdrops in code, along with two small plain squares per theme that carry its
 * top and bottom colours further. Create emits the squares first and then calls Build for each
 * theme, which hands a fresh canvas and a seeded Random to that theme's drawing method. The
 * drawing methods work from back to front: Sky, far Ridge bands, scenery, GroundStrip, then
 * details lying on the strip or floating in the air. Tiling rests on Ridge using whole waves and
 * on Wrapped repeating a shape that crosses a side. The Random is shared by all steps of one
 * theme, so adding, removing or reordering draws changes the scenery that follows.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// The eleven battle backdrops, "background.{theme}": 1920 x 810 pixels at 75 pixels per unit (25.6 x 10.8
/// units), pivot at the bottom centre. Each is layered sky, far range, middle ground and the ground strip the
/// enemies walk on (its top edge at <see cref="GroundLine"/> of the height), and tiles seamlessly side by side.
/// </summary>
public static class BackgroundPictures
{
    /// <summary>
    /// The width is also the tiling period used by Ridge, Spread and Wrapped. Some themes use fixed
    /// steps that add up to it, such as 24 paving stones of 80 pixels or 16 floor plates of 120,
    /// and the suns and planets have fixed positions, so a new width needs those revised as well.
    /// </summary>
    public const int Width = 1920;
    public const int Height = 810;
    public const float PixelsPerUnit = 75f;

    /// <summary>The ground line as a fraction of the height: the top edge of the walking strip.</summary>
    public const float GroundLine = Ground / (float)Height;

    /// <summary>
    /// In pixels from the bottom, so GroundLine comes to 160 / 810, about 0.198. GroundStrip waves
    /// its edge around 4 pixels above this, and the details on the strip use fixed heights that
    /// assume this value.
    /// </summary>
    private const float Ground = 160f;
    /// <summary>
    /// Serves as both the side of the fill squares and their pixels per unit, so a square measures
    /// one unit whatever the number is.
    /// </summary>
    private const int EdgeFillPixels = 8;
    /// <summary>
    /// Height in pixels over which GroundStrip fades to the flat bottom colour. Details painted
    /// after the strip are not covered by this fade.
    /// </summary>
    private const float BottomBlend = 36f;

    /// <summary>The themes in the order the shop lists them.</summary>
    public static IReadOnlyList<string> Themes { get; } =
        ["desert", "forest", "autumn", "snow", "volcano", "cherryBlossom", "egypt", "medieval", "fantasy", "sifi", "space"];

    // The colour each backdrop has along its top edge (the sky) and its bottom edge (the ground), shared by the
    // backdrop and the plain fills that extend it for views taller than the picture.
    private static readonly Dictionary<string, EdgeColours> Edges = new()
    {
        ["desert"] = new("#7EC8F0", "#D9A05A"),
        ["forest"] = new("#6FC3F2", "#8A5C36"),
        ["autumn"] = new("#F6B26B", "#7F4A26"),
        ["snow"] = new("#8FC4E8", "#C4D8EA"),
        ["volcano"] = new("#2A0808", "#221614"),
        ["cherryBlossom"] = new("#F7B9CF", "#A8967A"),
        ["egypt"] = new("#3A7BC8", "#C4924A"),
        ["medieval"] = new("#5FAEE8", "#847D74"),
        ["fantasy"] = new("#3B2A78", "#35586A"),
        ["sifi"] = new("#0C0A2A", "#16162A"),
        ["space"] = new("#05051A", "#5E5E76"),
    };

    /// <summary>
    /// The single place where the name prefix is formed; SkyName and GroundName append to it, so a
    /// backdrop and its fills stay linked. The theme is not checked against Themes.
    /// </summary>
    public static string Name(string theme) => $"background.{theme}";

    /// <summary>The plain fill that extends a backdrop upward, "background.{theme}.sky", pivot at its bottom centre.</summary>
    public static string SkyName(string theme) => $"{Name(theme)}.sky";

    /// <summary>The plain fill that extends a backdrop downward, "background.{theme}.ground", pivot at its top centre.</summary>
    public static string GroundName(string theme) => $"{Name(theme)}.ground";

    /// <summary>
    /// Gives 33 pictures: 22 fills in the order of Themes, then the 11 backdrops. The Build list is
    /// written out separately from Themes and Edges, so a new theme needs an entry in all three. A
    /// theme listed without edge colours makes EdgeFills throw KeyNotFoundException. Every call
    /// paints everything again.
    /// </summary>
    public static IReadOnlyList<Picture> Create() =>
    [
        .. Themes.SelectMany(EdgeFills),
        Build("desert", Desert),
        Build("forest", Forest),
        Build("autumn", Autumn),
        Build("snow", Snow),
        Build("volcano", Volcano),
        Build("cherryBlossom", CherryBlossom),
        Build("egypt", Egypt),
        Build("medieval", Medieval),
        Build("fantasy", Fantasy),
        Build("sifi", Sifi),
        Build("space", Space),
    ];

    private static Picture Build(string theme, Action<PictureBuilder, Random> draw)
    {
        var builder = new PictureBuilder(Width, Height) { OutlineWidth = 3f, OutlineColor = Tone.Ink.WithAlpha(0.7f) };
        // The seed depends only on the theme name, so a theme gets the same number sequence each
        // time it is built. For "desert" it is 6 * 7919 + 100 = 47614. "snow" and "sifi" share
        // 31791 through equal length and first letter, but spend the numbers on different shapes.
        // Renaming a theme can rearrange its scenery.
        draw(builder, new Random(theme.Length * 7919 + theme[0]));
        return builder.BuildPivot(Name(theme), 0.5f, 0f, PixelsPerUnit);
    }

    private static Color C(string hex) => Tone.Hex(hex);

    // One world unit square of each edge colour; stretched to any size without showing it.
    private static IEnumerable<Picture> EdgeFills(string theme)
    {
        var edges = Edges[theme];
        var sky = new PictureBuilder(EdgeFillPixels, EdgeFillPixels);
        // Overshoots the 8 pixel canvas by 2 on all sides, so the soft edge of the shape falls
        // outside and the border pixels keep the full colour when the square is stretched.
        sky.Rect(-2f, -2f, EdgeFillPixels + 4f, EdgeFillPixels + 4f, Paint.Solid(C(edges.Sky)).NoOutline());
        yield return sky.BuildPivot(SkyName(theme), 0.5f, 0f, EdgeFillPixels);
        var ground = new PictureBuilder(EdgeFillPixels, EdgeFillPixels);
        ground.Rect(-2f, -2f, EdgeFillPixels + 4f, EdgeFillPixels + 4f, Paint.Solid(C(edges.Ground)).NoOutline());
        // The pivot's height is 1 here and 0 for the sky square: the ground hangs down from the
        // backdrop's lower edge, while the sky stands on its upper edge.
        yield return ground.BuildPivot(GroundName(theme), 0.5f, 1f, EdgeFillPixels);
    }

    /// <summary>
    /// Offset 0 is the top of the picture. Each theme puts its Edges sky colour there, which is
    /// what lets the sky fill above continue it; a different first stop would show a seam. The
    /// rectangle covers the whole canvas, so Sky has to come first.
    /// </summary>
    private static void Sky(PictureBuilder b, params (float Offset, string Hex)[] stops) =>
        b.Rect(-4f, -4f, Width + 8f, Height + 8f, Paint.Vertical([.. stops.Select(s => new GradientStop(s.Offset, C(s.Hex)))]).NoOutline());

    /// <summary>
    /// A filled band whose top edge is <paramref name="baseY"/> plus whole numbers of sine waves across the width,
    /// so the left and right edges meet when the picture is tiled. The band runs past the edges to hide its outline.
    /// </summary>
    private static void Ridge(PictureBuilder b, Paint paint, float baseY, params (int Cycles, float Amplitude, float Phase)[] waves)
    {
        // The polygon starts and ends 20 pixels below the canvas, so the band fills everything
        // under its crest. A ridge therefore hides the lower part of whatever was drawn before it,
        // and ridges must go from far to near.
        var points = new List<Vector2> { new(-20f, -20f) };
        const int samples = 120;
        // Runs one sample past each side, from x = -16 to 1936 in steps of 16. With 120 samples
        // the busiest wave in use, 11 cycles, still gets about 11 points per cycle; much higher
        // counts would look angular.
        for (var i = -1; i <= samples + 1; i++)
        {
            var x = i * (Width / (float)samples);
            points.Add(new Vector2(x, RidgeHeight(x, baseY, waves)));
        }

        points.Add(new Vector2(Width + 20f, -20f));
        b.Polygon(points, paint);
    }

    /// <summary>
    /// Ridge and the scenery placed on it share this formula. A caller that wants to stand
    /// something on a ridge has to repeat that ridge's base and waves exactly, otherwise the object
    /// floats or sinks.
    /// </summary>
    private static float RidgeHeight(float x, float baseY, (int Cycles, float Amplitude, float Phase)[] waves)
    {
        var y = baseY;
        foreach (var (cycles, amplitude, phase) in waves)
        {
            // A whole number of cycles makes the value at x + Width equal to that at x. Example
            // with base 290 and waves (3, 34, 0.3) and (8, 10, 1.1) at x = 480: 290 - 32.5 + 8.9
            // gives about 266.4. With no waves the ridge is flat at its base.
            y += amplitude * MathF.Sin(MathF.Tau * cycles * x / Width + phase);
        }

        return y;
    }

    /// <summary>Draws at x and again one width to the left or right when the drawing crosses an edge.</summary>
    private static void Wrapped(float x, float halfWidth, Action<float> draw)
    {
        // The callback runs once, or again with a shifted x, so it must place everything relative
        // to its argument. With x = 1900 and a half width of 40 the reach is 1940, so a second
        // copy is drawn at -20. The half width should cover the drawing's full reach, outline
        // included; one that only touches the edge is not repeated.
        draw(x);
        if (x + halfWidth > Width)
        {
            draw(x - Width);
        }

        if (x - halfWidth < 0f)
        {
            draw(x + Width);
        }
    }

    /// <summary>Evenly spread positions with a random jitter, for rows of trees, rocks and buildings.</summary>
    private static IEnumerable<float> Spread(Random random, int count, float jitter)
    {
        // Each item owns an equal slot and starts from its middle. With 6 items the slot is 320
        // pixels, and a jitter of 0.6 moves the first one between 64 and 256. Up to a jitter of 1
        // the items keep their order and stay inside the picture.
        var step = Width / (float)count;
        for (var i = 0; i < count; i++)
        {
            // Yielded lazily, so the jitter is drawn between the random calls made in the caller's
            // loop body. Turning the sequence into a list first would change the order of draws
            // and with it the scene.
            yield return (i + 0.5f) * step + ((float)random.NextDouble() - 0.5f) * jitter * step;
        }
    }

    /// <summary>
    /// Takes exactly one number from the theme's sequence and scales it from min up to max. The
    /// order of successive calls therefore decides which value becomes a position and which a size.
    /// </summary>
    private static float Next(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>The walking strip: a gradient band with a lit lip along its top edge.</summary>
    private static void GroundStrip(PictureBuilder b, string top, string bottom, string lip, float lipHeight = 14f)
    {
        // The lip is a full band at 164, and the soil band that follows covers all but its top.
        // Together the waves move the edge by at most 5 pixels.
        Ridge(b, Paint.Vertical(C(lip), Tone.Darker(C(lip), 0.15f)).Outline(4f), Ground + 4f, (6, 3f, 0.4f), (11, 2f, 1.3f));
        // The waves must be the same as the lip's, so that the lip keeps an even thickness. With
        // the default lip of 14 the soil starts at 150 and never drops below 145, which gives
        // later details a limit to stay under.
        Ridge(b, Paint.Vertical(C(top), C(bottom)).Outline(Tone.Darker(C(bottom), 0.35f), 3f), Ground + 4f - lipHeight, (6, 3f, 0.4f), (11, 2f, 1.3f));

        // The bottom rows settle on the plain bottom colour, so the ground fill below the picture meets it unseen.
        b.Rect(-4f, -4f, Width + 8f, BottomBlend + 4f, Paint.Vertical(C(bottom).WithAlpha(0f), C(bottom)).NoOutline());
    }

    private static void Pebbles(PictureBuilder b, Random random, int count, string hex, float maxY = Ground - 24f)
    {
        for (var i = 0; i < count; i++)
        {
            var x = Next(random, 0f, Width);
            var y = Next(random, 10f, maxY);
            // Stones lower in the picture count as nearer and are drawn larger: the factor is
            // about 1.17 at y = 10 and about 0.78 at y = 136, the default upper limit.
            var r = Next(random, 4f, 10f) * (1.2f - y / Ground * 0.5f);
            Wrapped(x, r, cx => b.Ellipse(cx, y, r * 1.4f, r * 0.8f, Paint.Shaded(C(hex)).Outline(Tone.Darker(C(hex), 0.45f), 2f)));
        }
    }

    private static void Cloud(PictureBuilder b, float x, float y, float size, Color color, float outline = 0f)
    {
        var paint = Paint.Vertical(color, Tone.Darker(color, 0.12f));
        // Zero means no outline at all, which suits the translucent desert clouds; a positive
        // value gives a darker rim of that width.
        paint = outline > 0f ? paint.Outline(Tone.Darker(color, 0.3f), outline) : paint.NoOutline();
        // The puffs reach 1.5 sizes to either side, and 1.6 leaves room for the outline. A cloud
        // of size 60 spans 90 pixels each way and is wrapped at 96.
        Wrapped(x, size * 1.6f, cx => b.Blob(
            paint,
            cx - size * 1.5f, y, cx - size * 1.2f, y + size * 0.55f, cx - size * 0.5f, y + size * 0.8f, cx, y + size * 1.15f,
            cx + size * 0.6f, y + size * 0.9f, cx + size * 1.25f, y + size * 0.6f, cx + size * 1.5f, y, cx, y - size * 0.15f));
    }

    private static void Sun(PictureBuilder b, float x, float y, float radius, string core, string halo)
    {
        // The halo is three radii wide and is not wrapped, so a sun needs that much room on both
        // sides. In the desert 330 - 210 leaves 120 pixels on the left. The disc on top fades to
        // the halo colour, which softens its rim.
        b.Circle(x, y, radius * 3f, Paint.Glow(C(halo).WithAlpha(0.55f), C(halo).WithAlpha(0f)));
        b.Circle(x, y, radius, Paint.Glow(C(core), C(halo)));
    }

    private static void RoundTree(PictureBuilder b, float x, float y, float size, string leaves, string trunk)
    {
        // (x, y) is the foot of the trunk and all measures are shares of size. The crown reaches
        // 0.8 sizes sideways and 1.88 upward, so callers wrap by a full size. The trunk goes first
        // and the leaves hide its top.
        b.Box(x, y + size * 0.45f, size * 0.22f, size * 0.9f, Paint.Shaded(C(trunk)), size * 0.08f);
        var leaf = Paint.Ball(C(leaves), 0.8f);
        b.Circle(x - size * 0.38f, y + size * 1.05f, size * 0.42f, leaf);
        b.Circle(x + size * 0.38f, y + size * 1.05f, size * 0.42f, leaf);
        b.Circle(x, y + size * 1.38f, size * 0.5f, leaf);
        b.Highlight(x - size * 0.2f, y + size * 1.6f, size * 0.16f, size * 0.09f, 0.35f, 25f);
    }

    private static void PineTree(PictureBuilder b, float x, float y, float size, string needles, string? snow = null)
    {
        b.Rect(x - size * 0.07f, y, size * 0.14f, size * 0.3f, Paint.Shaded(C("#6B4A2F")), 2f);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers rise by 0.32 but are 0.5 tall, so neighbours overlap by 0.18 sizes and leave
            // no gap. Their tips lie at 0.72, 1.04 and 1.36 sizes, and drawing upward puts each
            // higher tier in front of the one below.
            var baseY = y + size * (0.22f + tier * 0.32f);
            var half = size * (0.42f - tier * 0.1f);
            var top = baseY + size * 0.5f;
            b.Polygon(Paint.Shaded(C(needles), 0.8f), x - half, baseY, x + half, baseY, x, top);
            if (snow is not null)
            {
                // The cap stays inside its tier: 0.24 sizes below the tip the tier is 0.48 of its
                // half width, while the cap goes out to 0.45. Being free of an outline, it leaves
                // the tier's own edge visible.
                b.Polygon(Paint.Solid(C(snow)).NoOutline(), x - half * 0.45f, top - size * 0.24f, x, top - 1f, x + half * 0.45f, top - size * 0.24f, x + half * 0.15f, top - size * 0.3f, x - half * 0.1f, top - size * 0.22f);
            }
        }
    }

    private static void Desert(PictureBuilder b, Random random)
    {
        Sky(b, (0f, Edges["desert"].Sky), (0.55f, "#BFE3F2"), (1f, "#FFE2B0"));
        Sun(b, 330f, 650f, 70f, "#FFFBE0", "#FFE58A");
        Cloud(b, 820f, 660f, 60f, C("#FFFFFF").WithAlpha(0.85f));
        Cloud(b, 1500f, 700f, 45f, C("#FFFFFF").WithAlpha(0.75f));
        Ridge(b, Paint.Vertical(C("#F2C98A"), C("#E8B36E")).NoOutline(), 330f, (2, 34f, 0.5f), (5, 14f, 2f));
        Ridge(b, Paint.Vertical(C("#EDB46A"), C("#DC9A50")).Outline(C("#C98640"), 3f), 250f, (3, 30f, 1.7f), (7, 10f, 0.2f));
        foreach (var x in Spread(random, 6, 0.6f))
        {
            // Repeats the base and waves of the ridge just drawn, then sinks the foot 14 pixels so
            // that a cactus on a slope shows no gap under its stem.
            var y = RidgeHeight(x, 250f, [(3, 30f, 1.7f), (7, 10f, 0.2f)]) - 14f;
            var size = Next(random, 70f, 120f);
            Wrapped(x, size * 0.6f, cx => Cactus(b, cx, y, size));
        }

        foreach (var x in Spread(random, 5, 0.8f))
        {
            Wrapped(x, 40f, cx => b.Blob(Paint.Shaded(C("#B98A5A")), cx - 40f, 176f, cx - 22f, 210f, cx + 10f, 216f, cx + 38f, 190f, cx + 36f, 176f));
        }

        GroundStrip(b, "#F0C27A", Edges["desert"].Ground, "#F7D694");
        // Sand ripples lie on the soil, so they follow GroundStrip. Their highest point is 128,
        // below the lowest soil edge at 145.
        for (var i = 0; i < 14; i++)
        {
            var x = Next(random, 0f, Width);
            var y = Next(random, 20f, 120f);
            Wrapped(x, 50f, cx => b.Curve(Paint.Stroke(C("#C98A48").WithAlpha(0.7f), 3f), cx - 46f, y, cx - 16f, y + 6f, cx + 16f, y + 2f, cx + 46f, y + 8f));
        }

        Pebbles(b, random, 18, "#B98A5A");
    }

    private static void Cactus(PictureBuilder b, float x, float y, float size)
    {
        var green = Paint.Shaded(C("#5FA84A"));
        var w = size * 0.18f;
        b.Rect(x - size * 0.42f, y + size * 0.35f, w * 0.8f, size * 0.42f, green, w * 0.4f);
        b.Rect(x - size * 0.42f, y + size * 0.35f, size * 0.36f, w * 0.8f, green, w * 0.4f);
        b.Rect(x + size * 0.26f, y + size * 0.5f, w * 0.8f, size * 0.36f, green, w * 0.4f);
        b.Rect(x + size * 0.06f, y + size * 0.5f, size * 0.34f, w * 0.8f, green, w * 0.4f);
        // The stem comes after the arms and covers their inner ends, which stop 0.06 sizes from
        // the middle, inside the stem's half width of 0.09. The arms then appear to grow out of
        // it.
        b.Rect(x - w * 0.5f, y, w, size, green, w * 0.5f);
        b.Line(Paint.Stroke(C("#3F7F36"), 2f), x, y + size * 0.1f, x, y + size * 0.9f);
        b.Highlight(x - w * 0.2f, y + size * 0.75f, w * 0.15f, size * 0.15f, 0.35f);
        b.Circle(x, y + size + 2f, w * 0.3f, Paint.Solid(C("#FF7FA8")).Outline(2f));
    }

    private static void Forest(PictureBuilder b, Random random)
    {
        Sky(b, (0f, Edges["forest"].Sky), (0.6f, "#BDE6F5"), (1f, "#E8F7E4"));
        Sun(b, 300f, 660f, 60f, "#FFFDE8", "#FFF0A0");
        Cloud(b, 700f, 640f, 70f, Color.White, 3f);
        Cloud(b, 1350f, 700f, 50f, Color.White, 3f);
        Cloud(b, 1800f, 600f, 40f, Color.White, 3f);
        Ridge(b, Paint.Vertical(C("#9CC7C9"), C("#86B6B3")).NoOutline(), 400f, (2, 60f, 0.8f), (5, 24f, 2.1f));
        Ridge(b, Paint.Vertical(C("#7FB86A"), C("#5E9E4E")).Outline(C("#4C8440"), 3f), 290f, (3, 34f, 0.3f), (8, 10f, 1.1f));
        foreach (var x in Spread(random, 16, 0.7f))
        {
            // The 30 pixel drop hides the feet behind the crest line on slopes. The numbers must
            // match the ridge above, since RidgeHeight knows nothing of what has been painted.
            var y = RidgeHeight(x, 290f, [(3, 34f, 0.3f), (8, 10f, 1.1f)]) - 30f;
            var size = Next(random, 60f, 90f);
            Wrapped(x, size * 0.5f, cx => PineTree(b, cx, y, size * 1.3f, "#2F7A4A"));
        }

        Ridge(b, Paint.Vertical(C("#74C257"), C("#56A640")).Outline(C("#3D7F2E"), 3f), 210f, (2, 22f, 2.3f), (7, 8f, 0.6f));
        foreach (var x in Spread(random, 9, 0.6f))
        {
            var size = Next(random, 90f, 130f);
            Wrapped(x, size, cx => RoundTree(b, cx, 190f, size, random.Next(2) == 0 ? "#4FA83D" : "#3E9440", "#7A5230"));
        }

        GroundStrip(b, "#B07D4E", Edges["forest"].Ground, "#6CC04A", 16f);
        Pebbles(b, random, 22, "#9A9088");
        for (var i = 0; i < 16; i++)
        {
            var x = Next(random, 0f, Width);
            // Grass tufts start at 148 and rise to 176, across the lip at 164, to break up the
            // smooth edge. Painted before the strip, their lower halves would vanish under it.
            Wrapped(x, 14f, cx => b.Polygon(Paint.Shaded(C("#5DB240")).Outline(2f), cx - 12f, Ground - 12f, cx - 6f, Ground + 12f, cx - 1f, Ground - 6f, cx + 5f, Ground + 16f, cx + 12f, Ground - 12f));
        }
    }

    private static void Autumn(PictureBuilder b, Random random)
    {
        Sky(b, (0f, Edges["autumn"].Sky), (0.55f, "#FAD7A0"), (1f, "#FFF1D0"));
        Sun(b, 320f, 640f, 66f, "#FFF6D8", "#FFC66E");
        Cloud(b, 900f, 670f, 56f, C("#FFE8C8"), 3f);
        Cloud(b, 1600f, 620f, 44f, C("#FFE8C8"), 3f);
        Ridge(b, Paint.Vertical(C("#C9928C"), C("#B07A7A")).NoOutline(), 380f, (2, 50f, 1.4f), (5, 20f, 0.3f));
        Ridge(b, Paint.Vertical(C("#D99A52"), C("#C07C3A")).Outline(C("#9A5E2A"), 3f), 280f, (3, 30f, 2.2f), (7, 10f, 0.9f));
        // Both tree rows and the falling leaves pick from this one palette, so a change here
        // recolours them all.
        string[] leaves = ["#E5552D", "#F08A24", "#F6C143", "#C9402A"];
        foreach (var x in Spread(random, 14, 0.7f))
        {
            var y = RidgeHeight(x, 280f, [(3, 30f, 2.2f), (7, 10f, 0.9f)]) - 26f;
            var size = Next(random, 50f, 75f);
            // Picked before Wrapped runs, so a tree that crosses a side has the same colour in
            // both copies.
            var color = leaves[random.Next(leaves.Length)];
            Wrapped(x, size, cx => RoundTree(b, cx, y, size, color, "#6B4A2F"));
        }

        Ridge(b, Paint.Vertical(C("#C98A3E"), C("#A86E2E")).Outline(C("#7F5022"), 3f), 205f, (2, 18f, 0.7f), (6, 8f, 2.6f));
        foreach (var x in Spread(random, 8, 0.6f))
        {
            var size = Next(random, 95f, 135f);
            var color = leaves[random.Next(leaves.Length)];
            Wrapped(x, size, cx => RoundTree(b, cx, 188f, size, color, "#5C3A22"));
        }

        GroundStrip(b, "#A66A3A", Edges["autumn"].Ground, "#D98A36", 16f);
        for (var i = 0; i < 40; i++)
        {
            var x = Next(random, 0f, Width);
            // Leaves fall over the entire scene, from the soil up to 750, and so they come after
            // everything else.
            var y = Next(random, 14f, Height - 60f);
            var angle = Next(random, 0f, 180f);
            var color = leaves[random.Next(leaves.Length)];
            Wrapped(x, 12f, cx => b.Ellipse(cx, y, 9f, 4.5f, Paint.Shaded(C(color)).Outline(2f), angle));
        }
    }

    private static void Snow(PictureBuilder b, Random random)
    {
        Sky(b, (0f, Edges["snow"].Sky), (0.6f, "#CFE6F5"), (1f, "#F4FAFF"));
        Ridge(b, Paint.Vertical(C("#A9BFD6"), C("#95ADC6")).NoOutline(), 380f, (2, 90f, 0.9f), (5, 30f, 2.5f), (9, 10f, 0.2f));
        foreach (var x in Spread(random, 4, 0.3f))
        {
            // Taken at the original x even for a wrapped copy. That is correct because the ridge
            // repeats after one width, so both copies sit at the same height.
            var peak = RidgeHeight(x, 380f, [(2, 90f, 0.9f), (5, 30f, 2.5f), (9, 10f, 0.2f)]);
            // The tip stands 10 pixels above the crest and the ragged lower edge hangs about 30 to
            // 50 below it. The nearer ridge drawn next must not come first, or the caps would lie
            // over it.
            Wrapped(x, 120f, cx => b.Polygon(Paint.Solid(C("#F4FAFF")).NoOutline(), cx - 60f, peak - 50f, cx - 20f, peak - 30f, cx, peak - 46f, cx + 24f, peak - 28f, cx + 60f, peak - 52f, cx, peak + 10f));
        }

        Ridge(b, Paint.Vertical(C("#E6F1FA"), C("#C8DCEC")).Outline(C("#9DB8D0"), 3f), 280f, (3, 30f, 1.2f), (8, 10f, 0.5f));
        foreach (var x in Spread(random, 18, 0.8f))
        {
            var y = RidgeHeight(x, 280f, [(3, 30f, 1.2f), (8, 10f, 0.5f)]) - 24f;
            var size = Next(random, 60f, 100f);
            Wrapped(x, size * 0.5f, cx => PineTree(b, cx, y, size, "#2E6B55", "#F4FAFF"));
        }

        Ridge(b, Paint.Vertical(C("#F4FAFF"), C("#D6E6F2")).Outline(C("#9DB8D0"), 3f), 205f, (2, 16f, 0.1f), (7, 6f, 1.9f));
        foreach (var x in Spread(random, 7, 0.6f))
        {
            var size = Next(random, 120f, 170f);
            Wrapped(x, size * 0.5f, cx => PineTree(b, cx, 180f, size, "#245C48", "#FFFFFF"));
        }

        GroundStrip(b, "#F2F8FD", Edges["snow"].Ground, "#FFFFFF", 12f);
        for (var i = 0; i < 12; i++)
        {
            var x = Next(random, 0f, Width);
            var y = Next(random, 20f, 120f);
            Wrapped(x, 60f, cx => b.Curve(Paint.Stroke(C("#B4CCE2"), 3f), cx - 56f, y, cx - 20f, y + 8f, cx + 20f, y + 6f, cx + 56f, y));
        }

        // Flakes are the last step, in front of trees and ground alike. They start at y = 40 and
        // are spread by chance, not by Spread, so they may bunch up.
        for (var i = 0; i < 70; i++)
        {
            var x = Next(random, 0f, Width);
            var y = Next(random, 40f, Height - 10f);
            var r = Next(random, 2.5f, 6f);
            Wrapped(x, r, cx => b.Circle(cx, y, r, Paint.Solid(Color.White.WithAlpha(0.9f)).NoOutline()));
        }
    }

    private static void Volcano(PictureBuilder b, Random random)
    {
        var lava = C("#FF7A1A");
        Sky(b, (0f, Edges["volcano"].Sky), (0.55f, "#6E1A10"), (1f, "#C9461C"));
        Cloud(b, 500f, 700f, 80f, C("#3A1A1A"), 3f);
        Cloud(b, 1300f, 730f, 90f, C("#40201C"), 3f);
        Ridge(b, Paint.Vertical(C("#4A1A14"), C("#3A1410")).NoOutline(), 330f, (2, 40f, 2.4f), (6, 16f, 0.4f));
        // With 420 pixels either way around 960 the cone never reaches a side, so this runs once.
        // Inside, the order matters: cone, crater, glow, lava streams, then smoke over the top.
        Wrapped(960f, 420f, cx =>
        {
            b.Polygon(Paint.Vertical(C("#3A2220"), C("#24130F")).Outline(C("#140808"), 3f), cx - 420f, 200f, cx - 90f, 560f, cx + 90f, 560f, cx + 420f, 200f);
            b.Ellipse(cx, 560f, 92f, 16f, Paint.Glow(C("#FFE066"), lava).Outline(C("#140808"), 3f));
            b.Circle(cx, 600f, 170f, Paint.Glow(lava.WithAlpha(0.5f), lava.WithAlpha(0f)));
            // The streams begin at 556, just under the crater's centre at 560, so they seem to
            // spill from it. Each outline goes down one side and returns along the other to give a
            // stream that narrows towards its end.
            b.Path(PathSketch.At(cx - 30f, 556f).QuadTo(cx - 60f, 460f, cx - 140f, 380f).QuadTo(cx - 120f, 400f, cx - 100f, 330f).QuadTo(cx - 60f, 420f, cx - 14f, 552f).Close(), Paint.Vertical(C("#FFD23F"), lava).Outline(C("#7A1A0E"), 2f));
            b.Path(PathSketch.At(cx + 20f, 556f).QuadTo(cx + 50f, 470f, cx + 110f, 420f).QuadTo(cx + 120f, 380f, cx + 150f, 320f).QuadTo(cx + 90f, 430f, cx + 36f, 552f).Close(), Paint.Vertical(C("#FFD23F"), lava).Outline(C("#7A1A0E"), 2f));
            b.Blob(Paint.Vertical(C("#5A3A36").WithAlpha(0.9f), C("#2A1A1A").WithAlpha(0.6f)).NoOutline(), cx - 60f, 590f, cx - 90f, 660f, cx - 30f, 720f, cx + 50f, 740f, cx + 110f, 690f, cx + 70f, 620f);
        });

        Ridge(b, Paint.Vertical(C("#3A2422"), C("#281816")).Outline(C("#140808"), 3f), 220f, (3, 22f, 1.1f), (8, 8f, 0.2f));
        foreach (var x in Spread(random, 7, 0.7f))
        {
            var h = Next(random, 80f, 160f);
            Wrapped(x, 40f, cx => b.Polygon(Paint.Shaded(C("#3A2826")).Outline(C("#140808"), 3f), cx - 36f, 200f, cx - 10f, 200f + h, cx + 6f, 200f + h * 0.8f, cx + 34f, 200f));
        }

        GroundStrip(b, "#3A2A28", Edges["volcano"].Ground, "#4E3632", 12f);
        for (var i = 0; i < 9; i++)
        {
            var x = Next(random, 0f, Width);
            var y = Next(random, 20f, 120f);
            Wrapped(x, 80f, cx =>
            {
                // The same points are stroked twice, first wide and faint, then thin and bright,
                // which gives the crack a glow. Both calls must keep identical coordinates.
                b.Line(Paint.Stroke(lava.WithAlpha(0.35f), 12f), cx - 70f, y, cx - 30f, y + 10f, cx + 10f, y - 2f, cx + 60f, y + 8f);
                b.Line(Paint.Stroke(C("#FFC23A"), 3.5f), cx - 70f, y, cx - 30f, y + 10f, cx + 10f, y - 2f, cx + 60f, y + 8f);
            });
        }

        for (var i = 0; i < 36; i++)
        {
            var x = Next(random, 0f, Width);
            var y = Next(random, 180f, Height);
            var r = Next(random, 2f, 5f);
            // Drawn at 2.5 times r and wrapped at 3 times. The gradient drops from a bright core
            // to clear at the rim, so the visible spark is much smaller than the circle.
            Wrapped(x, r * 3f, cx => b.Circle(cx, y, r * 2.5f, Paint.Glow(new GradientStop(0f, C("#FFE066")), new GradientStop(0.35f, lava.WithAlpha(0.8f)), new GradientStop(1f, lava.WithAlpha(0f)))));
        }
    }

    private static void CherryBlossom(PictureBuilder b, Random random)
    {
        Sky(b, (0f, Edges["cherryBlossom"].Sky), (0.6f, "#FBDDE6"), (1f, "#FFF4EC"));
        Sun(b, 340f, 620f, 80f, "#FFF8F0", "#FFD2DE");
        Wrapped(1300f, 360f, cx =>
        {
            b.Polygon(Paint.Vertical(C("#B8A6D6"), C("#A394C8")).NoOutline(), cx - 360f, 250f, cx - 70f, 520f, cx + 70f, 520f, cx + 360f, 250f);
            b.Polygon(Paint.Solid(C("#FAF6FF")).NoOutline(), cx - 70f, 520f, cx + 70f, 520f, cx + 110f, 480f, cx + 60f, 490f, cx + 20f, 462f, cx - 30f, 488f, cx - 110f, 478f);
        });

        Ridge(b, Paint.Vertical(C("#C7D9A0"), C("#A9C486")).Outline(C("#8AA86A"), 3f), 270f, (3, 26f, 0.9f), (7, 8f, 2.2f));
        // The height is read at the fixed 560, where the ridge gives 270 + 3 + 5 = 278, and the
        // foot is sunk 20 pixels to 258. Moving the pagoda means changing 560 in both places.
        Wrapped(560f, 80f, cx => Pagoda(b, cx, RidgeHeight(560f, 270f, [(3, 26f, 0.9f), (7, 8f, 2.2f)]) - 20f));
        foreach (var x in Spread(random, 7, 0.6f))
        {
            var size = Next(random, 110f, 150f);
            Wrapped(x, size * 1.2f, cx => CherryTree(b, cx, 186f, size));
        }

        GroundStrip(b, "#C9B89A", Edges["cherryBlossom"].Ground, "#9CCB7A", 14f);
        for (var i = 0; i < 10; i++)
        {
            var x = Next(random, 0f, Width);
            var y = Next(random, 30f, 110f);
            Wrapped(x, 30f, cx => b.Ellipse(cx, y, 26f, 9f, Paint.Shaded(C("#D8CCB8")).Outline(C("#9A8A70"), 2f)));
        }

        for (var i = 0; i < 60; i++)
        {
            var x = Next(random, 0f, Width);
            var y = Next(random, 10f, Height - 40f);
            var angle = Next(random, 0f, 180f);
            // Petals drift in front of the whole scene, as the autumn leaves do, so they come
            // last.
            Wrapped(x, 10f, cx => b.Ellipse(cx, y, 7f, 4f, Paint.Solid(C("#FF9EC0")).Outline(C("#D86A92"), 1.5f), angle));
        }
    }

    // Red storeys under slate-blue roofs whose eaves sweep up at the tips, lit along their upper edge, so the
    // tower reads as a pagoda in the haze rather than as dark slabs.
    private static void Pagoda(PictureBuilder b, float x, float y)
    {
        var roof = Paint.Shaded(C("#6E7FA6")).Outline(C("#3A4466"), 2.5f);
        var lit = Paint.Solid(C("#A9B8D8")).NoOutline();
        for (var tier = 0; tier < 3; tier++)
        {
            // Storeys are 46 pixels apart and each half width shrinks by 12: 56, 44, 32. A roof
            // tops out at 52 above its storey's base, so the next storey starts 6 pixels inside it
            // and, drawn later, covers the join.
            var baseY = y + tier * 46f;
            var half = 56f - tier * 12f;
            b.Rect(x - half * 0.55f, baseY, half * 1.1f, 30f, Paint.Shaded(C("#D0503C")).Outline(C("#7A2A1E"), 2.5f));
            b.Rect(x - half * 0.3f, baseY + 8f, half * 0.6f, 12f, Paint.Solid(C("#F2D08E")).Outline(C("#7A2A1E"), 1.5f));
            b.Path(PathSketch.At(x - half - 18f, baseY + 44f)
                .QuadTo(x - half * 0.7f, baseY + 30f, x, baseY + 30f)
                .QuadTo(x + half * 0.7f, baseY + 30f, x + half + 18f, baseY + 44f)
                .LineTo(x + half * 0.55f, baseY + 52f)
                .LineTo(x - half * 0.55f, baseY + 52f)
                .Close(), roof);
            b.Rect(x - half * 0.5f, baseY + 47f, half, 3f, lit, 1.5f);
        }

        // The last roof ends at 2 * 46 + 52 = 144 above the foot, and the spire starts 4 pixels
        // lower so that it is rooted in it. Changing the number of storeys or their spacing means
        // moving the spire and its ball too.
        b.Rect(x - 3f, y + 140f, 6f, 26f, Paint.Solid(C("#6E7FA6")).Outline(C("#3A4466"), 2f));
        b.Circle(x, y + 168f, 5f, Paint.Solid(C("#F2D08E")).Outline(C("#7A2A1E"), 1.5f));
    }

    private static void CherryTree(PictureBuilder b, float x, float y, float size)
    {
        var bark = Paint.Shaded(C("#5A3A36"));
        b.Path(PathSketch.At(x - size * 0.1f, y).QuadTo(x - size * 0.02f, y + size * 0.5f, x - size * 0.4f, y + size * 0.9f).LineTo(x - size * 0.3f, y + size * 0.96f).QuadTo(x + size * 0.06f, y + size * 0.6f, x + size * 0.1f, y + size * 0.7f).QuadTo(x + size * 0.2f, y + size * 0.85f, x + size * 0.4f, y + size * 0.95f).LineTo(x + size * 0.44f, y + size * 0.88f).QuadTo(x + size * 0.14f, y + size * 0.5f, x + size * 0.12f, y).Close(), bark);
        var blossom = Paint.Ball(C("#FFB3CC"), 0.7f).Outline(C("#C8648A"), 3f);
        // Offsets and radii are shares of size. The widest puff reaches 0.55 + 0.32 = 0.87 sizes
        // to the left, within the 1.2 sizes used for wrapping. The puffs follow the bark and hide
        // the ends of its fork.
        foreach (var (dx, dy, r) in new[] { (-0.55f, 0.95f, 0.32f), (0.5f, 1.0f, 0.34f), (-0.2f, 1.25f, 0.38f), (0.22f, 1.3f, 0.36f), (0f, 1.0f, 0.36f) })
        {
            b.Circle(x + dx * size, y + dy * size, r * size, blossom);
        }

        b.Highlight(x - size * 0.3f, y + size * 1.45f, size * 0.14f, size * 0.07f, 0.45f, 20f);
    }

    private static void Egypt(PictureBuilder b, Random random)
    {
        Sky(b, (0f, Edges["egypt"].Sky), (0.55f, "#8CC0E0"), (1f, "#FFD98A"));
        Sun(b, 300f, 660f, 64f, "#FFFBE0", "#FFD870");
        Ridge(b, Paint.Vertical(C("#E9C48A"), C("#D9AE72")).NoOutline(), 260f, (2, 20f, 0.4f), (5, 8f, 1.6f));
        foreach (var (x, size) in new[] { (760f, 300f), (1080f, 220f), (1560f, 180f) })
        {
            Wrapped(x, size, cx => Pyramid(b, cx, 236f, size));
        }

        Wrapped(360f, 30f, cx =>
        {
            b.Polygon(Paint.Shaded(C("#D9B070")).Outline(C("#8A6A3A"), 3f), cx - 22f, 190f, cx + 22f, 190f, cx + 14f, 460f, cx - 14f, 460f);
            b.Polygon(Paint.Shaded(C("#F2C14E")).Outline(C("#8A6A3A"), 3f), cx - 14f, 460f, cx + 14f, 460f, cx, 494f);
            foreach (var y in new[] { 300f, 350f, 400f })
            {
                b.Line(Paint.Stroke(C("#8A6A3A"), 2.5f), cx - 8f, y, cx + 8f, y);
            }
        });

        Ridge(b, Paint.Vertical(C("#EBC07A"), C("#D9A860")).Outline(C("#B08440"), 3f), 200f, (2, 12f, 2.2f), (6, 6f, 0.5f));
        foreach (var x in Spread(random, 6, 0.6f))
        {
            var size = Next(random, 150f, 200f);
            Wrapped(x, size * 0.7f, cx => Palm(b, cx, 186f, size, random.Next(2) == 0 ? 1f : -1f));
        }

        GroundStrip(b, "#E0B46A", Edges["egypt"].Ground, "#F2D08E", 12f);
        for (var i = 0; i < 12; i++)
        {
            var x = i * (Width / 12f) + 20f;
            Wrapped(x, 80f, cx => b.Rect(cx, 60f, Width / 12f - 14f, 36f, Paint.Shaded(C("#D9B98A")).Outline(C("#9A7A4A"), 2.5f), 4f));
        }

        // The limit of 50 keeps the centres of the pebbles below the row of stone blocks, which
        // starts at y = 60.
        Pebbles(b, random, 10, "#C4924A", 50f);
    }

    private static void Pyramid(PictureBuilder b, float x, float y, float size)
    {
        // The two faces share the edge from slightly left of the middle up to the tip. The
        // brighter left face looks towards the sun at x = 300, and the darker one that follows
        // gives the depth.
        b.Polygon(Paint.Vertical(C("#F5D28E"), C("#E2B66A")).Outline(C("#9A7440"), 3f), x - size, y, x, y + size * 0.95f, x - size * 0.05f, y);
        b.Polygon(Paint.Vertical(C("#C99A58"), C("#A97A40")).Outline(C("#9A7440"), 3f), x - size * 0.05f, y, x, y + size * 0.95f, x + size, y);
        for (var i = 1; i < 6; i++)
        {
            var h = y + size * 0.95f * i / 6f;
            // The width shrinks in step with the height, so each course ends exactly on the
            // sloping sides. For size 300 and i = 3 the line lies 142.5 above the base and reaches
            // 150 to either side.
            var half = size * (1f - i / 6f);
            b.Line(Paint.Stroke(C("#B8905A").WithAlpha(0.7f), 2f), x - half, h, x + half, h);
        }
    }

    private static void Palm(PictureBuilder b, float x, float y, float size, float lean)
    {
        // Callers pass 1 or -1 for lean, which moves the crown 0.18 sizes to the right or left
        // while the foot stays put. The trunk's curve bends the same way.
        var topX = x + lean * size * 0.18f;
        var topY = y + size;
        b.Path(PathSketch.At(x - 9f, y).QuadTo(x + lean * size * 0.05f, y + size * 0.5f, topX - 5f, topY).LineTo(topX + 5f, topY).QuadTo(x + lean * size * 0.05f + 14f, y + size * 0.5f, x + 9f, y).Close(), Paint.Shaded(C("#9A6A3E")).Outline(C("#5A3A22"), 3f));
        foreach (var angle in new[] { 20f, 60f, 120f, 160f, 200f, 340f })
        {
            var a = angle * (MathF.PI / 180f);
            // Fronds spread further sideways than up, and the tip is lowered by 0.12 sizes to make
            // it droop. At 20 degrees it lies 0.47 sizes out and about 0.02 below the crown, while
            // the middle control point stays higher.
            var tip = new Vector2(topX + MathF.Cos(a) * size * 0.5f, topY + MathF.Sin(a) * size * 0.3f - size * 0.12f);
            var mid = new Vector2(topX + MathF.Cos(a) * size * 0.28f, topY + MathF.Sin(a) * size * 0.22f + size * 0.04f);
            b.Path(PathSketch.At(topX, topY).QuadTo(mid.X, mid.Y + 16f, tip.X, tip.Y).QuadTo(mid.X, mid.Y - 8f, topX, topY - 6f).Close(), Paint.Shaded(C("#4FA83D")).Outline(C("#2E6B28"), 2.5f));
        }

        b.Circle(topX - 6f, topY - 6f, 7f, Paint.Ball(C("#7A4A26")).Outline(2f));
        b.Circle(topX + 6f, topY - 8f, 7f, Paint.Ball(C("#7A4A26")).Outline(2f));
    }

    private static void Medieval(PictureBuilder b, Random random)
    {
        Sky(b, (0f, Edges["medieval"].Sky), (0.6f, "#A9D8F2"), (1f, "#E6F4F8"));
        Sun(b, 300f, 670f, 56f, "#FFFDE8", "#FFF0A0");
        Cloud(b, 640f, 680f, 64f, Color.White, 3f);
        Cloud(b, 1250f, 620f, 52f, Color.White, 3f);
        Cloud(b, 1750f, 700f, 44f, Color.White, 3f);
        Ridge(b, Paint.Vertical(C("#8DBA8E"), C("#76A67A")).NoOutline(), 320f, (2, 40f, 1.9f), (5, 14f, 0.8f));
        // The ridge is about 321 high at x = 1200, so the castle stands at about 301, with its
        // foot sunk below the crest.
        var hill = RidgeHeight(1200f, 320f, [(2, 40f, 1.9f), (5, 14f, 0.8f)]) - 20f;
        // Scaling about the foot keeps the castle standing on the hill while it shrinks; the 340
        // pixel wall becomes 204. Scaling about another point would lift or sink it.
        Wrapped(1200f, 160f, cx => b.Group(g => Castle(g, cx, hill), scale: 0.6f, pivot: new Vector2(cx, hill)));
        Ridge(b, Paint.Vertical(C("#7CC262"), C("#5EA84A")).Outline(C("#3F7F34"), 3f), 220f, (3, 20f, 0.4f), (7, 8f, 2.8f));
        foreach (var x in Spread(random, 6, 0.7f))
        {
            var size = Next(random, 80f, 110f);
            Wrapped(x, size, cx => RoundTree(b, cx, 196f, size, "#4FA83D", "#7A5230"));
        }

        for (var i = 0; i < 24; i++)
        {
            var x = i * (Width / 24f);
            // Posts stand 80 pixels apart, starting at x = 0. The first one straddles the left
            // side, so Wrapped draws it at 1920 as well and the two halves join when the picture
            // is tiled.
            Wrapped(x, 10f, cx => b.Rect(cx - 4f, 176f, 8f, 36f, Paint.Shaded(C("#9A6A3E")).Outline(C("#5A3A22"), 2f), 2f));
        }

        b.Rect(-10f, 196f, Width + 20f, 6f, Paint.Shaded(C("#9A6A3E")).Outline(C("#5A3A22"), 2f));
        GroundStrip(b, "#A9A39A", Edges["medieval"].Ground, "#74BE55", 14f);
        for (var row = 0; row < 4; row++)
        {
            var y = 20f + row * 32f;
            // Odd rows shift by half of the 80 pixel pitch, so the upright joints of neighbouring
            // rows do not line up.
            var offset = row % 2 == 0 ? 0f : 40f;
            for (var i = 0; i < 24; i++)
            {
                var x = offset + i * 80f;
                Wrapped(x, 40f, cx => b.Rect(cx + 3f, y, 74f, 26f, Paint.Shaded(C(row % 2 == 0 ? "#B8B2A8" : "#A8A298")).Outline(C("#6A645C"), 2.5f), 7f));
            }
        }
    }

    private static void Castle(PictureBuilder b, float x, float y)
    {
        var stone = Paint.Shaded(C("#A8A4B8")).Outline(C("#5A566A"), 3f);
        b.Rect(x - 170f, y, 340f, 130f, stone);
        for (var i = 0; i < 9; i++)
        {
            // Merlons are 22 wide with gaps of 18 and run from -170 to 172. The outer towers,
            // drawn later, cover from 158 outward on both sides, which hides the uneven end.
            b.Rect(x - 170f + i * 40f, y + 130f, 22f, 20f, stone);
        }

        b.Path(PathSketch.At(x - 24f, y).LineTo(x - 24f, y + 50f).QuadTo(x, y + 80f, x + 24f, y + 50f).LineTo(x + 24f, y).Close(), Paint.Solid(C("#3A3048")).Outline(C("#2A2236"), 3f));
        // Each entry holds an offset from the castle's middle, a height and a roof colour. Towers
        // follow the wall and gate so that they stand in front, and roof, pole and flag are all
        // measured from the tower's height.
        foreach (var (tx, height, roof) in new[] { (-190f, 230f, "#C0392B"), (190f, 230f, "#3A6EA5"), (-70f, 290f, "#3A6EA5"), (80f, 260f, "#C0392B") })
        {
            b.Rect(x + tx - 32f, y, 64f, height, stone);
            b.Rect(x + tx - 10f, y + height - 70f, 20f, 34f, Paint.Solid(C("#3A3048")).Outline(C("#2A2236"), 2.5f), 10f);
            b.Polygon(Paint.Shaded(C(roof)).Outline(C("#4A1A14"), 3f), x + tx - 44f, y + height, x + tx + 44f, y + height, x + tx, y + height + 80f);
            b.Line(Paint.Stroke(C("#4A3A3A"), 3f), x + tx, y + height + 80f, x + tx, y + height + 120f);
            b.Polygon(Paint.Shaded(C("#F2C14E")).Outline(C("#7A5A1A"), 2f), x + tx, y + height + 120f, x + tx + 30f, y + height + 110f, x + tx, y + height + 100f);
        }
    }

    private static void Fantasy(PictureBuilder b, Random random)
    {
        Sky(b, (0f, Edges["fantasy"].Sky), (0.5f, "#7A5FC0"), (1f, "#7FE0D0"));
        b.Circle(360f, 640f, 190f, Paint.Glow(C("#F0E6FF").WithAlpha(0.5f), C("#F0E6FF").WithAlpha(0f)));
        b.Circle(360f, 640f, 90f, Paint.Ball(C("#EDE4FF"), 0.5f).Outline(C("#B8A8E8"), 3f));
        b.Circle(330f, 660f, 14f, Paint.Solid(C("#D8CCF8")).NoOutline());
        b.Circle(390f, 610f, 20f, Paint.Solid(C("#D8CCF8")).NoOutline());
        for (var i = 0; i < 50; i++)
        {
            var x = Next(random, 0f, Width);
            var y = Next(random, 380f, Height);
            var r = Next(random, 2f, 5f);
            Wrapped(x, r * 2f, cx => b.Star(cx, y, r * 2f, r * 0.6f, 4, Paint.Solid(C("#FFF6C8")).NoOutline()));
        }

        Ridge(b, Paint.Vertical(C("#6A5AA8"), C("#5A4A98")).NoOutline(), 300f, (2, 50f, 0.2f), (6, 16f, 1.5f));
        // The third value scales the whole island. Positions are picked by hand, and at these
        // sizes none comes near enough to a side for Wrapped to draw a second copy.
        foreach (var (x, y, size) in new[] { (820f, 560f, 1f), (1380f, 480f, 0.75f), (1760f, 620f, 0.55f), (140f, 420f, 0.6f) })
        {
            Wrapped(x, 160f * size, cx => FloatingIsland(b, cx, y, size));
        }

        Ridge(b, Paint.Vertical(C("#4FC8A8"), C("#3AA890")).Outline(C("#247A6A"), 3f), 210f, (3, 22f, 1.7f), (7, 8f, 0.3f));
        foreach (var x in Spread(random, 7, 0.7f))
        {
            var h = Next(random, 50f, 100f);
            // Drawn ahead of Wrapped, so that one crystal keeps a single colour whichever copy is
            // painted. Removing this draw would shift the numbers for the crystals after it.
            var color = random.Next(2) == 0 ? "#7FE8FF" : "#E28CFF";
            Wrapped(x, 40f, cx => Crystal(b, cx, 190f, h, color));
        }

        GroundStrip(b, "#4A7A8A", Edges["fantasy"].Ground, "#5FD8A8", 16f);
        for (var i = 0; i < 12; i++)
        {
            var x = Next(random, 0f, Width);
            var y = Next(random, 20f, 120f);
            var color = random.Next(2) == 0 ? C("#7FE8FF") : C("#FF9EF0");
            Wrapped(x, 20f, cx =>
            {
                b.Circle(cx, y + 12f, 22f, Paint.Glow(color.WithAlpha(0.5f), color.WithAlpha(0f)));
                b.Rect(cx - 3f, y, 6f, 14f, Paint.Solid(C("#F4EBDC")).Outline(2f), 2f);
                b.Path(PathSketch.At(cx - 12f, y + 12f).QuadTo(cx, y + 30f, cx + 12f, y + 12f).Close(), Paint.Ball(color).Outline(2f));
            });
        }
    }

    private static void FloatingIsland(PictureBuilder b, float x, float y, float size)
    {
        var w = 150f * size;
        // (x, y) is the middle of the grassy top; the rock hangs to 1.1 w below it. At size 1 w is
        // 150, so the island spans 300 pixels.
        b.Path(PathSketch.At(x - w, y).QuadTo(x - w * 0.6f, y - w * 0.5f, x, y - w * 1.1f).QuadTo(x + w * 0.5f, y - w * 0.5f, x + w, y).Close(), Paint.Vertical(C("#8A6A9A"), C("#4A3A6A")).Outline(C("#2A2046"), 3f));
        // The waterfall begins at y - 4, under the grass band drawn next from y - 6, so it seems
        // to pour out from beneath the turf. It ends at 1.3 w, below the rock's lowest point.
        b.Line(Paint.Stroke(C("#BEEBFF").WithAlpha(0.8f), 8f * size), x + w * 0.5f, y - 4f, x + w * 0.52f, y - w * 1.3f);
        b.Rect(x - w - 4f, y - 6f, w * 2f + 8f, 22f * size, Paint.Shaded(C("#5FD88A")).Outline(C("#2E7A4A"), 3f), 10f * size);
        b.Box(x - w * 0.3f, y + 40f * size, 12f * size, 60f * size, Paint.Shaded(C("#6B4A2F")).Outline(2.5f), 3f);
        b.Circle(x - w * 0.3f, y + 80f * size, 36f * size, Paint.Ball(C("#E28CFF"), 0.7f).Outline(C("#7A3A9A"), 3f));
        Crystal(b, x + w * 0.35f, y + 10f, 50f * size, "#7FE8FF");
    }

    private static void Crystal(PictureBuilder b, float x, float y, float height, string hex)
    {
        var color = C(hex);
        b.Circle(x, y + height * 0.5f, height * 0.8f, Paint.Glow(color.WithAlpha(0.4f), color.WithAlpha(0f)));
        // Both shards share this gradient from light through the base colour to dark, and the
        // outline is darker still, so one hex value sets the whole look of a crystal.
        var paint = Paint.Linear(new Vector2(0f, 1f), new Vector2(1f, 0f), new GradientStop(0f, Tone.Lighter(color, 0.6f)), new GradientStop(0.5f, color), new GradientStop(1f, Tone.Darker(color, 0.4f))).Outline(Tone.Darker(color, 0.6f), 2.5f);
        b.Polygon(paint, x - height * 0.2f, y, x - height * 0.24f, y + height * 0.7f, x, y + height, x + height * 0.22f, y + height * 0.7f, x + height * 0.18f, y);
        b.Polygon(paint, x + height * 0.1f, y, x + height * 0.34f, y + height * 0.42f, x + height * 0.44f, y + height * 0.3f, x + height * 0.34f, y);
        b.Line(Paint.Stroke(Color.White.WithAlpha(0.7f), 2.5f), x - height * 0.1f, y + height * 0.2f, x - height * 0.1f, y + height * 0.7f);
    }

    private static void Sifi(PictureBuilder b, Random random)
    {
        Sky(b, (0f, Edges["sifi"].Sky), (0.55f, "#2A1458"), (1f, "#C0307A"));
        for (var i = 0; i < 40; i++)
        {
            var x = Next(random, 0f, Width);
            var y = Next(random, 500f, Height);
            Wrapped(x, 3f, cx => b.Circle(cx, y, Next(random, 1f, 2.5f), Paint.Solid(Color.White.WithAlpha(0.8f)).NoOutline()));
        }

        b.Circle(1500f, 620f, 110f, Paint.Glow(C("#FF5FA8").WithAlpha(0.45f), C("#FF5FA8").WithAlpha(0f)));
        b.Circle(1500f, 620f, 60f, Paint.Vertical(C("#FFD25F"), C("#FF3F8A")).NoOutline());
        foreach (var y in new[] { 600f, 620f, 640f })
        {
            // The bars have the colour of the sky's middle stop, so they read as slots cut into
            // the sun. The formula puts them at 596, 618 and 640.
            b.Rect(1430f, y - (640f - y) * 0.1f, 140f, 6f, Paint.Solid(C("#2A1458")).NoOutline());
        }

        // The far row is drawn first and is taller, 220 to 420 pixels against 140 to 280 for the
        // near one, so it still shows above the nearer roofs.
        foreach (var x in Spread(random, 14, 0.5f))
        {
            var w = Next(random, 70f, 120f);
            var h = Next(random, 220f, 420f);
            Wrapped(x, w, cx => Tower(b, cx, 180f, w, h, C("#2A2060"), C("#7FE8FF").WithAlpha(0.5f), random, false));
        }

        foreach (var x in Spread(random, 9, 0.5f))
        {
            var w = Next(random, 100f, 150f);
            var h = Next(random, 140f, 280f);
            var neon = random.Next(2) == 0 ? C("#FF4FD8") : C("#4FF0FF");
            Wrapped(x, w, cx => Tower(b, cx, 170f, w, h, C("#1A1440"), neon, random, true));
        }

        GroundStrip(b, "#2A2A40", Edges["sifi"].Ground, "#3A3A58", 12f);
        b.Rect(-10f, 140f, Width + 20f, 6f, Paint.Solid(C("#4FF0FF")).NoOutline());
        // A soft band of 20 pixels lies over the thin line at 140 and makes it glow. Its colour is
        // clear at the top and strongest at the bottom.
        b.Rect(-10f, 132f, Width + 20f, 20f, Paint.Vertical(C("#4FF0FF").WithAlpha(0f), C("#4FF0FF").WithAlpha(0.35f)).NoOutline());
        for (var i = 0; i < 16; i++)
        {
            var x = i * 120f;
            Wrapped(x, 60f, cx =>
            {
                b.Rect(cx + 8f, 30f, 104f, 70f, Paint.Vertical(C("#34344E"), C("#22223A")).Outline(C("#0E0E1E"), 2.5f), 6f);
                b.Rect(cx + 44f, 62f, 32f, 5f, Paint.Solid(C("#FF4FD8").WithAlpha(0.8f)).NoOutline(), 2f);
            });
        }
    }

    /// <summary>Part of a flat tilted ring (a planet's), between the outer ellipse and one <paramref name="inner"/> times its size.</summary>
    private static Vector2[] RingArc(float x, float y, float radiusX, float radiusY, float inner, float from, float to, float tilt)
    {
        const int steps = 24;
        // The tilt is in degrees, as are from and to. Its sine and cosine are the same for all
        // points, so they are worked out once before the loop.
        var (sin, cos) = MathF.SinCos(tilt * (MathF.PI / 180f));
        var points = new Vector2[(steps + 1) * 2];
        for (var i = 0; i <= steps; i++)
        {
            var a = (from + (to - from) * i / steps) * (MathF.PI / 180f);
            var outer = new Vector2(MathF.Cos(a) * radiusX, MathF.Sin(a) * radiusY);
            points[i] = new Vector2(x + outer.X * cos - outer.Y * sin, y + outer.X * sin + outer.Y * cos);
            var near = outer * inner;
            // The inner edge is stored backwards from the end of the array: of the 50 points, step
            // 0 fills 0 and 49, and step 24 fills 24 and 25. The outline thus goes out along one
            // edge and back along the other; in the same order it would cross itself.
            points[points.Length - 1 - i] = new Vector2(x + near.X * cos - near.Y * sin, y + near.X * sin + near.Y * cos);
        }

        return points;
    }

    private static void Tower(PictureBuilder b, float x, float y, float width, float height, Color body, Color light, Random random, bool near)
    {
        b.Rect(x - width * 0.5f, y, width, height, Paint.Vertical(Tone.Lighter(body, 0.1f), body).Outline(Tone.Darker(body, 0.6f), near ? 3f : 2f));
        var columns = (int)(width / 22f);
        // One row fewer than fits, so the windows end at least 28 pixels below the roof and leave
        // room for the neon band. A tower 100 wide and 200 high gets 4 columns and 5 rows. A width
        // under 22 gives no columns and so no windows.
        var rows = (int)(height / 30f) - 1;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // About a third of the windows stay dark. A dark window takes one random number
                // and a lit one takes two, so the tower's size also affects the numbers left for
                // later scenery.
                if (random.Next(3) == 0)
                {
                    continue;
                }

                var wx = x - width * 0.5f + 8f + column * (width - 16f) / columns;
                var wy = y + 18f + row * 30f;
                b.Rect(wx, wy, (width - 16f) / columns - 6f, 14f, Paint.Solid(random.Next(4) == 0 ? C("#FFE27A").WithAlpha(0.85f) : light).NoOutline(), 2f);
            }
        }

        // Nearer towers get the parapet, the neon band and the mast. The band is stroked twice
        // along the same line, wide and faint under thin and bright, to look lit.
        if (near)
        {
            b.Rect(x - width * 0.5f - 6f, y + height - 10f, width + 12f, 12f, Paint.Solid(Tone.Darker(body, 0.3f)).Outline(Tone.Darker(body, 0.7f), 2.5f));
            b.Line(Paint.Stroke(light.WithAlpha(0.35f), 12f), x - width * 0.5f + 6f, y + height - 26f, x + width * 0.5f - 6f, y + height - 26f);
            b.Line(Paint.Stroke(Tone.Lighter(light, 0.5f), 4f), x - width * 0.5f + 6f, y + height - 26f, x + width * 0.5f - 6f, y + height - 26f);
            b.Line(Paint.Stroke(C("#9A9AB8"), 3f), x, y + height, x, y + height + 40f);
            b.Circle(x, y + height + 42f, 5f, Paint.Glow(Color.White, C("#FF3F5A")));
        }
    }

    private static void Space(PictureBuilder b, Random random)
    {
        Sky(b, (0f, Edges["space"].Sky), (0.6f, "#140A36"), (1f, "#2A1458"));
        b.Ellipse(700f, 560f, 520f, 200f, Paint.Glow(C("#7A3FC8").WithAlpha(0.45f), C("#7A3FC8").WithAlpha(0f)), -12f);
        b.Ellipse(1450f, 420f, 420f, 160f, Paint.Glow(C("#2F8FE0").WithAlpha(0.35f), C("#2F8FE0").WithAlpha(0f)), 18f);
        for (var i = 0; i < 160; i++)
        {
            var x = Next(random, 0f, Width);
            var y = Next(random, 150f, Height);
            var r = Next(random, 1f, 3f);
            Wrapped(x, r, cx => b.Circle(cx, y, r, Paint.Solid(Color.White.WithAlpha(Next(random, 0.5f, 1f))).NoOutline()));
        }

        foreach (var (x, y) in new[] { (220f, 700f), (1100f, 760f), (1700f, 520f), (900f, 330f) })
        {
            b.Star(x, y, 14f, 2.5f, 4, Paint.Solid(C("#FFFBE0")).NoOutline());
            b.Circle(x, y, 10f, Paint.Glow(Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0f)));
        }

        var ring = Paint.Vertical(C("#F2D8A8"), C("#B89A6A")).Outline(C("#6A3A1A"), 2.5f);
        // The upper half of the ring, 0 to 180 degrees, goes before the planet and the lower half
        // after it. That order makes the ring pass behind the ball and return in front. Both calls
        // need the same centre, radii and tilt, or the halves will not meet.
        b.Polygon(RingArc(1380f, 600f, 200f, 46f, 0.72f, 0f, 180f, -14f), ring);
        b.Circle(1380f, 600f, 110f, Paint.Ball(C("#E89A4A")).Outline(C("#6A3A1A"), 3f));
        foreach (var (dy, hex) in new[] { (40f, "#C9783A"), (-10f, "#F2B46A"), (-50f, "#C9783A") })
        {
            // Bands narrow away from the middle to follow the ball: offsets of -10, 40 and -50
            // give half widths of 95, 80 and 75, inside the radius of 110.
            b.Ellipse(1380f, 600f + dy, 100f - MathF.Abs(dy) * 0.5f, 10f, Paint.Solid(C(hex).WithAlpha(0.7f)).NoOutline());
        }

        b.Polygon(RingArc(1380f, 600f, 200f, 46f, 0.72f, 180f, 360f, -14f), ring);
        b.Circle(420f, 520f, 52f, Paint.Ball(C("#7FB8E8")).Outline(C("#2A4A7A"), 3f));
        b.Circle(405f, 530f, 12f, Paint.Solid(C("#5F98C8")).NoOutline());
        b.Circle(440f, 500f, 8f, Paint.Solid(C("#5F98C8")).NoOutline());

        Ridge(b, Paint.Vertical(C("#5A5A78"), C("#44445E")).Outline(C("#24243A"), 3f), 220f, (2, 26f, 1.3f), (6, 12f, 0.6f));
        GroundStrip(b, "#8A8AA0", Edges["space"].Ground, "#A8A8C0", 12f);
        for (var i = 0; i < 14; i++)
        {
            var x = Next(random, 0f, Width);
            var y = Next(random, 20f, 120f);
            var r = Next(random, 14f, 34f);
            Wrapped(x, r * 1.6f, cx =>
            {
                b.Ellipse(cx, y, r * 1.6f, r * 0.5f, Paint.Vertical(C("#5A5A70"), C("#9A9AB0")).Outline(C("#3A3A50"), 2.5f));
                // The darker bowl is smaller than the rim and slightly off its centre, which
                // leaves a lit edge of uneven width. Both use cx, so a wrapped crater keeps its
                // shape.
                b.Ellipse(cx + r * 0.1f, y - r * 0.06f, r * 1.2f, r * 0.32f, Paint.Solid(C("#6A6A82")).NoOutline());
            });
        }
    }

    /// <summary>
    /// The colours stay as hex text because Sky and GroundStrip take strings; EdgeFills converts
    /// the same text for the plain squares, so both sides of a seam come from one value.
    /// </summary>
    private readonly record struct EdgeColours(string Sky, string Ground);
}
