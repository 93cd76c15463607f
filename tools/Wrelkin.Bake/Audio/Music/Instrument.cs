namespace Wrelkin.Bake;

/// <summary>Sounds one note of a pitch in hertz, held for some seconds. It may ring on beyond them.</summary>
internal delegate Signal Instrument(Synth synth, double pitch, double seconds);
