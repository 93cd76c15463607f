using System.Runtime.CompilerServices;
using Raylib_cs;
using Wrelkin.Bake;

namespace Wrelkin.Tests;

public sealed class BakeTests : IDisposable
{
    private const uint Red = 0xFF0000FF, Blue = 0xFFFF0000;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_clip_turns_a_part_round_its_pivot_and_frames_are_trimmed()
    {
        Draw("arm", """
            <metadata><clip name="wave" frames="4" loop="true"><move part="arm" rotate="0 90 0 0"/></clip></metadata>
            <g id="arm" data-pivot="0 -10"><rect y="-12" width="10" height="4"/></g>
            """);

        var wave = Assert.Single(Render());

        Assert.Equal("probe/arm/wave", wave.Picture.Name);
        Assert.Equal(new(-0.5f, -12.5f, 10.5f, -7.5f), wave.Picture.ToCanvas(wave.Frames[0].Area));
        Assert.Equal(new(-2.5f, -10.5f, 2.5f, 0.5f), wave.Picture.ToCanvas(wave.Frames[1].Area));
        Assert.Equal(2, wave.Rasters.Count());
    }

    [Fact]
    public void An_edit_of_a_shared_drawing_is_not_hidden_by_the_cache()
    {
        Draw("pair", """
            <g id="a" data-picture=""><use href="#block"/></g>
            <g id="b" data-picture="0 0 2 2"><use href="#a"/></g>
            """);
        foreach (var (fill, pixel) in new[] { ("red", Red), ("blue", Blue) })
        {
            Draw("_shared", $"""<rect id="block" width="4" height="4" fill="{fill}"/>""");

            var sprites = Render();

            Assert.Equal(["probe/pair/a", "probe/pair/b"], sprites.Select(sprite => sprite.Picture.Name));
            Assert.Equal(Enumerable.Repeat(pixel, 16), sprites[1].Frames[0].Pixels.ToArray());
        }
    }

    [Theory]
    [InlineData("<g>", "'g'")]
    [InlineData("""<rect fill="url(#lost)"/>""", "'lost'")]
    [InlineData("""<clip name="walk"><move part="leg" x="1"/></clip>""", "'leg'")]
    [InlineData("""<g id="leg"/><clip name="walk"><move part="leg" turn="1"/></clip>""", "'turn'")]
    [InlineData("<text>A</text>", "text")]
    public void A_mistake_names_its_file_and_its_cause(string content, string cause)
    {
        Draw("wrong", content);

        string message = Assert.Single(BakeException.Within(Record.Exception(Render))).Message;

        Assert.StartsWith("probe/wrong.svg", message);
        Assert.Contains(cause, message);
    }

    [Fact]
    public void Every_frame_comes_back_from_its_page_with_its_edge_repeated()
    {
        var random = new Random(1);
        Raster[] frames = [.. Enumerable.Range(0, 150).Select(_ => Noise(random.Next(1, 200), random.Next(1, 40)))];
        var page = new Bake.AtlasPage("page.qoi");
        var corners = Array.ConvertAll(frames, frame => page.Add(frame)!.Value);

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var image = Raylib.LoadImageFromMemory(".qoi", page.Encode().ToArray());

        foreach (var (frame, corner) in frames.Zip(corners))
        {
            for (int y = -1; y <= frame.Area.Height; y++)
            {
                uint[] row = frame.Row(Math.Clamp(y, 0, frame.Area.Height - 1)).ToArray();
                var stored = Enumerable.Range(corner.X - 1, row.Length + 2).Select(x => At(x, corner.Y + y));
                Assert.Equal([row[0], .. row, row[^1]], stored);
            }
        }

        Raylib.UnloadImage(image);

        uint At(int x, int y) => Unsafe.BitCast<Raylib_cs.Color, uint>(Raylib.GetImageColor(image, x, y));

        // Steps of every size, so that each of the format's codes is used.
        Raster Noise(int width, int height)
        {
            uint[] steps = [0, 0, 0x010001, 0x090A0B, 0x4080C0, 0x35000000];
            uint pixel = (uint)random.Next();
            var pixels = Enumerable.Range(0, width * height).Select(_ => pixel += steps[random.Next(steps.Length)]);
            return new(new(0, 0, width, height), [.. pixels]);
        }
    }

    private void Draw(string name, string content) => folder.Write(
        $"assets/art/probe/{name}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -20 40 40">{content}</svg>""");

    private IReadOnlyList<Bake.Sprite> Render() => new Studio(new(folder.Root)).Render("probe/");
}
