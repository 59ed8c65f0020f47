namespace Zarrow.Desktop.Pictures;

/// <summary>Where one block goes: its page and its top-left pixel there.</summary>
public readonly record struct AtlasPlacement(int Page, int X, int Y);
