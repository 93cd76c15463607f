namespace Wrelkin.Engine;

/// <summary>The two volumes that every source plays through.</summary>
public sealed class Mixer
{
    private Mixer() { }

    public static Mixer Main { get; } = new();

    public MixerGroup Music { get; } = new("Music Volume");

    public MixerGroup Sounds { get; } = new("Sounds Volume");

    /// <summary>The sources that have been started and not stopped.</summary>
    internal HashSet<AudioSource> Started { get; } = [];

    /// <summary>Whether the scaled clock stood still at the end of the latest frame.</summary>
    internal bool IsPaused { get; private set; }

    public void SetVolume(string parameter, float decibels)
    {
        new[] { Music, Sounds }.Single(group => group.Parameter == parameter).Decibels = decibels;
        SendVolumes();
    }

    internal void FollowClock()
    {
        if (IsPaused == (Time.Scale == 0))
            return;

        IsPaused = !IsPaused;
        SendVolumes();
    }

    internal static void Reset() => Main.Music.Decibels = Main.Sounds.Decibels = 0;

    private void SendVolumes()
    {
        foreach (var source in Started)
            source.SendVolume();
    }
}
