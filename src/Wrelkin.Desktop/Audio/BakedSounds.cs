namespace Wrelkin.Desktop;

/// <summary>
/// The clips of the baked sounds: the effects read at once and kept, and a piece of music opened when it starts and
/// decoded while it plays. A file gone or damaged since the launch checked it, as when an update is unpacked over the
/// running game or its drive is pulled out, plays as silence of the clip's length, with one warning for each file.
/// </summary>
internal sealed class BakedSounds
{
    private readonly Dictionary<AudioClip, WaveClip> effects;
    private readonly HashSet<string> silenced = [];

    /// <exception cref="StartupException">An effect is missing or damaged.</exception>
    public BakedSounds() => effects = Assets.Sounds.Where(clip => !PackedTrack.IsPacked(clip))
        .ToDictionary(clip => clip, clip => BakedAssets.ReadEffect(clip.File));

    public PcmClip Load(AudioClip clip)
    {
        try
        {
            return PackedTrack.IsPacked(clip)
                ? new TrackStream(BakedAssets.OpenTrack(clip.File))
                : effects.GetValueOrDefault(clip) ?? BakedAssets.ReadEffect(clip.File);
        }
        catch (StartupException missing)
        {
            if (silenced.Add(clip.File))
                Log.Warning($"Silence in place of a sound: {missing.Message}");
            return new Silence(clip.Seconds);
        }
    }

    /// <summary>Nothing to hear, for as long as the clip would have lasted.</summary>
    private sealed class Silence(float seconds) : PcmClip
    {
        public override int Channels => 1;

        public override long Length { get; } = Math.Max(1, (long)(seconds * SoundMixer.SampleRate));

        public override short At(long frame, int channel) => 0;
    }
}
