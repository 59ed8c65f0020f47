/*
 * Draws the game's effect and particle pictures in code, from ellipses, stars, polygons, lines and
 * gradients. Create calls the private drawing methods one after another; each opens its own
 * PictureBuilder with a fixed canvas size, adds shapes from back to front and ends with Build
 * under the picture's name. Later shapes cover earlier ones, so the order of calls inside a method
 * is part of the picture. Coordinates are canvas units with y growing upward. The methods share no
 * state, so one can be changed without touching the others.
 */
using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// Effects and particles, all with the pivot at the centre: "effect.shadow" (the soft ground shadow under a walker),
/// "effect.acidSplash", "effect.flame", "effect.explosion", "effect.smoke", "effect.spark", "effect.particle" (white,
/// for tinting), "effect.hitStar", "effect.stormCast", "effect.lightning", "effect.shine", "effect.heal",
/// "effect.leaf" and "effect.warp".
/// </summary>
public static class EffectPictures
{
    /// <summary>
    /// Draws the whole set afresh on each call and keeps nothing, so a caller that wants to reuse
    /// the pictures must hold on to the list. A new effect reaches callers only once its method is
    /// added here.
    /// </summary>
    public static IReadOnlyList<Picture> Create() =>
    [
        Shadow(), AcidSplash(), Flame(), Explosion(), Smoke(), Spark(), Particle(), HitStar(), StormCast(), Lightning(), Shine(), Heal(), Leaf(), Warp(),
    ];

    private static Color C(string hex) => Tone.Hex(hex);

    private static Picture Shadow()
    {
        var b = new PictureBuilder(128, 40);
        // The stops share one colour and differ only in alpha, so the shadow fades out without a
        // shift in hue. Radii 62 and 18 around (64, 20) leave 2 units free on each side of the 128
        // by 40 canvas.
        b.Ellipse(64f, 20f, 62f, 18f, Paint.Glow(new GradientStop(0f, new Color(0.08f, 0.04f, 0.1f, 0.5f)), new GradientStop(0.6f, new Color(0.08f, 0.04f, 0.1f, 0.35f)), new GradientStop(1f, new Color(0.08f, 0.04f, 0.1f, 0f))));
        return b.Build(PictureNames.EffectShadow);
    }

    private static Picture AcidSplash()
    {
        var b = new PictureBuilder(140, 120) { OutlineWidth = 3.5f };
        var paint = Paint.Ball(C("#8CE04A")).Outline(C("#2E5A1A"), 3.5f);
        // The radius of 60 touches the top and bottom of the 120-high canvas, which leaves no hard
        // edge because the glow has faded to alpha 0 there.
        b.Circle(70f, 60f, 60f, Paint.Glow(C("#7CFF4A").WithAlpha(0.45f), C("#7CFF4A").WithAlpha(0f)));
        b.Blob(paint, 70f, 96f, 84f, 78f, 110f, 84f, 96f, 62f, 120f, 48f, 92f, 44f, 96f, 20f, 72f, 36f, 48f, 18f, 48f, 44f, 20f, 50f, 44f, 64f, 30f, 86f, 58f, 78f);
        // The droplets reuse the splash's paint, so a change of colour or outline reaches both at
        // once.
        foreach (var (x, y, r) in new[] { (26f, 96f, 6f), (118f, 100f, 5f), (126f, 24f, 6f), (18f, 20f, 5f), (70f, 112f, 4f) })
        {
            b.Circle(x, y, r, paint);
        }

        b.Highlight(60f, 72f, 10f, 5f, 0.6f, 20f);
        return b.Build(PictureNames.EffectAcidSplash);
    }

    private static Picture Flame()
    {
        var b = new PictureBuilder(56, 76) { OutlineWidth = 3f };
        b.Blob(Paint.Vertical(C("#FFE066"), C("#FF3F1A")).Outline(C("#7A1A0E"), 3f), 28f, 72f, 36f, 50f, 48f, 34f, 44f, 12f, 28f, 4f, 12f, 12f, 8f, 34f, 20f, 48f);
        b.Blob(Paint.Vertical(C("#FFFBE0"), C("#FFC23A")).NoOutline(), 28f, 46f, 36f, 26f, 28f, 12f, 20f, 26f);
        return b.Build(PictureNames.EffectFlame);
    }

