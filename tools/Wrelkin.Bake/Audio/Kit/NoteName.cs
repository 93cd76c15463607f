namespace Wrelkin.Bake;

/// <summary>Reads notes such as "c4", "f#5" and "bb3" as keys, counted in semitones with middle C at 60.</summary>
internal static class NoteName
{
    private const string Octave = "c d ef g a b";

    public static int Key(string note) => Semitone(note[..^1]) + 12 * (note[^1] - '0' + 1);

    /// <summary>Semitones above C of a letter with or without an accidental.</summary>
    public static int Semitone(string name)
    {
        var natural = Octave.IndexOf(char.ToLowerInvariant(name[0]));
        return (natural, name[1..]) switch
        {
            ( >= 0, "") => natural,
            ( >= 0, "#") => natural + 1,
            ( >= 0, "b") => natural - 1,
            _ => throw new FormatException($"\"{name}\" is not a note."),
        };
    }

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    /// <summary>The frequencies of notes separated by spaces.</summary>
    public static double[] Pitches(string notes) => Array.ConvertAll(notes.Split(' '), note => Hertz(Key(note)));
}
