namespace Zarrow.Platform.Rendering;

/// <summary>A path of moves, lines and curves; fills use the non-zero winding rule.</summary>
public sealed record PathShape(IReadOnlyList<PathCommand> Commands) : PictureShape;
