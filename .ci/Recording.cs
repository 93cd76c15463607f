// Measures a recording of the game's sound, a WAV file of 32-bit float stereo samples as a sound server's monitor gives
// it: `dotnet run .ci/Recording.cs -- FILE.wav`. It prints the integrated loudness in LUFS (by the bake's own meter), the
// RMS level and the peak in dBFS, and the holes: stretches of a millisecond or more of digital silence in both channels
// between the first sound and the last, which only a stream that ran dry leaves.
#:project ../tools/Wrelkin.Bake
using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using Wrelkin.Bake;

const int FloatFormat = 3, ExtensibleFormat = 0xFFFE, HoleFrames = Sound.SampleRate / 1000;
if (args is not [var path])
{
    Console.Error.WriteLine("usage: Recording.cs FILE.wav");
    return 2;
}

byte[] file = File.ReadAllBytes(path);
int at = 12, format = 0, channels = 0;
ReadOnlySpan<byte> data = [];
while (at + 8 <= file.Length)
{
    string id = System.Text.Encoding.ASCII.GetString(file, at, 4);
    int size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4)), (uint)(file.Length - at - 8));
    if (id == "fmt ")
        (format, channels) = (BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at + 8)),
            BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at + 10)));
    else if (id == "data")
        data = file.AsSpan(at + 8, size / 8 * 8);
    at += 8 + size + (size & 1);
}

if (format is not (FloatFormat or ExtensibleFormat) || channels != 2 || data.IsEmpty)
{
    Console.Error.WriteLine($"{path} is not a recording of 32-bit float stereo");
    return 2;
}

var samples = MemoryMarshal.Cast<byte, float>(data);
int frames = samples.Length / 2;
var sides = new[] { new float[frames], new float[frames] };
double squares = 0, peak = 0;
for (int frame = 0; frame < frames; frame++)
{
    for (int side = 0; side < 2; side++)
    {
        float sample = sides[side][frame] = samples[2 * frame + side];
        squares += sample * sample;
        peak = Math.Max(peak, Math.Abs(sample));
    }
}

bool IsSilent(int frame) => sides[0][frame] == 0 && sides[1][frame] == 0;
int first = 0, last = frames - 1, holes = 0;
while (first < frames && IsSilent(first))
    first++;
while (last > first && IsSilent(last))
    last--;
for (int frame = first, run = 0; frame <= last; frame++)
{
    run = IsSilent(frame) ? run + 1 : 0;
    if (run == HoleFrames)
        holes++;
}

double Decibels(double amplitude) => 20 * Math.Log10(amplitude);
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{LoudnessMeter.Integrated(sides):F1} {Decibels(Math.Sqrt(squares / Math.Max(1, samples.Length))):F1} {Decibels(peak):F1} {holes}"));
return 0;
