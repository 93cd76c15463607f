using System.Runtime.InteropServices;

namespace Wrelkin.Desktop;

/// <summary>
/// Reads a whole file of the data folder, where anything may have been put: only a regular file, and never more than
/// <see cref="SizeLimit"/>. A named pipe would hang the game, and a device or a huge file would fill its memory.
/// </summary>
public static partial class DataFile
{
    /// <summary>Far above any save or settings file, and far below what would weigh on the game.</summary>
    public const int SizeLimit = 16 << 20;

    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;

    /// <exception cref="IOException">There is no such file, or it is no regular file, or it is too big.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not read it.</exception>
    public static byte[] Read(string path)
    {
        if (!IsRegularFile(path))
            throw new IOException($"{path} is not a regular file.");

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (file.Length > SizeLimit)
            throw TooBig(path);

        // The length may have changed since it was asked, so the reading stops at the limit whatever it said.
        var content = new MemoryStream((int)file.Length);
        var chunk = new byte[64 << 10];
        for (int read; (read = file.Read(chunk)) > 0;)
        {
            if (content.Length + read > SizeLimit)
                throw TooBig(path);
            content.Write(chunk, 0, read);
        }

        return content.ToArray();
    }

    /// <summary>Follows links. What cannot be asked about is left for the opening to explain.</summary>
    internal static unsafe bool IsRegularFile(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            var file = new FileInfo(path);
            var target = file.LinkTarget == null ? file : file.ResolveLinkTarget(returnFinalTarget: true);
            return target is not { Exists: true } || (target.Attributes & (FileAttributes.Directory | FileAttributes.Device)) == 0;
        }

        // The runtime's own status call, whose record begins with its flags and then the mode, the same everywhere.
        byte* status = stackalloc byte[256];
        return Stat(path, status) != 0 || (*(int*)(status + sizeof(int)) & TypeBits) == RegularFile;
    }

    private static IOException TooBig(string path) => new($"{path} is larger than {SizeLimit >> 20} MB.");

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Stat(string path, byte* status);
}
