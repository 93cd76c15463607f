/*
 * Draws the fire spell pictures: a standing flame in four parts, a cone, a streak, a blast and a
 * bed of embers. Nearly everything is a heat function that CelBrush.Field colours by a ramp, with
 * 0 as the outline; subtracting from the heat shrinks a shape and cools it at once, which is how
 * the fires die. Ignite, Burn, Core and Die all go through FlameHeat, so their phases must agree
 * for one to follow or cover another. Blast also draws rays, and smoke before its fire.
 */
using System.Numerics;
using static Wrelkin.Bake.CelNoise;

namespace Wrelkin.Bake;

/// <summary>The standing flame, the cone, the slide's streak and the flask's blast.</summary>
public sealed class FireSpellPainter : IPainter
{
    /// <summary>
    /// Length of the burning loop. Ignite and Die divide by it as well, so that their tongues rise
    /// at the same pace.
    /// </summary>
    private const int BurnFrames = 12;
    private const int Puffs = 17;

    private static readonly SKRect FlameBounds = new(-50, -110, 50, 30);
    /// <summary>
    /// Sideways starts of the tongues. Their number also sets how far apart the ages in FlameHeat
    /// lie.
    /// </summary>
    private static readonly float[] TongueRoots = [-18, 17, -4, 20, -20, 5];

    public IEnumerable<Picture> Pictures() =>
    [
        new("spells/flame/ignite", FlameBounds, Ignite) { Frames = 4, Density = 1.5f },
        new("spells/flame/burn", FlameBounds, Burn) { Frames = BurnFrames, Density = 1.5f },
        new("spells/flame/core", FlameBounds, Core) { Frames = BurnFrames, Density = 1.5f },
        new("spells/flame/die", FlameBounds, Die) { Frames = 6, Density = 1.5f },
        new("spells/fire-cone", new SKRect(-60, -210, 340, 210), Cone) { Frames = 10, Density = 1f },
        new("spells/fire-streak", Picture.Centred(560, 170), Streak) { Frames = 10, Density = 1f },
        new("spells/fire-blast", new SKRect(-150, -170, 150, 150), Blast) { Frames = 12, Density = 1f },
        new("spells/embers", Picture.Centred(128, 128), Embers) { Density = 1.5f },
    ];

    /// <summary>
    /// The phase runs through 8/12, 9/12, 10/12 and 11/12, so the next step is the start of the
    /// loop. The size overshoots to about 1.1, since 2.1 radians lies past the sine's peak.
    /// </summary>
    private static void Ignite(SKCanvas canvas, Frame frame) =>
        Flame(canvas, 1 + (frame.Index - frame.Count) / (float)BurnFrames, 0.45f + 0.65f * MathF.Sin(frame.Progress * 2.1f), 0);

    private static void Burn(SKCanvas canvas, Frame frame) => Flame(canvas, frame.Phase, 1, 0);

    /// <summary>
    /// The shift brings heat 0.55, where Fire's fourth band begins, down to 0.07, where the second
    /// band of FireCore begins in the same colour.
    /// </summary>
    private static void Core(SKCanvas canvas, Frame frame) =>
        CelBrush.Field(canvas, CelRamp.FireCore, 0, p => FlameHeat(p, frame.Phase) - CelRamp.Level(3) + CelRamp.Level(1));

    private static void Die(SKCanvas canvas, Frame frame) =>
        Flame(canvas, frame.Index / (float)BurnFrames, 1 - 0.3f * frame.Progress, 0.1f + 0.55f * frame.Progress);

    private static void Flame(SKCanvas canvas, float phase, float size, float spent) =>
        CelBrush.Field(canvas, CelRamp.Fire, 5, p => FlameHeat(p / size, phase) - spent);

