namespace Wrelkin.Bake;

/// <summary>The frame that a picture is asked to draw.</summary>
public sealed class Frame(int index, int count, Func<string, Picture> findSvg)
{
    public int Index => index;

    public int Count => count;

    /// <summary>0 on the first frame and 1 on the last, for what plays once.</summary>
    public float Progress => count > 1 ? index / (count - 1f) : 0f;

    /// <summary>0 on the first frame and 1 on the one after the last, for what loops.</summary>
    public float Phase => index / (float)count;

    /// <summary>Draws a sprite of an SVG file with its pivot on the canvas's origin.</summary>
    public void DrawSvg(SKCanvas canvas, string sprite, int frame = 0)
    {
        var picture = findSvg(sprite);
        picture.Draw(canvas, new Frame(frame, picture.Frames, findSvg));
    }
}
