namespace Zarrow.Platform.Physics;

/// <summary>The grid cells a collider's bounds cover, corners included; a shape over too many cells is large.</summary>
internal readonly record struct CellSpan(int X0, int Y0, int X1, int Y1, bool IsLarge)
{
    /// <summary>Shapes covering more cells than this are tested against every member of the other side instead.</summary>
    public const int MaxCells = 64;

    // Far beyond any battlefield, and small enough that spans never overflow.
    private const float Limit = 1 << 20;

    public static CellSpan Of(in Bounds2D bounds, float cellsPerUnit)
    {
        var x0 = ToCell(bounds.Min.X, cellsPerUnit);
        var y0 = ToCell(bounds.Min.Y, cellsPerUnit);
        var x1 = Math.Max(x0, ToCell(bounds.Max.X, cellsPerUnit));
        var y1 = Math.Max(y0, ToCell(bounds.Max.Y, cellsPerUnit));
        var cells = (long)(x1 - x0 + 1) * (y1 - y0 + 1);
        return new CellSpan(x0, y0, x1, y1, cells > MaxCells);
    }

    public int CellCount => (X1 - X0 + 1) * (Y1 - Y0 + 1);

    private static int ToCell(float coordinate, float cellsPerUnit)
    {
        var cell = MathF.Floor(coordinate * cellsPerUnit);
        return float.IsNaN(cell) ? 0 : (int)Math.Clamp(cell, -Limit, Limit);
    }
}
