namespace Wrelkin.Content;

/// <summary>The services that scenes carry or that the code asks for by name.</summary>
public static class ServiceTemplates
{
    /// <summary>
    /// The mix is baked into the clips. Half volume leaves an effect that is layered onto itself room to double; the music
    /// is never layered, and plays at full volume.
    /// </summary>
    public const float SoundVolume = 0.5f;

    private const string MusicPrefix = "Music ";

    public static Template Events { get; } = new("Events", o => o.Add(new Events()));

    public static Template ExceptionManager { get; } = new("Exception Manager", o => o.Add(new ExceptionManager()));

    public static Template ScreenSettings { get; } = new("Screen Settings", o => o.Add(new ScreenSettings()));

    public static Template AudioManager { get; } = new("Audio Manager", o =>
        o.Add(new AudioManager { soundPlayer = SoundPlayer, sounds = Sounds(isMusic: false) }));

    public static Template MusicPlayer { get; } = new("Music Player", o =>
    {
        o.Add(new AudioSource { Group = Mixer.Main.Music });
        o.Add(new MusicPlayer { music = Sounds(isMusic: true) });
    });

    /// <summary>Along the top of every screen, above the fade, and it lets every press through to what lies below.</summary>
    public static Template UnsavedNotice { get; } = new(Game.UnsavedNotice.NAME, o =>
    {
        o.At(Place.Screen).FadingIn().Add(new Canvas { Order = Ui.ModalOrder + 2 });
        var panel = o.AddPanel("Panel", new(0, 310, 800, 84), "ui/plate").PoppingIn();
        panel.AddLight("ui/glow", new(-348, 2, 110, 110), Color.Hex(0x8f6bf0, 0.6f));
        panel.AddPicture("Book", "menu/symbols/collection", new(-348, 2, 64, 64));
        panel.AddText("Text", "notice.unsaved", Styles.Body.Left() with { Size = 17 }, new(42, 1, 680, 70));
        o.Add(new UnsavedNotice());
    });

    private static Template SoundPlayer => new("Sound Player", o =>
    {
        o.Add(new AudioSource());
        o.Add(new SoundPlayer());
    });

    /// <summary>A source for an object that plays a sound of its own.</summary>
    public static AudioSource Source(string sound, bool playsOnCreate = false, bool loop = false) =>
        new() { Clip = Assets.Sound(sound), Volume = SoundVolume, PlaysOnCreate = playsOnCreate, Loop = loop };

    private static Sound[] Sounds(bool isMusic) =>
    [
        .. Assets.Sounds
            .Where(clip => clip.Name.StartsWith(MusicPrefix, StringComparison.Ordinal) == isMusic)
            .Select(clip => new Sound(clip.Name, clip) { volume = isMusic ? 1 : SoundVolume }),
    ];
}
