namespace Zarrow.Platform.Rendering;

/// <summary>The vector art of a picture: shapes painted in order, later ones on top.</summary>
public sealed record PictureRecipe(IReadOnlyList<PictureShape> Shapes)
{
    public static PictureRecipe Empty { get; } = new(Array.Empty<PictureShape>());
}
