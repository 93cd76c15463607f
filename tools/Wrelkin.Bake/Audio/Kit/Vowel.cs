namespace Wrelkin.Bake;

/// <summary>The first three resonances of a mouth, in hertz.</summary>
internal readonly record struct Vowel(double First, double Second, double Third)
{
    public static readonly Vowel Ah = new(730, 1090, 2440);
    public static readonly Vowel Eh = new(530, 1840, 2480);
    public static readonly Vowel Ee = new(290, 2250, 3000);
    public static readonly Vowel Er = new(490, 1350, 1690);
    public static readonly Vowel Oh = new(500, 840, 2410);
    public static readonly Vowel Oo = new(310, 800, 2240);

    /// <summary>The same vowel from a throat this many times a man's size.</summary>
    public Vowel Sized(double size) => new(First / size, Second / size, Third / size);
}