    // A round belly, out of which tongues rise in turn, shrink and tear off.
    private static float FlameHeat(Vector2 p, float phase)
    {
        // The sway is nil at the foot and full 36 units up. One loop of phase moves its wave by
        // exactly one length, so the loop joins.
        p.X += 5.5f * Span(-p.Y, -4, 36) * MathF.Sin(MathF.Tau * (-p.Y / 58 - phase));
        float heat = Tongue(p - new Vector2(0, -6), 27, 62) * (1.15f + 0.1f * MathF.Sin(2 * MathF.Tau * phase));
        for (int i = 0; i < TongueRoots.Length; i++)
        {
            // The ages lie a sixth of a loop apart and stay below 1, which keeps the radius above
            // zero for the divisions in Tongue. The phase must not be negative.
            float age = (phase + i / (float)TongueRoots.Length) % 1;
            // A tongue starts at two thirds of its width but inside the belly, so the outline does
            // not jump when its age returns to 0.
            float radius = 15.5f * (1 - age * age) * Span(age, -0.3f, 0.15f);
            float lean = 0.55f + 0.55f * Swell(age * 1.1f) - 0.3f * age;
            var centre = new Vector2(TongueRoots[i] * lean, -7 - 38 * age * (1 + age));
            heat = Math.Max(heat, Tongue(p - centre, radius, radius * 2.9f) * (0.85f - 0.55f * age));
        }
        return heat;
    }

    // A drop with its point upwards: 1 at the origin and 0 on its outline.
    private static float Tongue(Vector2 p, float radius, float height)
    {
        if (p.Y > 0)
            return 1 - new Vector2(p.X, p.Y * 1.7f).Length() / radius;

        float up = -p.Y / height, side = Math.Abs(p.X) / radius;
        // Blends from a round measure at the base to a diamond one from up = 0.71, which draws the
        // point. At up = 0 both equal side, so the two halves meet.
        return 1 - float.Lerp(new Vector2(side, up).Length(), side + up, Math.Min(1, up * 1.4f));
    }

    private static void Cone(SKCanvas canvas, Frame frame)
    {
        float t = frame.Progress;
        float front = 265 + 62 * EaseOut(Span(t, 0, 0.3f)) + 22 * t;
        float tail = 270 * Span(t, 0.25f, 1.05f) - 10;
        CelBrush.Field(canvas, CelRamp.Fire, 7, point =>
        {
            var p = point + new Vector2(42, 0);
            float r = p.Length(), angle = MathF.Atan2(p.Y, p.X);
            // Roughly the distance to the nearest border: the sides at 0.53 radians, the front, or
            // the tail that burns outwards from the apex.
            float edge = Math.Min((0.53f - Math.Abs(angle)) * r + 6, Math.Min(front - r, (r - tail) * 0.8f));
            float swirl = angle + 0.035f * MathF.Sin(r / 21 - t * 9 + angle * 7);
            float tongues = Cells(r / 88 - t * 3.2f, swirl * 7.5f, 4) - 0.5f;
            float billows = 0.5f - Cells(p.X / 44 - t * 3, p.Y / 44, 8);
            float far = Span(r, 150, 290);
            float body = Math.Min(edge / (18 + r * 0.12f), 1.08f - r / 640 - 0.75f * Math.Abs(angle));
            // Sharp tongues rule near the apex; billows come in between 150 and 290, as far rises.
            float unrest = tongues * (0.85f + t) * Span(r, 10, 110) * (1 - 0.3f * far) + billows * 0.4f * far;
            return body + unrest - 0.72f * Span(t, 0.35f, 1);
        });
    }

    // The head keeps pace with the mage over the first five frames; then the streak burns out from its tail.
    private static void Streak(SKCanvas canvas, Frame frame)
    {
        float t = frame.Progress;
        // Frame 0 already counts as one step of five, so the head moves 93 a frame, from -112 to
        // 260 on frame 4, and then stays.
        float head = -205 + 465 * Span(frame.Index + 1, 0, 5), spent = Span(t, 0.4f, 1.1f);
        CelBrush.Field(canvas, CelRamp.Fire, 6, p =>
        {
            float behind = head - p.X, across = Math.Abs(p.Y);
            float width = 66 * MathF.Sqrt(Span(behind, 0, 90)) * MathF.Sqrt(Span(p.X, -262, -110));
            float body = Math.Min((width - across - 2) / 58, behind / 22);
            // Adding the distance from the axis to x slants the cells, so the tongues sweep
            // backwards.
            float tongues = Cells((p.X + across * 1.6f) / 105 + t * 2, p.Y / 21, 5) - 0.58f;
            // Heat drops with the distance behind the head, by a third at 500, so the tail burns
            // out first.
            return body * 1.15f + tongues * Span(behind, 10, 110) * Span(width, 0, 30) - behind / 1500 - spent * 1.05f;
        });
    }

