namespace Wrelkin.Bake;

/// <summary>An instrument with its seat and its weight in the mix.</summary>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
/// <param name="Floor">The lowest note from which chords are voiced, and the pitch of a drum.</param>
/// <param name="Octaves">How far from written pitch named notes are played.</param>
internal sealed record Musician(Instrument Instrument, double Decibels, double Pan = 0, string Floor = "c4", int Octaves = 0)
{
    public Phrase Plays(string bars) => new(this, bars);
}
