/*
 * Paints a shape's inside in one colour, as the library's placeholder picture does.
 */
namespace Zarrow.Platform.Rendering;

public sealed record SolidFill(Color Color) : PictureFill;