    private static Picture Explosion()
    {
        var b = new PictureBuilder(220, 220) { OutlineWidth = 4f };
        b.Circle(110f, 110f, 108f, Paint.Glow(C("#FF8A2A").WithAlpha(0.6f), C("#FF8A2A").WithAlpha(0f)));
        // The smoke balls come before the stars so that they show only where they stick out from
        // behind the blast.
        foreach (var (x, y, r) in new[] { (60f, 150f, 34f), (160f, 156f, 30f), (170f, 70f, 32f), (56f, 64f, 30f) })
        {
            b.Circle(x, y, r, Paint.Ball(C("#6A5A5A")).Outline(C("#2A1C1C"), 4f));
        }

        b.Star(110f, 110f, 96f, 50f, 10, Paint.Vertical(C("#FFE066"), C("#FF4A1C")).Outline(C("#7A1A0E"), 4f), 72f);
        b.Star(110f, 110f, 60f, 34f, 8, Paint.Glow(C("#FFFBE0"), C("#FFC23A")), 90f);
        return b.Build(PictureNames.EffectExplosion);
    }

    private static Picture Smoke()
    {
        var b = new PictureBuilder(96, 84) { OutlineWidth = 3f };
        b.Blob(Paint.Ball(C("#B8B2BC"), 0.7f).Outline(C("#6A646E"), 3f), 12f, 30f, 22f, 62f, 48f, 78f, 76f, 64f, 86f, 36f, 68f, 12f, 32f, 10f);
        b.Highlight(36f, 58f, 12f, 6f, 0.45f, 20f);
        return b.Build(PictureNames.EffectSmoke);
    }

    private static Picture Spark()
    {
        var b = new PictureBuilder(40, 40);
        b.Circle(20f, 20f, 19f, Paint.Glow(C("#FFF6A0").WithAlpha(0.7f), C("#FFF6A0").WithAlpha(0f)));
        b.Star(20f, 20f, 18f, 4f, 4, Paint.Solid(C("#FFFDE8")).NoOutline());
        return b.Build(PictureNames.EffectSpark);
    }

    private static Picture Particle()
    {
        var b = new PictureBuilder(32, 32);
        // The stops stay pure white and only the alpha falls, from 1 through 0.7 to 0; a hue here
        // would mix into whatever tint is applied.
        b.Circle(16f, 16f, 15f, Paint.Glow(new GradientStop(0f, Color.White), new GradientStop(0.5f, Color.White.WithAlpha(0.7f)), new GradientStop(1f, Color.White.WithAlpha(0f))));
        return b.Build(PictureNames.EffectParticle);
    }

    private static Picture HitStar()
    {
        var b = new PictureBuilder(96, 96) { OutlineWidth = 3.5f };
        b.Star(48f, 48f, 44f, 18f, 8, Paint.Glow(Color.White, C("#FFE066")).Outline(C("#C98A20"), 3.5f), 90f);
        b.Circle(48f, 48f, 12f, Paint.Solid(Color.White).NoOutline());
        // The name is written out here instead of coming from PictureNames, so code that looks the
        // picture up has to use exactly this text.
        return b.Build("effect.hitStar");
    }

    private static Picture StormCast()
    {
        var b = new PictureBuilder(240, 240) { OutlineWidth = 3f };
        var cyan = C("#7FE8FF");
        // The halo is hollow: alpha starts at 0 in the centre and peaks at 0.8 of the radius, 0.8
        // * 118 = 94.4, which falls inside the ring drawn next between 90 and 96.
        b.Circle(120f, 120f, 118f, Paint.Glow(new GradientStop(0f, cyan.WithAlpha(0f)), new GradientStop(0.55f, cyan.WithAlpha(0.15f)), new GradientStop(0.8f, cyan.WithAlpha(0.45f)), new GradientStop(1f, cyan.WithAlpha(0f))));
        b.Ring(120f, 120f, 96f, 90f, Paint.Solid(C("#C8FCFF").WithAlpha(0.8f)).NoOutline());
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3f + 0.3f;
            var points = new List<float>();
            for (var k = 0; k < 5; k++)
            {
                // Five points run outward at radii 60, 71, 82, 93 and 104, so a bolt crosses the
                // ring. The angle swings 0.1 radians to alternate sides, which makes the zigzag;
                // for i = 0 and k = 0 the point is about (175.3, 143.4).
                var r = 60f + k * 11f;
                var wobble = k % 2 == 0 ? 0.1f : -0.1f;
                points.Add(120f + MathF.Cos(a + wobble) * r);
                points.Add(120f + MathF.Sin(a + wobble) * r);
            }

            b.Line(Paint.Stroke(cyan.WithAlpha(0.4f), 9f), [.. points]);
            b.Line(Paint.Stroke(C("#FFFDE8"), 3f), [.. points]);
        }

