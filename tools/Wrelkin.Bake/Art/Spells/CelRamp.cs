namespace Wrelkin.Bake;

/// <summary>The flat colours of an element from its rim to its core, and the colour of the glow round them.</summary>
public sealed record CelRamp(SKColor Glow, params SKColor[] Bands)
{
    public static CelRamp Fire { get; } = new(0xc0ff5a14, 0xff9c1c22, 0xfff04a1c, 0xffff9420, 0xffffd84e, 0xfffffbe0);

    /// <summary>The hottest bands of fire alone, to be laid over it.</summary>
    public static CelRamp FireCore { get; } = new(0x00000000, Fire.Bands[2], Fire.Bands[3], Fire.Bands[4]);

    public static CelRamp Smoke { get; } = new(0x00000000, 0xff221820, 0xff46343c, 0xff46343c, 0xff6c5452, 0xff9a7a66);

    public static CelRamp Energy { get; } = new(0xd08a48ff, 0xff44209c, 0xff8348f5, 0xffb98cff, 0xffeadcff, 0xffffffff);

    public static CelRamp Frost { get; } = new(0xa04aa8f0, 0xff2d62c4, 0xff55b0f0, 0xff9fe0ff, 0xffdcf6ff, 0xffffffff);

    public static CelRamp Nature { get; } = new(0xb060d830, 0xff17502c, 0xff3fa038, 0xff8fe34a, 0xffd9ff8a, 0xfffcffec);

    /// <summary>The heat at which a band begins. The rim is thin, like an inked line.</summary>
    public static float Level(int band) => band == 0 ? 0f : 0.07f + (band - 1) * 0.24f;
}
