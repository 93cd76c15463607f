/*
 * Draws the level-up light and a separate ground wave. Rise layers a soft pillar, blue streaks and
 * gold chevrons, in that order, so the chevrons end up in front. Streak and Chevron give at most
 * one stroke for each number and moment, and none outside their lifetime, which lets
 * CelBrush.Strokes merge whatever is alive. Wave is a single still picture.
 */
using System.Numerics;
using static Wrelkin.Bake.CelNoise;

namespace Wrelkin.Bake;

/// <summary>The light that rises from a mage who gains a level, and the wave that runs over the ground.</summary>
public sealed class LevelUpPainter : IPainter
{
    /// <summary>The picture hangs two units above the mage, whose soles are half a unit lower still.</summary>
    private const float Ground = 112;

    private static readonly CelRamp Soul = new(0xc03fd4ff, 0xff1c6fb8, 0xff35bdf0, 0xff8ff0ff, 0xffdcfcff, 0xffffffff);
    private static readonly CelRamp Gold = new(0xc0ffb83c, 0xff7a4212, 0xffe8a232, 0xffffd866, 0xfffff2b8, 0xffffffff);

    public IEnumerable<Picture> Pictures() =>
    [
        new("effects/level-up", new SKRect(-76, -84, 76, 140), Rise) { Frames = 18, Density = 1f },
        new("effects/shockwave", Picture.Centred(256, 256), Wave) { Density = 1f },
    ];

    private static void Rise(SKCanvas canvas, Frame frame)
    {
        float t = frame.Phase * 0.97f;
        // The opening Span starts below zero, so the pillar already has some width at t = 0. The
        // second factor narrows it to nothing by t = 0.85.
        Pillar(canvas, 46 * EaseOut(Span(t, -0.05f, 0.15f)) * (1 - Span(t, 0.25f, 0.85f)));
        CelBrush.Strokes(canvas, Soul, 3, Enumerable.Range(0, 12).SelectMany(i => Streak(i, t)));
        CelBrush.Strokes(canvas, Gold, 5, Enumerable.Range(0, 3).SelectMany(i => Chevron(i, t)));
    }

    private static void Pillar(SKCanvas canvas, float halfWidth)
    {
        // The light fades to nothing at y = -70, above which Clamp keeps it clear, so the top of
        // the shape at -80 never shows as an edge.
        SKColor[] light = [Soul.Glow.WithAlpha(0), Soul.Bands[2].WithAlpha(70)];
        using var fading = SKShader.CreateLinearGradient(new(0, -70), new(0, Ground), light, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fading, IsAntialias = true };
        // The narrower shape lies over the wide one, so the middle of the pillar is brighter.
        foreach (float width in (ReadOnlySpan<float>)[halfWidth, halfWidth * 0.6f])
            canvas.DrawRoundRect(new SKRect(-width, -80, width, Ground + width * 0.3f), width, width * 0.3f, paint);
    }

    private static IEnumerable<CelStroke> Streak(int number, float t)
    {
        // Hash staggers the starts. A streak delayed by the full 0.42 ends at t = 0.92, within the
        // 0.97 that Rise can reach.
        float age = Span(t - 0.42f * Hash(number, 1), -0.04f, 0.5f);
        if (age is <= 0 or >= 1)
            yield break;

        // Odd numbers go right and even ones left, at least 22 from the middle. The head climbs
        // from y = 86 to -64, inside the picture.
        var head = new Vector2((number % 2 * 2 - 1) * (22 + 40 * Hash(number)), Ground - 26 - 150 * age);
        yield return CelStroke.Sliver(head, head + new Vector2(0, 14 + 26 * Swell(age)), 3 * Swell(age));
    }

    private static IEnumerable<CelStroke> Chevron(int number, float t)
    {
        float age = Span(t - 0.07f * number, 0, 0.85f);
        // Each chevron pops up in the first fifth of its life, shrinks away after 0.78, and is
        // 0.18 smaller than the one before.
        float size = EaseOut(Span(age, 0, 0.2f)) * (1 - Span(age, 0.78f, 1)) * (1 - 0.18f * number);
        if (size <= 0)
            yield break;

        // The tips rise from y = 36 to -60, -37 and -14, so the first chevron leads and the others
        // stack 23 apart below it.
        var tip = new Vector2(0, 36 - (96 - 23 * number) * EaseOut(age));
        // Two segments are enough and also needed: they meet at along = 0.5, exactly at the point
        // of the V, whose arms fall away on both sides.
        yield return new CelStroke(
            along => tip + new Vector2(64 * (along - 0.5f), 54 * Math.Abs(along - 0.5f)) * size,
            along => 11 * size * Swell(along),
            Segments: 2);
    }

    private static void Wave(SKCanvas canvas, Frame frame)
    {
        SKColor[] light = [0x00ffffff, 0x50ffffff, 0xffffffff, 0x00ffffff];
        // The light peaks at 0.975 * 126 = 123 and is clear again at 126, so the circle needs no
        // smoothed edge and fits the picture's half-width of 128.
        using var edge = SKShader.CreateRadialGradient(default, 126, light, [0.66f, 0.93f, 0.975f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = edge };
        canvas.DrawCircle(0, 0, 126, paint);
    }
}
