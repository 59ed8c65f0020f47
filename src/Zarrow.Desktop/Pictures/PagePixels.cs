using System.Runtime.InteropServices;

namespace Zarrow.Desktop.Pictures;

/// <summary>
/// The straight-alpha RGBA pixels of one atlas page being composed, row by row from the top, kept outside the
/// managed heap: worker threads write the blocks in, the upload reads them once, and freeing them gives their
/// memory straight back to the system, before the next page is uploaded.
/// </summary>
public sealed unsafe class PagePixels : IDisposable
{
    private byte* data;

    /// <summary>A fully transparent page.</summary>
    public PagePixels(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        data = (byte*)NativeMemory.AllocZeroed((nuint)width * (nuint)height * 4);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The page's first byte, for the upload; valid until disposed.</summary>
    public byte* Data => data is not null ? data : throw new ObjectDisposedException(nameof(PagePixels));

    /// <summary>The bytes of <paramref name="pixels"/> pixels of row <paramref name="y"/> from column <paramref name="x"/> on.</summary>
    public Span<byte> Row(int y, int x, int pixels)
    {
        if ((uint)y >= (uint)Height || x < 0 || pixels < 0 || x + pixels > Width)
        {
            throw new ArgumentOutOfRangeException(nameof(pixels), $"Row {y}, columns {x} to {x + pixels} lie outside the {Width}x{Height} page.");
        }

        return new Span<byte>(Data + ((long)y * Width + x) * 4, pixels * 4);
    }

    public void Dispose()
    {
        if (data is not null)
        {
            NativeMemory.Free(data);
            data = null;
        }
    }
}
