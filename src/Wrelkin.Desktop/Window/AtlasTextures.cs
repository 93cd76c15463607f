using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>
/// The atlas, all loaded at the start so that no sprite's first use holds up a frame. Its pages are stacked into as few
/// textures as they fit, because every change of texture costs a draw call, and they are read one by one to spare memory.
/// </summary>
internal sealed unsafe class AtlasTextures : IDisposable
{
    private const int MaxTextureSize = 0x0D33;

    private readonly List<Texture2D> textures = [];
    private readonly Band[] bands;

    /// <exception cref="StartupException">A page is larger than the display's largest texture.</exception>
    public AtlasTextures()
    {
        int largest = LargestTexture();
        if (Assets.Pages.FirstOrDefault(page => page.Width > largest || page.Height > largest) is { } page)
            throw BakedAssets.TooLarge(page, largest);

        bands = [.. Stacks(Math.Min(largest, AtlasPage.LargestSide)).SelectMany(Stack)];
    }

    public ref readonly Band this[int page] => ref bands[page];

    public void Dispose() => textures.ForEach(Raylib.UnloadTexture);

    /// <summary>Pages of a width, one after another, as many in a texture as its side holds.</summary>
    private static IEnumerable<AtlasPage[]> Stacks(int side)
    {
        var stack = new List<AtlasPage>();
        foreach (var page in Assets.Pages)
        {
            if (stack is [var first, ..] && (first.Width != page.Width || stack.Sum(below => below.Height) + page.Height > side))
            {
                yield return [.. stack];
                stack.Clear();
            }

            stack.Add(page);
        }

        yield return [.. stack];
    }

    /// <summary>The most pixels a side that the display's textures may have, as OpenGL tells it.</summary>
    private static int LargestTexture()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out nint gl) || !NativeLibrary.TryGetExport(gl, "glGetIntegerv", out nint get))
            return AtlasPage.LargestSide;

        int largest = 0;
        ((delegate* unmanaged[Cdecl]<int, int*, void>)get)(MaxTextureSize, &largest);
        return largest > 0 ? largest : AtlasPage.LargestSide;
    }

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
