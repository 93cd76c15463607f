/*
 * Draws grass, stones, cracks, water and other ground marks at the canvas origin, so the caller
 * moves the canvas first. Public methods build shapes with Blob, Zigzag or a path builder and
 * paint them through Fill, Stroke, Emboss or Slab, which all end in Draw. Chance comes from one
 * seeded sequence: GroundBrush stamps four copies with the same seed and relies on them being
 * identical for its seamless edges. A method that moves or clips the canvas restores it before
 * returning.
 */
using SkiaSharp;

namespace Wrelkin.Bake;

/// <summary>The small things that ground is made of, each drawn round the origin and never twice alike.</summary>
internal sealed class Marks(SKCanvas canvas, int seed)
{
    /// <summary>
    /// Colours here are plain 24-bit RGB; Opaque adds the alpha, and opacity is passed separately.
    /// </summary>
    private const uint Ink = 0x0c0914;
    private const uint Moonlight = 0xdfe6ff;

    /// <summary>
    /// The order and number of draws from this sequence shape each mark, so an extra draw alters
    /// everything after it. Shared or time-based randomness would make the stamped copies differ
    /// and show a seam.
    /// </summary>
    private readonly Random random = new(seed);

    public static SKColor Opaque(uint colour) => new(0xff000000 | colour);

    /// <summary>A fan of tapering blades.</summary>
    public void Blades(uint colour, float height, int count, float opacity = 1f)
    {
        for (int i = 0; i < count; i++)
        {
            // Feet are 2.6 apart and centred on the origin, as wide as a blade's base, so the
            // blades touch: five stand at -5.2 to 5.2. Tips spread twice as far, which opens the
            // fan.
            float foot = (i - (count - 1) / 2f) * 2.6f;
            var tip = new SKPoint(foot * 2 + Spread(3), -height * Between(0.55f, 1));
            using var blade = new SKPathBuilder();
            blade.MoveTo(foot - 1.3f, 0);
            blade.QuadTo(foot - 1, tip.Y / 2, tip.X, tip.Y);
            blade.QuadTo(foot + 1.4f, tip.Y / 2, foot + 1.3f, 0);
            using var path = blade.Detach();
            Fill(path, Vary(colour, 0.14f), opacity);
        }
    }

    /// <summary>Blades that stand out of the ground, with a shadow at their roots.</summary>
    public void Tuft(uint colour, float height)
    {
        using var shadow = Blob(12, 3.5f, 0.1f);
        Fill(shadow, Opaque(Ink), 0.3f);
        // The upper bound is excluded, so a tuft has four to seven blades.
        Blades(colour, height, random.Next(4, 8));
    }

    /// <summary>What the scythe left of a plant: blunt stalks on a hump of earth.</summary>
    public void Stubble(uint straw, uint earth)
    {
        Dab(earth, 15, 0.55f);
        for (int stalks = random.Next(3, 7); stalks > 0; stalks--)
        {
            float foot = Spread(8);
            using var stalk = new SKPathBuilder();
            stalk.MoveTo(foot, Spread(2));
            // The top lies further out than the foot, so stalks lean away from the middle;
            // negative y is up.
            stalk.LineTo(foot * 1.3f + Spread(2), -Between(4, 10));
            using var path = stalk.Detach();
            Stroke(path, Vary(straw, 0.16f), 1.7f, 0.75f);
        }
    }

