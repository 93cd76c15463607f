using System.Diagnostics;
using System.Net.Sockets;

namespace Wrelkin.Tests;

/// <summary>Only a regular file is read from a folder where anything may have been put, and nothing hangs on the rest.</summary>
public sealed class DataFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    // A socket's file goes when the socket closes.
    private readonly Socket socket = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);

    public void Dispose()
    {
        socket.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("file", true)]
    [InlineData("link to a file", true)]
    [InlineData("nothing", true)] // Left for the opening to say that there is no such file.
    [InlineData("folder", false)]
    [InlineData("pipe", false)]
    [InlineData("link to a pipe", false)]
    [InlineData("socket", false)]
    [InlineData("device", false)]
    [InlineData("link to a device", false)]
    public void Only_a_regular_file_passes_for_one(string kind, bool isRegular)
    {
        if (OperatingSystem.IsWindows())
            return;

        string path = Path.Combine(folder.Root, "entry");
        string pipe = Path.Combine(folder.Root, "pipe");
        switch (kind)
        {
            case "file":
                File.WriteAllText(path, "text");
                break;
            case "link to a file":
                File.CreateSymbolicLink(path, folder.Write("target", "text"));
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                MakePipe(path);
                break;
            case "link to a pipe":
                MakePipe(pipe);
                File.CreateSymbolicLink(path, pipe);
                break;
            case "socket":
                socket.Bind(new UnixDomainSocketEndPoint(path));
                break;
            case "device":
                path = "/dev/zero";
                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }

        Assert.Equal(isRegular, DataFile.IsRegularFile(path));
        if (!isRegular)
            Assert.ThrowsAny<IOException>(() => DataFile.Read(path));
    }

    [Fact]
    public void A_file_beyond_its_limit_is_not_read()
    {
        string path = folder.Write("save.raw", "twelve bytes");

        Assert.Equal("twelve bytes"u8.ToArray(), DataFile.Read(path, limit: 12));
        Assert.Throws<IOException>(() => DataFile.Read(path, limit: 11));
    }

    private static void MakePipe(string path)
    {
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
    }
}
