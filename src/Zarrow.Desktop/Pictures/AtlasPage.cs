using Raylib_cs;

namespace Zarrow.Desktop.Pictures;

/// <summary>One square atlas texture on the GPU, filled shelf by shelf as pictures arrive.</summary>
public sealed class AtlasPage : IDisposable
{
    public AtlasPage(int size)
    {
        Size = size;
        Packer = new ShelfPacker(size, size);
        var blank = Raylib.GenImageColor(size, size, new Raylib_cs.Color(0, 0, 0, 0));
        Texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public int Size { get; }

    public ShelfPacker Packer { get; }

    public Texture2D Texture { get; private set; }

    /// <summary>Finds room for a padded block and copies it in; false when the page is full.</summary>
    public bool TryAdd(RasterPicture block, out int x, out int y)
    {
        if (!Packer.TryPlace(block.Width, block.Height, out x, out y))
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
}