        return b.Build(PictureNames.EffectStormCast);
    }

    private static Picture Lightning()
    {
        var b = new PictureBuilder(100, 320) { OutlineWidth = 3f };
        // This centre line follows the same zigzag as the polygon below. Move a corner in one and
        // the other must follow, or the halo slides off the bolt.
        float[] bolt = [60f, 306f, 38f, 220f, 62f, 214f, 30f, 110f, 56f, 104f, 26f, 14f];
        b.Line(Paint.Stroke(C("#7FE8FF").WithAlpha(0.35f), 22f), bolt);
        b.Polygon(Paint.Vertical(Color.White, C("#AEF6FF")).Outline(C("#3A7BE0"), 3f), 64f, 310f, 48f, 226f, 72f, 220f, 40f, 116f, 66f, 110f, 26f, 10f, 50f, 124f, 24f, 130f, 52f, 232f, 28f, 238f, 54f, 310f);
        return b.Build(PictureNames.EffectLightning);
    }

    private static Picture Shine()
    {
        var b = new PictureBuilder(256, 256);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12f;
            // Rays start 30 degrees apart and open 0.11 radians to either side, about 12.6 degrees
            // in total, which leaves gaps of about 17.4 degrees between them.
            var left = a - 0.11f;
            var right = a + 0.11f;
            b.Polygon(Paint.Radial(new Vector2(0.5f, 0.5f), 0.5f, new GradientStop(0f, Color.White.WithAlpha(0.7f)), new GradientStop(1f, Color.White.WithAlpha(0f))).NoOutline(), 128f, 128f, 128f + MathF.Cos(left) * 130f, 128f + MathF.Sin(left) * 130f, 128f + MathF.Cos(right) * 130f, 128f + MathF.Sin(right) * 130f);
        }

        b.Circle(128f, 128f, 60f, Paint.Glow(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0f)));
        return b.Build(PictureNames.EffectShine);
    }

    private static Picture Heal()
    {
        var b = new PictureBuilder(56, 56) { OutlineWidth = 3f };
        b.Circle(28f, 28f, 27f, Paint.Glow(C("#7CFF8A").WithAlpha(0.6f), C("#7CFF8A").WithAlpha(0f)));
        b.Rect(22f, 10f, 12f, 36f, Paint.Vertical(C("#C8FFCE"), C("#3EC05A")).Outline(C("#1E6A2E"), 3f), 4f);
        b.Rect(10f, 22f, 36f, 12f, Paint.Vertical(C("#C8FFCE"), C("#3EC05A")).Outline(C("#1E6A2E"), 3f), 4f);
        // Both bars cover the square from 22 to 34. This patch repaints its inside with a milder
        // gradient, from 23.5 to 32.5, so that the second bar does not look laid across the first.
        b.Rect(23.5f, 23.5f, 9f, 9f, Paint.Vertical(C("#9CF0A8"), C("#6CD880")).NoOutline());
        return b.Build(PictureNames.EffectHeal);
    }

    private static Picture Leaf()
    {
        var b = new PictureBuilder(44, 28) { OutlineWidth = 2.5f };
        // The control points at y 30 and -2 lie outside the 28-high canvas, but a quadratic curve
        // goes only halfway to its control point here, so the leaf itself spans y 6 to 22.
        b.Path(PathSketch.At(4f, 14f).QuadTo(20f, 30f, 40f, 14f).QuadTo(20f, -2f, 4f, 14f).Close(), Paint.Shaded(C("#5FB84A")));
        b.Line(Paint.Stroke(C("#2E6B28"), 2f), 6f, 14f, 36f, 14f);
        return b.Build(PictureNames.EffectLeaf);
    }

    private static Picture Warp()
    {
        var b = new PictureBuilder(180, 180) { OutlineWidth = 3f };
        var purple = C("#B86AFF");
        b.Circle(90f, 90f, 88f, Paint.Glow(new GradientStop(0f, C("#1A0A36")), new GradientStop(0.5f, purple.WithAlpha(0.6f)), new GradientStop(1f, purple.WithAlpha(0f))));
        for (var i = 0; i < 4; i++)
        {
            var start = i * MathF.PI / 2f;
            var points = new List<Vector2>();
            for (var k = 0; k <= 8; k++)
            {
                var a = start + k * 0.3f;
                // The radius grows from 20 to 84 over nine points while the angle turns 2.4
                // radians, so an arm spirals outward and ends inside the halo's radius of 88.
                var r = 20f + k * 8f;
                points.Add(new Vector2(90f + MathF.Cos(a) * r, 90f + MathF.Sin(a) * r));
            }

            b.Path(PathSketch.SmoothLine([.. points]), Paint.Stroke(C("#F0D8FF"), 4f));
        }

        return b.Build(PictureNames.EffectWarp);
    }
}
