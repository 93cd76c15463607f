using System.Runtime.InteropServices;
using Wrelkin.Bake;
using Wrelkin.Desktop;
using Xunit;

namespace Wrelkin.Tests;

/// <summary>What an ear would catch in the baked sound files: clipping, clicks and a lopsided mix.</summary>
public sealed class BakedSoundTests
{
    private const int HeaderBytes = 44;
    private const int Rate = 44100;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "sounds");
    private static readonly string[] Loops = ["boomerang", "ring-burn"];

    [Fact]
    public void Every_sound_is_audible_and_neither_clips_nor_clicks_at_its_ends()
    {
        var names = Array.ConvertAll(Directory.GetFiles(Folder), file => Path.GetFileNameWithoutExtension(file));

        Assert.NotEmpty(names);
        Assert.All(names, name =>
        {
            var samples = Read(name);
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.95);
            if (!Loops.Contains(name))
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.002);
        });
    }

    [Fact]
    public void A_loop_joins_without_a_jump_or_a_gap() => Assert.All(Loops, name =>
    {
        var samples = Read(name);
        var usualStep = Rms([.. samples.Zip(samples.Skip(1), (first, second) => second - first)]);

        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 3 * usualStep);
        Assert.InRange(Rms([.. samples[^(Rate / 8)..], .. samples[..(Rate / 8)]]) / Rms(samples), 0.7, 1.4);
    });

    [Theory]
    [InlineData("music-1")]
    [InlineData("music-2")]
    [InlineData("music-3")]
    public void The_music_at_full_volume_is_as_loud_as_published_games_without_bending_its_peaks(string name)
    {
        var track = Channels(name);

        Assert.Equal(-18, LoudnessMeter.Integrated(track), 0.7);
        Assert.InRange(track.Max(channel => channel.Max(Math.Abs)), 0.5, 0.85);
    }

    [Fact]
    public void Frequent_sounds_stay_well_below_those_that_matter_and_the_music_under_them()
    {
        // As heard: the music by its whole and at full volume, an effect by its loudest moment and at its own volume.
        var effectGain = 20 * Math.Log10(ServiceTemplates.SoundVolume);
        string[] background = ["bolt-shot", "fireball-shot", "garlic", "collect"];
        string[] alarms = ["punch", "growl", "boss-circle", "final-shot"];
        var loudestBackground = background.Max(name => LoudnessMeter.Momentary(Channels(name)) + effectGain);
        var music = new[] { "music-1", "music-2", "music-3" }.Max(name => LoudnessMeter.Integrated(Channels(name)));
        var quietestAlarm = alarms.Min(name => LoudnessMeter.Momentary(Channels(name)) + effectGain);

        Assert.InRange(loudestBackground, double.MinValue, quietestAlarm - 3);
        Assert.InRange(music, double.MinValue, quietestAlarm - 1);
    }

    private static double Rms(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    private static float[][] Channels(string name)
    {
        var samples = Array.ConvertAll(Read(name), sample => (float)sample);
        var channels = name.StartsWith("music-", StringComparison.Ordinal) ? 2 : 1;
        return [.. Enumerable.Range(0, channels).Select(side => samples.Where((_, at) => at % channels == side).ToArray())];
    }

    private static double[] Read(string name)
    {
        // Music as the game hears it, once decoded.
        string track = Path.Combine(Folder, name + PackedTrack.Extension);
        short[] samples = File.Exists(track)
            ? PackedTrack.Open(new MemoryStream(File.ReadAllBytes(track))).Decode()
            : MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Path.Combine(Folder, name + ".wav")).AsSpan(HeaderBytes))
                .ToArray();
        return Array.ConvertAll(samples, sample => sample / 32768.0);
    }
}
