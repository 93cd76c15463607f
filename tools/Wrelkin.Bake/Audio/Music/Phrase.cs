using System.Globalization;

namespace Wrelkin.Bake;

/// <summary>What one musician plays in a section, repeated until the section is full.</summary>
/// <remarks>
/// Bars are separated by <c>|</c>. A word lasts one step, or as many as follow its colon (<c>f#5:3</c>), and is one of:
/// a note name; <c>-</c>, a rest; <c>1</c> to <c>9</c>, the tones of the current chord counted up from the musician's floor;
/// <c>R</c>, <c>T</c>, <c>F</c>, <c>O</c>, its root, third, fifth and octave; <c>x</c>, a stroke on a drum.
/// <c>+</c> joins notes that sound together, and a leading <c>_</c> plays the word softly.
/// </remarks>
internal sealed record Phrase(Musician Musician, string Bars)
{
    public static string[][] Words(string bars) =>
        Array.ConvertAll(bars.Split('|'), bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries));

    /// <param name="harmony">For each bar, the chords that share it evenly.</param>
    public IEnumerable<(int Step, int Steps, int Key, bool Soft)> Notes(Chord[][] harmony, int stepsPerBar)
    {
        var bars = Words(Bars);
        if (harmony.Length % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not fit a section of {harmony.Length}: {Bars}");

        for (var bar = 0; bar < harmony.Length; bar++)
        {
            var step = 0;
            var words = bars[bar % bars.Length];
            foreach (var word in words)
            {
                var fields = word.TrimStart('_').Split(':');
                var steps = fields.Length > 1 ? int.Parse(fields[1], CultureInfo.InvariantCulture) : 1;
                var chord = harmony[bar][step % stepsPerBar * harmony[bar].Length / stepsPerBar];
                foreach (var tone in fields[0].Split('+').Where(tone => tone != "-"))
                    yield return (bar * stepsPerBar + step, steps, Key(tone, chord), word[0] == '_');
                step += steps;
            }

            if (step != stepsPerBar)
                throw new FormatException($"The bar \"{string.Join(' ', words)}\" has {step} steps, not {stepsPerBar}.");
        }
    }

    private int Key(string tone, Chord chord)
    {
        var floor = NoteName.Key(Musician.Floor);
        return tone switch
        {
            "x" => floor,
            "R" => chord.RootFrom(floor),
            "T" => chord.RootFrom(floor) + chord.Third,
            "F" => chord.RootFrom(floor) + chord.Fifth,
            "O" => chord.RootFrom(floor) + 12,
            [>= '1' and <= '9'] => chord.ToneFrom(floor, tone[0] - '1'),
            _ => NoteName.Key(tone) + 12 * Musician.Octaves,
        };
    }
}
