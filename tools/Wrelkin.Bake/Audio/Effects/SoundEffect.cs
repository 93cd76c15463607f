namespace Wrelkin.Bake;

/// <summary>A sound effect: the name the game asks for, its place in the mix and how to make it.</summary>
internal sealed record SoundEffect(string Name, Loudness Loudness, Func<Synth, Signal> Recipe, bool Loops = false)
{
    public Signal Render()
    {
        var signal = Recipe(new Synth(Name));
        return Loops ? Mastering.Loop(signal, Loudness) : Mastering.OneShot(signal, Loudness);
    }
}