    public void Leaf(uint colour, float length, float opacity = 1f)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The last transform acts on the leaf first: it is sized, then turned, then flattened to
        // lie on the ground. Flattening before turning would give all leaves the same outline.
        canvas.Scale(1, 0.75f);
        canvas.RotateDegrees(Spread(180));
        // The path is 12 long, hence the division. The ink line scales with it, and the fill hides
        // its inner half.
        canvas.Scale(length * Between(0.7f, 1.1f) / 12);
        using var leaf = SKPath.ParseSvgPathData("M-6 0Q-1-6 6 0Q0 5-6 0z");
        Stroke(leaf, Opaque(Ink), 1.6f, 0.3f * opacity);
        Fill(leaf, Vary(colour, 0.22f), opacity);
    }

    public void Dab(uint colour, float radius, float opacity)
    {
        float size = radius * Between(0.5f, 1);
        using var dab = Blob(size, size * 0.55f, 0.25f);
        Fill(dab, Vary(colour, 0.1f), opacity);
    }

    public void Pebble(uint colour, float radius)
    {
        float size = radius * Between(0.5f, 1);
        using var pebble = Blob(size, size * 0.7f, 0.2f);
        Emboss(pebble, Vary(colour, 0.12f), 1f);
    }

    /// <summary>A worn flagstone; some are cracked.</summary>
    public void Flag(uint colour, float width, float height, float wear)
    {
        float x = width / 2, y = height / 2;
        // The corners run clockwise from the upper left. Slab reads the top from the first and the
        // right side from the second to place its crack.
        SKPoint[] corners = [new(-x, -y), new(x, -y), new(x, y), new(-x, y)];
        Slab(corners, colour, wear);
    }

    /// <summary>Dried clay, split by cracks into uneven plates that shrink and curl apart towards the rim.</summary>
    public void Plates(uint colour, float radiusX, float radiusY, float width, float height)
    {
        // The two extra points make the lattice overshoot the ellipse: a radius of 100 and a width
        // of 60 give 5 columns, spanning 240 of the 200 needed.
        int columns = (int)(2 * radiusX / width) + 2, rows = (int)(2 * radiusY / height) + 2;
        var lattice = new SKPoint[columns, rows];
        for (int i = 0; i < columns; i++)
            for (int j = 0; j < rows; j++)
                lattice[i, j] = new(-radiusX + i * width + Spread(width * 0.3f), -radiusY + j * height + Spread(height * 0.3f));

        for (int i = 0; i + 1 < columns; i++)
        {
            for (int j = 0; j + 1 < rows; j++)
            {
                SKPoint[] corners = [lattice[i, j], lattice[i + 1, j], lattice[i + 1, j + 1], lattice[i, j + 1]];
                var centre = new SKPoint(corners.Average(corner => corner.X), corners.Average(corner => corner.Y));
                // Reach is the squared distance from the middle, where 1 is the rim; plates
                // centred beyond it are dropped.
                float u = centre.X / radiusX, v = centre.Y / radiusY, reach = u * u + v * v;
                if (reach > 1)
                    continue;
                // Neighbours share lattice points, so the cracks come only from shrinking each
                // plate towards its own centre: to 0.86 in the middle, 0.56 at the rim.
                float keep = 0.86f - 0.3f * reach;
                Slab([.. corners.Select(corner => centre + new SKPoint((corner.X - centre.X) * keep, (corner.Y - centre.Y) * keep))], colour, 2f);
            }
        }
    }

    public void Hexagon(uint colour, float width, float height)
    {
        float x = width / 2, y = height / 2;
        // The points face up and down and the sides are upright, so rows three quarters of the
        // height apart interlock when shifted by half a width.
        Slab([new(0, -y), new(x, -y / 2), new(x, y / 2), new(0, y), new(-x, y / 2), new(-x, -y / 2)], colour, 2.5f);
    }

    /// <summary>A wind ripple or a furrow: a lit crest over a shaded trough.</summary>
    public void Ridge(uint crest, uint trough, float length, float depth, float opacity, float sway)
    {
        float x = length * Between(0.35f, 0.5f), bend = Spread(sway), tilt = Spread(sway / 3);
        // Both lenses start from the same wavy edge, so no gap opens between them. The trough
        // bulges down and the crest up by half as much; with a depth of 8 they are 6 and 3 thick
        // in the middle.
        foreach ((uint colour, float belly) in (ReadOnlySpan<(uint, float)>)[(trough, depth), (crest, -depth / 2)])
        {
            using var lens = new SKPathBuilder();
            lens.MoveTo(-x, tilt);
            lens.CubicTo(-x / 3, bend, x / 3, -bend, x, -tilt);
            lens.CubicTo(x / 3, belly - bend, -x / 3, belly + bend, -x, tilt);
            using var path = lens.Detach();
            Fill(path, Opaque(colour), opacity);
        }
    }

    /// <summary>A run of small dunes across the wind.</summary>
    public void Ripples(uint crest, uint trough)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(-24 + Spread(8));
        foreach (float length in (float[])[70, 120, 160, 130, 80])
        {
            // The moves add up, so each ridge lies 15 below the one before and drifts sideways
            // from there. The restore above undoes them all together.
            canvas.Translate(Spread(12), 15);
            Ridge(crest, trough, length, 8, 0.45f, 12);
        }
    }

    /// <summary>A length of board, with its grain and a nail.</summary>
    public void Plank(uint colour, float width, float height)
    {
        using var board = new SKPathBuilder();
        board.AddRect(Picture.Centred(width, height));
        using var path = board.Detach();
        Emboss(path, Vary(colour, 0.06f), 0.8f);
        // The lambda receives this same object, so grain and nail continue the plank's random
        // sequence.
        Strew(5, width / 8, height / 2.4f, grain => grain.Ridge(colour, Ink, width * 0.8f, 2.2f, 0.4f, 1));
        Strew(1, width / 2.5f, height / 3, nail => nail.Dab(Ink, 2, 0.7f));
    }

    public void Crack(uint colour, float length, float opacity)
    {
        using var crack = Zigzag(length, Spread(MathF.PI));
        Stroke(crack, Opaque(colour), 1.3f, opacity);
    }

    /// <summary>Cracks that run out from one point, with fire below them.</summary>
    public void Fissure(float length)
    {
        for (int arm = 0; arm < 4; arm++)
        {
            // The arms leave a quarter turn apart, give or take 0.6 radians. The strokes go from a
            // wide blurred glow to a thin bright core, as each would hide a narrower one beneath
            // it.
            using var crack = Zigzag(length * Between(0.6f, 1), arm * MathF.PI / 2 + Spread(0.6f));
            Stroke(crack, Opaque(0xc02820), 12, 0.4f, blur: 7);
            Stroke(crack, Opaque(Ink), 6, 0.8f);
            Stroke(crack, Opaque(0xa82a22), 3, 1);
            Stroke(crack, Opaque(0xf08838), 1, 0.9f);
        }
    }

    /// <summary>Bare or overgrown earth that frays into the ground around it.</summary>
    public void Patch(uint colour, float radiusX, float radiusY, float opacity)
    {
        using var body = Blob(radiusX * 0.72f, radiusY * 0.72f, 0.2f);
        Fill(body, Opaque(colour), opacity, blur: radiusY / 9);
        // The dabs reach 0.86 of the radii, beyond the body's 0.72, and so break up its edge.
        // Their number follows the width: about 90 for a radius of 100.
        Strew((int)(radiusX * 0.9f), radiusX * 0.86f, radiusY * 0.86f, marks => marks.Dab(colour, 11, opacity * 0.6f));
    }

    /// <summary>
    /// Shallow water or ice in a muddy bank edged with stones: dark where it is deep, paler in the shallows, with the moon
    /// in it and rings where something stirred; ice has cracks and frost in place of the rings.
    /// </summary>
    public void Pool(uint bank, uint water, uint glint, float radiusX, float radiusY, bool frozen = false)
    {
        using var shore = Blob(radiusX + 9, radiusY + 7, 0.16f);
        Fill(shore, Opaque(Ink), 0.35f, blur: 6);
        Fill(shore, Opaque(bank), 0.85f, blur: 2);
        using var pool = Blob(radiusX, radiusY, 0.2f);
        Fill(pool, Opaque(Ink), 0.9f);

        using (var depth = new SKAutoCanvasRestore(canvas))
        {
            // The clip keeps light, shadow and ripples inside the water. It ends with this block,
            // because the rim and stones drawn later straddle the edge.
            canvas.ClipPath(pool, antialias: true);
            using var shallows = SKShader.CreateRadialGradient(
                new SKPoint(radiusX * 0.08f, radiusY * 0.12f),
                radiusX,
                [Opaque(Mix(water, Ink, 0.35f)), Opaque(water), Opaque(Mix(water, glint, 0.4f))],
                [0, 0.6f, 1],
                SKShaderTileMode.Clamp);
            canvas.Save();
            // Scaling about the gradient's own centre turns the circle into an ellipse in the
            // pool's proportions without moving that centre.
            canvas.Scale(1, radiusY / radiusX, radiusX * 0.08f, radiusY * 0.12f);
            using var paint = new SKPaint { IsAntialias = true, Shader = shallows };
            canvas.DrawCircle(radiusX * 0.08f, radiusY * 0.12f, radiusX * 1.1f, paint);
            canvas.Restore();

            // The bank's shadow on the water, under the upper left edge.
            canvas.Translate(4, 5);
            // The clip stays put when the canvas moves, so the shifted outline shows inside the
            // upper left edge and mostly falls outside at the lower right.
            Stroke(pool, Opaque(Ink), 10, 0.45f, blur: 3);
            canvas.Translate(-4, -5);

            using var moon = Blob(radiusX * 0.14f, radiusY * 0.06f, 0.1f);
            canvas.Translate(-radiusX * 0.32f, -radiusY * 0.3f);
            Fill(moon, Opaque(glint), 0.55f, blur: 3);
            Fill(moon, Opaque(Moonlight), 0.6f, blur: 0.8f);
            canvas.Translate(radiusX * 0.32f, radiusY * 0.3f);

            if (frozen)
            {
                Strew(7, radiusX * 0.7f, radiusY * 0.6f, ice => ice.Crack(Moonlight, radiusX * 0.5f, 0.45f));
                Stroke(pool, Opaque(Moonlight), 8, 0.35f, blur: 4);
            }
            else
            {
                Strew(5, radiusX * 0.75f, radiusY * 0.65f, marks => marks.Ridge(glint, water, 34, 2.5f, 0.45f, 1));
                for (int ring = 0; ring < 2; ring++)
                {
                    // The rings lie between -0.2 and 0.6 of the horizontal radius, to the right of
                    // the moon's centre at -0.32.
                    float x = Spread(radiusX * 0.4f) + radiusX * 0.2f, y = Spread(radiusY * 0.3f) + radiusY * 0.15f;
                    for (int wave = 1; wave <= 2; wave++)
                    {
                        var bounds = new SKRect(x - wave * 9, y - wave * 4, x + wave * 9, y + wave * 4);
                        using var arc = new SKPathBuilder();
                        // Angles run clockwise from the right, so 200 to 340 degrees draws only
                        // the far, upper side of a ring.
                        arc.AddArc(bounds, 200, 140);
                        using var path = arc.Detach();
                        Stroke(path, Opaque(glint), 1.6f, 0.55f / wave);
                    }
                }
            }
        }

        Stroke(pool, Opaque(Ink), 2.6f, 0.85f);
        using (var lip = new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(1.2f, 1.6f);
            Stroke(pool, Opaque(Mix(bank, Moonlight, 0.3f)), 1.2f, 0.5f);
        }

        // A radius of 60 gives ten places, of which about a third stay empty. Jitter of 0.3 of a
        // step keeps the stones in order round the bank.
        int stones = (int)(radiusX / 6);
        for (int i = 0; i < stones; i++)
        {
            if (random.Next(3) == 0)
                continue;
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (i + Spread(0.3f)) / stones);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(cos * (radiusX + 1), sin * (radiusY + 1));
            Pebble(frozen ? 0xa8bcdc : Mix(bank, Moonlight, 0.18f), frozen ? 6.5f : 5.5f);
        }
    }

    /// <summary>
    /// Blends each channel separately and drops any alpha. The amount must lie between 0 and 1, or
    /// a channel spills into its neighbour: black and white at 0.4 give 0x666666.
    /// </summary>
    private static uint Mix(uint a, uint b, float amount)
    {
        uint mixed = 0;
        for (int shift = 0; shift < 24; shift += 8)
        {
            float p = (a >> shift) & 0xff, q = (b >> shift) & 0xff;
            mixed |= (uint)(p + (q - p) * amount) << shift;
        }
        return mixed;
    }

    public void Strew(int count, float radiusX, float radiusY, Action<Marks> draw)
    {
        for (int i = 0; i < count; i++)
        {
            (float sin, float cos) = MathF.SinCos(Spread(MathF.PI));
            // The square root spreads the marks evenly over the ellipse; without it they would
            // crowd the middle.
            float reach = MathF.Sqrt(random.NextSingle());
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(cos * reach * radiusX, sin * reach * radiusY);
            draw(this);
        }
    }

    private void Slab(SKPoint[] corners, uint colour, float wear)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners.Select(corner => corner + new SKPoint(Spread(wear / 3), Spread(wear / 3)))]);
        using var sharp = outline.Detach();
        using var rounding = SKPathEffect.CreateCorner(wear * Between(1, 2));
        using var paint = new SKPaint { PathEffect = rounding };
        // The rounding is turned into a real path here because the shadow, fill and clip below
        // must all follow the same rounded outline.
        using var slab = paint.GetFillPath(sharp);
        Emboss(slab, Vary(colour, 0.09f), 1.4f);
        // Four slabs in five stop here uncracked.
        if (random.Next(5) > 0)
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(slab, antialias: true);
        canvas.Translate(Spread(corners[1].X), corners[0].Y);
        // For a flag 60 by 40 the crack starts on the top edge and heads downwards, at most 30
        // after Zigzag's flattening; the clip trims what leaves the stone.
        using var crack = Zigzag(-corners[0].Y * 2, MathF.PI / 2);
        Stroke(crack, Opaque(Ink), 1.1f, 0.4f);
    }

    private void Emboss(SKPath shape, SKColor colour, float relief)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The shadow goes under the fill, so it shows only at the lower right. The canvas must be
        // back in place before the clip is set; the shift after it then leaves a faint light just
        // inside the upper left edge.
        canvas.Translate(relief / 2, relief);
        Stroke(shape, Opaque(Ink), relief * 1.6f, 0.4f);
        canvas.Translate(-relief / 2, -relief);
        Fill(shape, colour, 1);
        canvas.ClipPath(shape, antialias: true);
        canvas.Translate(relief, relief);
        Stroke(shape, Opaque(Moonlight), relief * 1.2f, 0.075f);
    }

    /// <summary>
    /// Makes a smooth closed outline the caller must dispose. A roughness of 0.2 moves each corner
    /// to between 0.8 and 1.2 of the radii.
    /// </summary>
    private SKPath Blob(float radiusX, float radiusY, float roughness)
    {
        const int Corners = 11;
        var points = new SKPoint[Corners];
        for (int i = 0; i < Corners; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / Corners);
            float reach = 1 + Spread(roughness);
            points[i] = new SKPoint(cos * radiusX * reach, sin * radiusY * reach);
        }

        using var blob = new SKPathBuilder();
        blob.MoveTo(Midway(points[^1], points[0]));
        // The corners only steer the curve, which passes through the midpoints between them.
        // Neighbouring pieces share a direction there, so the outline has no kinks, even where it
        // closes.
        for (int i = 0; i < Corners; i++)
            blob.QuadTo(points[i], Midway(points[i], points[(i + 1) % Corners]));
        blob.Close();
        return blob.Detach();

        static SKPoint Midway(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);
    }

    private SKPath Zigzag(float length, float heading)
    {
        const int Steps = 6;
        using var line = new SKPathBuilder();
        var pen = SKPoint.Empty;
        line.MoveTo(pen);
        for (int i = 0; i < Steps; i++)
        {
            (float sin, float cos) = MathF.SinCos(heading + Spread(0.9f));
            pen.Offset(cos * length / Steps, sin * length / Steps * 0.75f);
            line.LineTo(pen);
        }
        return line.Detach();
    }

    private void Fill(SKPath path, SKColor colour, float opacity, float blur = 0) => Draw(path, colour, 0, opacity, blur);

    private void Stroke(SKPath path, SKColor colour, float width, float opacity, float blur = 0) =>
        Draw(path, colour, width, opacity, blur);

    /// <summary>
    /// A width of zero means fill. Opacity replaces the colour's alpha instead of multiplying it,
    /// and must lie between 0 and 1: 0.3 becomes 76.
    /// </summary>
    private void Draw(SKPath path, SKColor colour, float strokeWidth, float opacity, float blur)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour.WithAlpha((byte)(255 * opacity)),
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = softness,
        };
        canvas.DrawPath(path, paint);
    }

    private SKColor Vary(uint colour, float amount)
    {
        Opaque(colour).ToHsv(out float hue, out float saturation, out float value);
        // An amount of 0.22 turns the hue by up to 8.8 degrees and the brightness by 22 percent.
        // Adding 360 first keeps a red's hue from going negative: 2 less 8.8 becomes 353.2.
        return SKColor.FromHsv((hue + 360 + Spread(amount * 40)) % 360, saturation, value * (1 + Spread(amount)));
    }

    private float Between(float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>
    /// An amount of zero returns 0 but still uses up a number, so the sequence keeps its place.
    /// </summary>
    private float Spread(float amount) => Between(-amount, amount);
}
