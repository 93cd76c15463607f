using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>Draws the engine's quads: the world in its light and under the night's vignette, then the interface.</summary>
internal sealed class CanvasRenderer : IDisposable
{
    private const float NeutralBrightness = 0.4f;
    private const float DimmestLight = 0.55f;
    private const float StrongestLift = 0.9f;
    private const string VertexShader = "shaders/quads.vert";
    private const string FragmentShader = "shaders/quads.frag";

    // Blue fades least, so the corners turn cold as well as dark.
    private static readonly Vector3 Night = new(0.36f, 0.34f, 0.22f);

    private readonly AtlasTextures atlas = new();
    private readonly QuadBatch batch = new();
    private readonly Shader shader;
    private readonly int light;
    private readonly int vignette;
    private readonly int lift;

    public CanvasRenderer()
    {
        shader = Raylib.LoadShaderFromMemory(BakedAssets.ReadText(VertexShader), BakedAssets.ReadText(FragmentShader));
        (light, vignette, lift) = (Uniform("light"), Uniform("vignette"), Uniform("lift"));
        Raylib.SetShaderValue(shader, Uniform("canvasSize"), Canvas.Area.Size, ShaderUniformDataType.Vec2);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

        // A mirrored sprite faces away.
        Rlgl.DisableBackfaceCulling();

        // Drivers finish compiling a shader only when it first meets each kind of texture.
        Quad[] samples = [.. Assets.Pages.Select((_, page) => new Quad(page, default, new(8, 0), new(0, 8), default, default))];
        DrawPass(samples, 1, Vector3.Zero);
    }

    /// <summary>The brightness runs from 0 to 1.</summary>
    public void Draw(DrawList list, Letterbox box, float brightness)
    {
        float dimming = float.Lerp(DimmestLight, 1, MathF.Min(brightness / NeutralBrightness, 1));
        float excess = MathF.Max(brightness - NeutralBrightness, 0) / (1 - NeutralBrightness);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.Viewport(box.Left, Raylib.GetRenderHeight() - box.Top - box.Height, box.Width, box.Height);
        Raylib.SetShaderValue(shader, lift, StrongestLift * excess, ShaderUniformDataType.Float);
        DrawPass(list.World, list.Light * dimming, Night);
        DrawPass(list.Interface, dimming, Vector3.Zero);
    }

    public void Dispose()
    {
        Raylib.UnloadShader(shader);
        batch.Dispose();
        atlas.Dispose();
    }

    // Where a stage does not compile, or the two do not link, Raylib puts its own in their place, which have none of these.
    private int Uniform(string name) => Raylib.GetShaderLocation(shader, name) is var location and >= 0
        ? location
        : throw BakedAssets.Uncompiled(VertexShader, FragmentShader);

    private void DrawPass(ReadOnlySpan<Quad> quads, float passLight, Vector3 passVignette)
    {
        Raylib.SetShaderValue(shader, light, passLight, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, vignette, passVignette, ShaderUniformDataType.Vec3);
        Rlgl.EnableShader(shader.Id);
        batch.Draw(quads, atlas);
    }
}
