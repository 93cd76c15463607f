/*
 * Describes each kind of weather as a particle style, built up in layers. Motes sets the common
 * base, Streaks turns it into stretched, fast and short-lived particles for rain and sand, and
 * each weather overrides what sets it apart. A change to the base reaches every style that does
 * not replace that property.
 */
namespace Wrelkin.Content;

/// <summary>What drifts through the air of a map. All of it is small and faint, so that it never reads as a shot.</summary>
internal static class Weather
{
    public static ParticleStyle Fireflies(int colour) => Motes(Color.Hex(colour, 0.8f), rate: 9) with
    {
        Speed = (0.15f, 0.5f),
        Glow = 1,
    };

    public static ParticleStyle Dust(int colour) => Motes(Color.Hex(colour, 0.5f), rate: 16) with
    {
        Speed = (0.1f, 0.5f),
        Size = (0.1f, 0.2f),
    };

    public static ParticleStyle Embers() => Motes(Color.Hex(0xff8a3a, 0.9f), rate: 18) with
    {
        Speed = (0.6f, 1.6f),
        Angle = (50, 100),
        Size = (0.1f, 0.2f),
        Glow = 1,
    };

    public static ParticleStyle Snow() => Motes(Color.Hex(0xf0f6ff), rate: 80) with
    {
        Speed = (1.2f, 2.6f),
        Angle = (225, 255),
        Size = (0.12f, 0.26f),
    };

    public static ParticleStyle Leaves() => Motes(Color.White, rate: 6) with
    {
        Sprite = Assets.Sprite("maps/leaf"),
        Speed = (0.8f, 1.8f),
        Angle = (300, 345),
        Size = (0.35f, 0.45f),
        Spin = (60, 220),
    };

    public static ParticleStyle Rain() => Streaks(Color.Hex(0xb4c8ff, 0.6f), rate: 240, speed: 20, angle: 252);

    public static ParticleStyle Sand() => Streaks(Color.Hex(0xe8c090, 0.35f), rate: 70, speed: 11, angle: -8);

    /// <summary>
    /// Varies the speed by a fifth and the angle by 2 either way: rain at 20 and 252 gets 16 to 24
    /// and 250 to 254.
    /// </summary>
    private static ParticleStyle Streaks(Color colour, float rate, float speed, float angle) => Motes(colour, rate) with
    {
        Sprite = Assets.Sprite("maps/streak"),
        Lifetime = (0.4f, 0.7f),
        Speed = (speed * 0.8f, speed * 1.2f),
        Angle = (angle - 2, angle + 2),
        Size = (0.7f, 1.3f),
    };

    /// <summary>
    /// The end colour is the start colour at zero alpha, so particles fade out in their own hue.
    /// </summary>
    private static ParticleStyle Motes(Color colour, float rate) => new()
    {
        Sprite = Assets.Sprite("maps/mote"),
        Rate = rate,
        Spread = new(24, 16),
        Lifetime = (3, 6),
        Size = (0.14f, 0.26f),
        StartColor = colour,
        EndColor = colour with { A = 0 },
        FadeIn = 0.25f,
    };
}
