// Checks every Mach-O file in a macOS app for one processor: `dotnet run .ci/MachO.cs -- Wrelkin.app arm64|x64`.
// Apple's own processors run no code without a signature, so there each file must carry one; an Intel Mac runs
// unsigned code, and the unsigned files are only listed. No file may need a newer macOS than the app says it needs.
using System.Buffers.Binary;
using System.Text.RegularExpressions;

const uint Thin = 0xFEEDFACF, Universal = 0xCAFEBABE, CodeSignature = 0x1D, BuildVersion = 0x32;
var processors = new Dictionary<string, uint> { ["arm64"] = 0x0100000C, ["x64"] = 0x01000007 };
if (args is not [var bundle, var name] || !processors.TryGetValue(name, out uint wanted))
{
    Console.Error.WriteLine("usage: MachO.cs BUNDLE arm64|x64");
    return 2;
}

var least = Version.Parse(Regex.Match(
    File.ReadAllText(Path.Combine(bundle, "Contents", "Info.plist")),
    @"<key>LSMinimumSystemVersion</key>\s*<string>([\d.]+)</string>").Groups[1].Value);
int files = 0, signed = 0;
var faults = new List<string>();
var unsigned = new List<string>();
foreach (string path in Directory.EnumerateFiles(bundle, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
{
    byte[] data = File.ReadAllBytes(path);
    if (data.Length < 32)
        continue;

    ReadOnlySpan<byte> slice;
    if (BinaryPrimitives.ReadUInt32LittleEndian(data) == Thin)
        slice = data;
    else if (BinaryPrimitives.ReadUInt32BigEndian(data) == Universal)
        slice = SliceFor(data);
    else
        continue;

    files++;
    string file = Path.GetRelativePath(bundle, path);
    if (slice.IsEmpty || BinaryPrimitives.ReadUInt32LittleEndian(slice[4..]) != wanted)
    {
        faults.Add($"{file} is not for {name}");
        continue;
    }

    if (IsSigned(slice))
        signed++;
    else
        (name == "arm64" ? faults : unsigned).Add($"{file} carries no signature");
    if (Needs(slice) is { } needed && needed > least)
        faults.Add($"{file} needs macOS {needed}, and the app says {least}");
}

foreach (string line in unsigned)
    Console.WriteLine($"note: {line}, which an Intel Mac allows");
foreach (string fault in faults)
    Console.Error.WriteLine($"FAILED: {fault}");
Console.WriteLine($"{files} Mach-O files for {name}, {signed} of them signed.");
return faults.Count == 0 && files > 0 ? 0 : 1;

// The slice of a universal file that is for the wanted processor, or nothing.
ReadOnlySpan<byte> SliceFor(byte[] data)
{
    uint count = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(4));
    for (int at = 8; count-- > 0; at += 20)
    {
        if (BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at)) == wanted)
        {
            return data.AsSpan(
                (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at + 8)),
                (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at + 12)));
        }
    }

    return [];
}

static bool IsSigned(ReadOnlySpan<byte> slice) => Command(slice, CodeSignature) >= 0;

// The oldest macOS that the file was built for, as major.minor in the upper bytes.
static Version? Needs(ReadOnlySpan<byte> slice) => Command(slice, BuildVersion) is var at and >= 0
    && BinaryPrimitives.ReadUInt32LittleEndian(slice[(at + 12)..]) is var packed
    ? new Version((int)(packed >> 16), (int)(packed >> 8) & 0xFF)
    : null;

// Where the first load command of a kind begins, or -1.
static int Command(ReadOnlySpan<byte> slice, uint kind)
{
    uint commands = BinaryPrimitives.ReadUInt32LittleEndian(slice[16..]);
    for (int at = 32; commands-- > 0; at += (int)BinaryPrimitives.ReadUInt32LittleEndian(slice[(at + 4)..]))
    {
        if (BinaryPrimitives.ReadUInt32LittleEndian(slice[at..]) == kind)
            return at;
    }

    return -1;
}
