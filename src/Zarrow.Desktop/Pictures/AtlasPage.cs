using Raylib_cs;

namespace Zarrow.Desktop.Pictures;

/// <summary>
/// One atlas texture on the GPU. A page packed ahead is uploaded once from pixels composed on the CPU, sized to
/// what it holds; a page for pictures first seen later starts empty and takes them shelf by shelf.
/// </summary>
public sealed class AtlasPage : IDisposable
{
    private readonly ShelfPacker? packer;

    private AtlasPage(int width, int height, Texture2D texture, ShelfPacker? packer)
    {
        Width = width;
        Height = height;
        Texture = texture;
        this.packer = packer;
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public int Width { get; }

    public int Height { get; }

    public Texture2D Texture { get; private set; }

    /// <summary>A finished page: the straight-alpha RGBA pixels, row by row from the top, go to the GPU and are not kept.</summary>
    public static AtlasPage Upload(int width, int height, byte[] pixels) =>
        new(width, height, LoadTexture(width, height, pixels), packer: null);

    /// <inheritdoc cref="Upload(int, int, byte[])"/>
    public static unsafe AtlasPage Upload(PagePixels pixels) =>
        new(pixels.Width, pixels.Height, LoadTexture(pixels.Width, pixels.Height, pixels.Data), packer: null);

    /// <summary>A transparent page that pictures are added to one at a time.</summary>
    public static AtlasPage Growing(int width, int height) =>
        new(width, height, LoadTexture(width, height, new byte[width * height * 4]), new ShelfPacker(width, height));

    /// <summary>Finds room for a padded block and copies it in; false when the page is full or was packed ahead.</summary>
    public bool TryAdd(RasterPicture block, out int x, out int y)
    {
        x = 0;
        y = 0;
        if (packer is null || !packer.TryPlace(block.Width, block.Height, out x, out y))
        {
            return false;
        }

        Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, block.Width, block.Height), block.Pixels);
        return true;
    }

    public void Dispose()
    {
        if (Texture.Id != 0)
        {
            Raylib.UnloadTexture(Texture);
            Texture = default;
        }
    }

    private static unsafe Texture2D LoadTexture(int width, int height, byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            return LoadTexture(width, height, data);
        }
    }

    private static unsafe Texture2D LoadTexture(int width, int height, byte* data)
    {
        var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        return Raylib.LoadTextureFromImage(image);
    }
}
