using System.Numerics;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Pictures;

/// <summary>
/// Draws one enemy kind in a single space (pixels, origin between the feet on the ground line) and cuts it
/// into pictures: the body and each part get their own picture with the pivot at the joint, and the offsets of
/// the parts fall out of the shared space.
/// </summary>
internal sealed class EnemyRig
{
    public const float DefaultOutlineWidth = 4.5f;

    private const float PixelsPerUnit = 100f;

    private readonly List<Picture> pictures;
    private readonly List<EnemyPart> parts = [];
    private float top;

    public EnemyRig(string kind, List<Picture> pictures, float outlineWidth = DefaultOutlineWidth)
    {
        Kind = kind;
        this.pictures = pictures;
        OutlineWidth = outlineWidth;
    }

    public string Kind { get; }

    public float OutlineWidth { get; }

    public string BodyName => EnemyPictures.BodyName(Kind);

    public string PartName(string part) => EnemyPictures.PartName(Kind, part);

    /// <summary>The body picture covering the given box of the rig space.</summary>
    public void Body(float left, float bottom, float right, float top, Action<PictureBuilder> draw)
    {
        this.top = Math.Max(this.top, top);
        var builder = new PictureBuilder((int)MathF.Ceiling(right - left), (int)MathF.Ceiling(top - bottom)) { OutlineWidth = OutlineWidth };
        builder.Group(draw, pivot: Vector2.Zero, moveTo: new Vector2(-left, -bottom));
        pictures.Add(builder.BuildAt(BodyName, -left, -bottom, PixelsPerUnit));
    }

    /// <summary>A part picture covering the given box of the rig space, pivoted at <paramref name="joint"/>.</summary>
    public void Part(
        string part,
        float left,
        float bottom,
        float right,
        float top,
        Vector2 joint,
        int sortingOffset,
        Action<PictureBuilder> draw,
        float restAngle = 0f)
    {
        var builder = new PictureBuilder((int)MathF.Ceiling(right - left), (int)MathF.Ceiling(top - bottom)) { OutlineWidth = OutlineWidth };
        var corner = new Vector2(left, bottom);
        builder.Group(draw, pivot: joint, moveTo: joint - corner);
        var name = PartName(part);
        pictures.Add(builder.BuildAt(name, joint.X - left, joint.Y - bottom, PixelsPerUnit));
        parts.Add(new EnemyPart(name, joint / PixelsPerUnit, sortingOffset, restAngle));
    }

    /// <summary>The finished look; <paramref name="hand"/> is the first arm's hand in rig space.</summary>
    public EnemyLook Finish(string? heldPicture = null, Vector2 hand = default)
    {
        var handOffset = parts.Count > 0 && hand != default ? hand / PixelsPerUnit - parts[0].Offset : Vector2.Zero;
        return new EnemyLook(Kind, BodyName, parts.ToArray(), top / PixelsPerUnit, heldPicture, handOffset);
    }
}
