namespace Wrelkin.Bake;

/// <summary>Every sound and tune of the game.</summary>
public static class SoundBank
{
    // The music comes first because it takes longest to render.
    public static IEnumerable<Sound> All =>
    [
        .. Tracks.Select(track =>
            new Sound(track.Name, () => Array.ConvertAll(track.RenderStereo(), side => side.Samples), IsMusic: true)),
        .. Effects.Select(effect => new Sound(effect.Name, () => [effect.Render().Samples])),
    ];

    private static Composition[] Tracks => [SextonsWaltz.Score, BoneDance.Score, MidnightToccata.Score];

    private static SoundEffect[] Effects => [.. InterfaceSounds.All, .. SpellSounds.All, .. HordeSounds.All, .. BossSounds.All];
}