    private static void Blast(SKCanvas canvas, Frame frame)
    {
        float t = frame.Progress;
        // The half width would turn negative past t = 0.54; by 0.4 it is down to 3.4.
        if (t < 0.4f)
            CelBrush.Strokes(canvas, CelRamp.Fire, 3, CelStroke.Rays(14, 300 * t, 112 + 100 * t, 13 - 24 * t, 3));

        float grown = 0.42f + 0.58f * EaseOut(Span(t, 0, 0.22f));
        // The square root keeps the puffs evenly spread over the disc. ToArray works them out
        // once, since the heat function below walks them for each point.
        var puffs = Enumerable.Range(0, Puffs).Select(i => (
            Centre: Polar(i * 2.4f, MathF.Sqrt(i / (Puffs - 1f)) * (80 * grown + 16 * t)) - new Vector2(0, 30 * t * t),
            Radius: (39 + 7 * Jitter(i, 1)) * grown)).ToArray();

        if (t > 0.3f)
        {
            // The smoke is thin and lifts away, so that what the blast hit still shows through it.
            using var thin = new SKPaint { Color = SKColors.White.WithAlpha((byte)(215 - 110 * Span(t, 0.3f, 1))) };
            // The layer is faded as one, so overlapping balls do not add up their opacity.
            canvas.SaveLayer(thin);
            // Takes puffs 8 to 16. Smoke needs a centre away from the origin to find its
            // direction, and puff 0 starts right on it.
            for (int i = Puffs / 2; i < Puffs; i++)
            {
                var lifted = puffs[i].Centre * 1.08f - new Vector2(0, 26 * Span(t, 0.3f, 1));
                Smoke(canvas, lifted, puffs[i].Radius * 0.88f, Span(t + 0.1f * Jitter(i), 0.48f, 1.02f));
            }

            canvas.Restore();
        }
        CelBrush.Field(canvas, CelRamp.Fire, 7, p =>
        {
            float billow = puffs.Max(puff => 1 - Vector2.Distance(p, puff.Centre) / puff.Radius);
            float core = 1 - p.Length() / (115 * grown), cooled = Span(t, 0.14f, 0.95f);
            float shreds = (Cells(p.X / 44, p.Y / 52 + t, 23) - 0.45f) * 1.3f * Span(t, 0.2f, 0.6f);
            return Math.Min(billow * 2.2f, 0.2f + billow * 0.5f + core * (0.9f - 0.7f * cooled) + shreds) - 1.05f * cooled;
        });
    }

    // A ball of smoke lit from the upper left, which is eaten away to a crescent.
    private static void Smoke(SKCanvas canvas, Vector2 centre, float radius, float eaten)
    {
        canvas.Save();
        canvas.Translate(centre);
        canvas.ClipRect(Picture.Centred(2 * radius + 4, 2 * radius + 4));
        var inwards = -Vector2.Normalize(centre);
        CelBrush.Field(canvas, CelRamp.Smoke, 0, point =>
        {
            var p = point / radius;
            // The bite is a circle coming from the blast's side. With eaten at 0 it has no radius
            // and the ball is whole; at 1 it has radius 1.2 about the ball's centre and covers it.
            float edge = Math.Min(1 - p.Length(), Vector2.Distance(p, inwards * (1 - eaten) * 1.3f) - 1.2f * MathF.Sqrt(eaten));
            // An edge of 0.05 gives heat 0.07, where the second band begins, so the rim is a
            // twentieth of the radius. Beyond it the heat climbs steeply until the light takes
            // over.
            return Math.Min(edge * 1.4f + Math.Max(0, edge - 0.05f) * 9, 1.1f - 0.7f * (p + new Vector2(0.25f, 0.35f)).Length());
        });
        canvas.Restore();
    }

    private static void Embers(SKCanvas canvas, Frame frame)
    {
        CelBrush.Disc(canvas, 62, 0xd0180a10, 0xc0180a10, 0x90180a10, 0x00180a10);
        // Heat is highest between the cell points, so the glow runs in cracks. The fourth power
        // takes only 0.03 at radius 26 but 0.5 at 52.
        CelBrush.Field(canvas, CelRamp.Fire, 3, p =>
            (Cells(p.X / 19, p.Y / 17, 2) - 0.5f) * 1.4f - 0.5f * MathF.Pow(p.Length() / 52, 4));
    }
}
