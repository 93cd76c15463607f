using System.Runtime.InteropServices;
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

    [Fact]
    public void Frequent_sounds_and_music_stay_well_below_those_that_matter()
    {
        string[] background = ["bolt-shot", "fireball-shot", "garlic", "collect", "music-1", "music-2", "music-3"];
        string[] alarms = ["punch", "growl", "boss-circle", "final-shot"];

        Assert.True(background.Max(LoudestMoment) * 1.4 < alarms.Min(LoudestMoment));
    }

    private static double LoudestMoment(string name) => Read(name).Chunk(Rate / 5).Max(Rms);

    private static double Rms(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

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
