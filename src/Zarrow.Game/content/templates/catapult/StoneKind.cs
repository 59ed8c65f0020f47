using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Content.Templates.Catapult;

/// <summary>One of the catapult's stones as the shop sells it: its template name, picture, damage and trail colour.</summary>
public sealed record StoneKind(string Name, string PictureName, int Damage, Color TrailColor);
