using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>The atlas pages as textures, all loaded at the start so that no sprite's first use holds up a frame.</summary>
internal sealed class AtlasTextures : IDisposable
{
    private readonly Texture2D[] textures = [.. Assets.Pages.Select(Load)];

    public void Bind(int page) => Rlgl.EnableTexture(textures[page].Id);

    public void Dispose() => Array.ForEach(textures, Raylib.UnloadTexture);

    private static Texture2D Load(AtlasPage page)
    {
        var image = BakedAssets.LoadImage(page.File);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
