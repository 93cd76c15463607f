namespace Wrelkin.Bake;

/// <summary>Sprites side by side, each under its name, with its bounds and its pivot marked.</summary>
public sealed class ContactSheet(IReadOnlyList<Sprite> sprites, float scale, SKColor background)
{
    private const float PageWidth = 1800f;
    private const float Margin = 12f;
    private const float FrameGap = 4f;
    private const float LabelHeight = 18f;
    private const float Tick = 4f;

    private readonly SKColor ink = background.Red + background.Green + background.Blue > 400 ? SKColors.Black : SKColors.White;

    public void Save(string file)
    {
        if (sprites.Count == 0)
            throw new BakeException("No sprite's name begins that way.");

        using var font = new SKFont(Typeface.Body.Face, 13f);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(short.MaxValue, short.MaxValue));
        float x = Margin, y = Margin, right = 0f, bottom = 0f;
        foreach (var sprite in sprites)
        {
            var size = sprite.Picture.Bounds.Size;
            var cell = new SKSize(size.Width * scale + FrameGap, size.Height * scale + FrameGap);
            int columns = Math.Clamp((int)(PageWidth / cell.Width), 1, sprite.Frames.Count);
            float width = Math.Max(columns * cell.Width, font.MeasureText(sprite.Picture.Name));
            if (x > Margin && x + width > PageWidth)
                (x, y) = (Margin, bottom);

            using var paint = new SKPaint { Color = ink };
            canvas.DrawText(sprite.Picture.Name, x, y + font.Size, SKTextAlign.Left, font, paint);
            for (int index = 0; index < sprite.Frames.Count; index++)
            {
                var corner = new SKPoint(x + index % columns * cell.Width, y + LabelHeight + index / columns * cell.Height);
                DrawFrame(canvas, sprite.Picture, sprite.Frames[index], corner);
                bottom = Math.Max(bottom, corner.Y + cell.Height + Margin);
            }

            x += width + Margin;
            right = Math.Max(right, x);
        }

        using var recording = recorder.EndRecording();
        Write(recording, new SKImageInfo((int)right, (int)bottom), file);
        Report();
    }

    private void DrawFrame(SKCanvas canvas, Picture picture, Raster frame, SKPoint corner)
    {
        var pivot = corner - new SKPoint(picture.Bounds.Left * scale, picture.Bounds.Top * scale);
        var toSheet = SKMatrix.CreateScaleTranslation(scale, scale, MathF.Round(pivot.X), MathF.Round(pivot.Y));
        var box = toSheet.MapRect(picture.Bounds);
        using var guide = new SKPaint { Color = ink.WithAlpha(36), IsStroke = true };
        canvas.DrawRect(box, guide);
        guide.Color = ink.WithAlpha(150);
        canvas.DrawLine(pivot.X, box.Bottom, pivot.X, box.Bottom + Tick, guide);
        canvas.DrawLine(box.Left - Tick, pivot.Y, box.Left, pivot.Y, guide);
        if (frame.IsEmpty)
            return;

        using var image = frame.ToImage();
        canvas.DrawImage(image, toSheet.MapRect(picture.ToCanvas(frame.Area)), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private void Write(SKPicture recording, SKImageInfo size, string file)
    {
        using var surface = SKSurface.Create(size);
        surface.Canvas.Clear(background);
        surface.Canvas.DrawPicture(recording);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        new FileInfo(file).Directory!.Create();
        File.WriteAllBytes(file, png.AsSpan());
    }

    private void Report()
    {
        foreach (var sprite in sprites)
        {
            string note = sprite.Rasters.Any() ? "" : "  (empty)";
            if (sprite.Picture.Trimmed && sprite.Rasters.Any(ReachesEdge))
                note = "  (reaches the edge of its bounds)";
            Console.WriteLine($"{sprite.Megapixels,7:0.000}  {sprite.Picture.Name} x{sprite.Frames.Count}{note}");
        }

        Console.WriteLine($"{sprites.Sum(sprite => sprite.Megapixels),7:0.000}  atlas megapixels in all");
    }

    /// <summary>Trimming leaves an empty rim wherever there is room for one.</summary>
    private static bool ReachesEdge(Raster frame) => Enumerable.Range(0, frame.Area.Height).Any(y =>
    {
        const uint faint = 0x10FFFFFF;
        var row = frame.Row(y);
        return y == 0 || y == frame.Area.Height - 1 ? row.ContainsAnyExceptInRange(0u, faint) : row[0] > faint || row[^1] > faint;
    });
}
