// Measures a recording of the game's sound, a WAV file of 32-bit float stereo samples as a sound server's monitor gives
// it: `dotnet run .ci/Recording.cs -- FILE.wav`. It prints the integrated loudness in LUFS (by the bake's own meter), the
// RMS level and the peak in dBFS, and the holes: a millisecond or more of digital silence in both channels that cuts into
// sound heard on both sides of it, which only a stream that ran dry leaves. A piece that fades out and the next that
// starts after a pause are no holes.
#:project ../tools/Wrelkin.Bake
using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using Wrelkin.Bake;

const int FloatFormat = 3, ExtensibleFormat = 0xFFFE, HoleFrames = Sound.SampleRate / 1000, Around = 5 * HoleFrames;
// -50 dBFS: well above the last traces of a fade.
const float Heard = 0.003f;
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
bool IsHeard(int from, int to)
{
    for (int frame = Math.Max(0, from); frame < Math.Min(frames, to); frame++)
    {
        if (Math.Max(Math.Abs(sides[0][frame]), Math.Abs(sides[1][frame])) > Heard)
            return true;
    }

    return false;
}

int holes = 0;
for (int frame = 0; frame < frames;)
{
    int end = frame;
    while (end < frames && IsSilent(end))
        end++;
    if (end - frame >= HoleFrames && IsHeard(frame - Around, frame) && IsHeard(end, end + Around))
        holes++;
    frame = Math.Max(end, frame + 1);
}

double Decibels(double amplitude) => 20 * Math.Log10(amplitude);
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{LoudnessMeter.Integrated(sides):F1} {Decibels(Math.Sqrt(squares / Math.Max(1, samples.Length))):F1} {Decibels(peak):F1} {holes}"));
return 0;
