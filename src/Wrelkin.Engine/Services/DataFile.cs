using System.Runtime.InteropServices;

namespace Wrelkin.Engine;

/// <summary>
/// Reads a whole file of a folder where anything may have been put, the data folder or the baked assets: only a regular
/// file, and never more than a limit. A named pipe would hang the game, and a device or a huge file would fill its memory.
/// </summary>
public static partial class DataFile
{
    /// <summary>Far above any save or settings file, and far below what would weigh on the game.</summary>
    public const int SizeLimit = 16 << 20;

    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;

    // Where a relative path begins, and the one part of the status asked for on Linux: the type.
    private const int CurrentFolder = -100;
    private const uint TypeWanted = 1;

    /// <param name="limit">The most that may be read, <see cref="SizeLimit"/> unless the file is known to be larger.</param>
    /// <exception cref="IOException">There is no such file, or it is no regular file, or it is too big.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not read it.</exception>
    public static byte[] Read(string path, long limit = SizeLimit)
    {
        using var file = Open(path);
        if (file.Length > limit)
            throw TooBig(path, limit);

        // The length may have changed since it was asked, so the reading stops at the limit whatever it said.
        var content = new MemoryStream((int)file.Length);
        var chunk = new byte[64 << 10];
        for (int read; (read = file.Read(chunk)) > 0;)
        {
            if (content.Length + read > limit)
                throw TooBig(path, limit);
            content.Write(chunk, 0, read);
        }

        return content.ToArray();
    }

    /// <summary>Opens a regular file to be read, and refuses anything else before it can hang the opening.</summary>
    /// <exception cref="IOException">There is no such file, or it is no regular file.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not read it.</exception>
    public static FileStream Open(string path) => IsRegularFile(path)
        ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0)
        : throw new IOException($"{path} is not a regular file.");

    /// <summary>Follows links. What cannot be asked about is left for the opening to explain.</summary>
    public static bool IsRegularFile(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            var file = new FileInfo(path);
            var target = file.LinkTarget == null ? file : file.ResolveLinkTarget(returnFinalTarget: true);
            return target is not { Exists: true } || (target.Attributes & (FileAttributes.Directory | FileAttributes.Device)) == 0;
        }

        try
        {
            return ModeOf(path) is not { } mode || (mode & TypeBits) == RegularFile;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library older than the call, on a system that the game was not made for.
            return true;
        }
    }

    private static int? ModeOf(string path)
    {
        if (OperatingSystem.IsMacOS())
        {
            DarwinStatus status;
            int failed = RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? DarwinStat64(path, out status)
                : DarwinStat(path, out status);
            return failed == 0 ? status.Mode : null;
        }

        return LinuxStatx(CurrentFolder, path, flags: 0, TypeWanted, out var extended) == 0 ? extended.Mode : null;
    }

    private static IOException TooBig(string path, long limit) => new($"{path} is larger than {limit >> 20} MB.");

    /// <summary>Linux's extended status, laid out alike on every processor, as far as the file's type.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct LinuxStatus
    {
        public uint Mask;
        public uint BlockSize;
        public ulong Attributes;
        public uint Links;
        public uint User;
        public uint Group;
        public ushort Mode;
    }

    /// <summary>macOS's status with 64-bit inode numbers, as far as the file's type.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 144)]
    private struct DarwinStatus
    {
        public int Device;
        public ushort Mode;
    }

    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinuxStatx(int folder, string path, int flags, uint mask, out LinuxStatus status);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int DarwinStat(string path, out DarwinStatus status);

    // On Intel Macs the plain name keeps the old record, with 32-bit inode numbers.
    [LibraryImport("libc", EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int DarwinStat64(string path, out DarwinStatus status);
}
