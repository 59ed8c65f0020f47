using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// The rolling platform the castle stands on: "platform.deck" (3.8 units wide, pivot on the line of the wheel
/// axles at its centre), "platform.wheel" (radius 0.3 units, pivot at the hub, spokes so its turning shows) and
/// "platform.tower" (the archer's stone tower, pivot at the bottom centre, its top floor 2.1 units up).
/// </summary>
public static class PlatformPictures
{
    /// <summary>Wheel radius in world units, the value the rolling uses to turn distance into angle.</summary>
    public const float WheelRadius = 0.3f;

    /// <summary>Where the wheel hubs go relative to the deck's pivot, in world units.</summary>
    public static IReadOnlyList<Vector2> WheelOffsets { get; } = [new(-1.45f, 0f), new(-0.5f, 0f), new(0.5f, 0f), new(1.45f, 0f)];

    /// <summary>Height of the tower's top floor above its pivot, where the archer stands, in world units.</summary>
    public const float TowerTop = 2.14f;

    public static IReadOnlyList<Picture> Create() => [Deck(), Wheel(), Tower()];

    private static Color C(string hex) => Tone.Hex(hex);

    private static Picture Deck()
    {
        var b = new PictureBuilder(400, 100) { OutlineWidth = 4.5f };
        const float axle = 30f;
        b.Rect(14f, axle - 6f, 372f, 16f, Paint.Shaded(C("#5A3A22")), 4f);
        b.Rect(8f, axle + 8f, 384f, 46f, Paint.Shaded(C("#A8743E")), 6f);
        foreach (var y in new[] { axle + 23f, axle + 38f })
        {
            b.Line(Paint.Stroke(C("#7A4E26"), 3f), 14f, y, 386f, y);
        }

        foreach (var x in new[] { 30f, 110f, 200f, 290f, 370f })
        {
            b.Rect(x - 7f, axle + 6f, 14f, 50f, Paint.Shaded(C("#7C8896")), 3f);
            b.Circle(x, axle + 44f, 3f, Paint.Solid(C("#D8DEE5")).Outline(1.5f));
            b.Circle(x, axle + 18f, 3f, Paint.Solid(C("#D8DEE5")).Outline(1.5f));
        }

        b.Rect(2f, axle + 52f, 396f, 12f, Paint.Shaded(C("#C98E50")), 5f);
        b.Highlight(80f, axle + 59f, 50f, 2.5f, 0.4f);
        b.Path(PathSketch.At(392f, axle + 8f).LineTo(398f, axle + 8f).QuadTo(400f, axle + 30f, 398f, axle + 60f).LineTo(392f, axle + 60f).Close(), Paint.Shaded(C("#7C8896")));
        return b.BuildAt(PictureNames.PlatformDeck, 200f, axle);
    }

    private static Picture Wheel()
    {
        var b = new PictureBuilder(68, 68) { OutlineWidth = 4f };
        const float c = 34f;
        b.Circle(c, c, 30f, Paint.Shaded(C("#6E7F92")));
        b.Circle(c, c, 24f, Paint.Ball(C("#9A6A3E")));
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3f;
            b.Line(Paint.Stroke(Tone.Ink, 8f), c, c, c + MathF.Cos(a) * 22f, c + MathF.Sin(a) * 22f);
            b.Line(Paint.Stroke(C("#C98E50"), 4f), c, c, c + MathF.Cos(a) * 21f, c + MathF.Sin(a) * 21f);
        }

        b.Ring(c, c, 24f, 20f, Paint.Shaded(C("#7A4E26")).Outline(2.5f));
        b.Circle(c, c, 8f, Paint.Ball(C("#B8C4CF")));
        b.Highlight(c - 14f, c + 16f, 6f, 3f, 0.5f, 40f);
        return b.Build(PictureNames.PlatformWheel);
    }

    private static Picture Tower()
    {
        var b = new PictureBuilder(150, 290) { OutlineWidth = 4.5f };
        var stone = Paint.Shaded(C("#B4AFA6"));
        b.Line(Paint.Stroke(C("#4A3A3A"), 4f), 110f, 210f, 110f, 286f);
        b.Path(PathSketch.At(112f, 284f).QuadTo(126f, 290f, 146f, 280f).QuadTo(132f, 272f, 146f, 262f).QuadTo(128f, 268f, 112f, 262f).Close(), Paint.Shaded(C("#3A6EA5")));
        b.Rect(14f, 4f, 122f, 200f, stone, 4f);
        var random = new Random(11);
        for (var row = 0; row < 8; row++)
        {
            var y = 12f + row * 24f;
            var offset = row % 2 == 0 ? 0f : 20f;
            for (var x = 18f + offset; x < 128f; x += 40f)
            {
                var w = Math.Min(34f, 132f - x);
                b.Rect(x, y, w, 18f, Paint.Shaded(C(random.Next(2) == 0 ? "#C4BFB6" : "#A8A39A")).Outline(C("#6A645C"), 2f), 4f);
            }
        }

        b.Path(PathSketch.At(58f, 4f).LineTo(58f, 44f).QuadTo(75f, 64f, 92f, 44f).LineTo(92f, 4f).Close(), Paint.Vertical(C("#6B4A2F"), C("#4A2E1E")));
        b.Line(Paint.Stroke(C("#2A1C2E"), 2.5f), 75f, 6f, 75f, 50f);
        b.Rect(64f, 110f, 22f, 36f, Paint.Solid(C("#2A2236")), 11f);
        b.Rect(4f, 196f, 142f, 18f, stone, 4f);
        foreach (var x in new[] { 4f, 42f, 80f, 118f })
        {
            b.Rect(x, 210f, 28f, 24f, stone, 3f);
        }

        b.Highlight(36f, 190f, 16f, 4f, 0.35f);
        return b.BuildPivot(PictureNames.PlatformTower, 0.5f, 0f);
    }
}
