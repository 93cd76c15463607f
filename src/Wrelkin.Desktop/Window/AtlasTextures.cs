using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>
/// The atlas, all loaded at the start so that no sprite's first use holds up a frame. Its pages are stacked into as few
/// textures as they fit, because every change of texture costs a draw call, and they are read one by one to spare memory.
/// </summary>
internal sealed unsafe class AtlasTextures : IDisposable
{
    // Four pages are within 8192 pixels, which any OpenGL 3.3 hardware takes.
    private const int PagesPerTexture = 4;

    private readonly List<Texture2D> textures = [];
    private readonly Band[] bands;

    public AtlasTextures() => bands = [.. Assets.Pages.Chunk(PagesPerTexture).SelectMany(Stack)];

    public ref readonly Band this[int page] => ref bands[page];

    public void Dispose() => textures.ForEach(Raylib.UnloadTexture);

    private IEnumerable<Band> Stack(AtlasPage[] pages)
    {
        var texture = Create(pages[0].Width, pages.Sum(page => page.Height));
        textures.Add(texture);
        float top = 0;
        foreach (var page in pages)
        {
            Fill(texture, page, top);
            yield return new(texture.Id, top / texture.Height, page.Height / (float)texture.Height);
            top += page.Height;
        }
    }

    private static Texture2D Create(int width, int height)
    {
        var texture = Raylib.LoadTextureFromImage(
            new Image { Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static void Fill(Texture2D texture, AtlasPage page, float top)
    {
        var image = BakedAssets.LoadImage(page.File, (page.Width, page.Height));
        Raylib.UpdateTextureRec(texture, new Rectangle(0, top, image.Width, image.Height), image.Data);
        Raylib.UnloadImage(image);
    }

    /// <summary>Where a page lies in a texture, in shares of its height.</summary>
    public readonly record struct Band(uint Texture, float Top, float Height)
    {
        public Vector2 Locate(Vector2 onPage) => new(onPage.X, Top + onPage.Y * Height);
    }
}
