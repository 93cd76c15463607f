using Wrelkin.Desktop;

namespace Wrelkin.Tests;

public sealed class FolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_second_game_on_a_folder_in_use_is_refused_until_the_first_has_gone()
    {
        var first = FolderLock.Take(folder.Root);

        string refusal = Assert.Throws<StartupException>(() => FolderLock.Take(folder.Root)).Message;
        first.Dispose();
        FolderLock.Take(folder.Root).Dispose();

        Assert.Contains(folder.Root, refusal);
        Assert.Contains("in use", refusal);
    }

    [Theory]
    [InlineData("read-only")]
    [InlineData("deleted")]
    public void A_lock_left_read_only_or_deleted_beside_a_running_game_still_holds(string how)
    {
        string lockFile = Path.Combine(folder.Root, FolderLock.FileName);
        using var readOnly = how == "read-only" ? ReadOnly(lockFile) : null;
        using var first = FolderLock.Take(folder.Root);
        if (how == "deleted")
            DeleteIfPossible(lockFile);

        var refusal = Assert.Throws<StartupException>(() => FolderLock.Take(folder.Root));

        Assert.Contains("in use", refusal.Message);
    }

    [Fact]
    public void A_pipe_in_place_of_the_lock_does_not_hold_up_the_start()
    {
        if (OperatingSystem.IsWindows())
            return;

        DiskFileStoreTests.Plant("pipe", Path.Combine(folder.Root, FolderLock.FileName));

        FolderLock.Take(folder.Root).Dispose();
    }

    [Fact]
    public void A_link_in_place_of_the_lock_leads_nowhere()
    {
        string outside = Path.Combine(folder.Root, "outside", "made");
        Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
        string data = Path.Combine(folder.Root, "data");
        Directory.CreateDirectory(data);
        File.CreateSymbolicLink(Path.Combine(data, FolderLock.FileName), outside);

        FolderLock.Take(data).Dispose();

        Assert.False(File.Exists(outside));
        Assert.Null(new FileInfo(Path.Combine(data, FolderLock.FileName)).LinkTarget);
    }

    [Fact]
    public void A_folder_in_place_of_the_lock_is_told_of_rather_than_left_unlocked()
    {
        string data = Path.Combine(folder.Root, "data");
        Directory.CreateDirectory(Path.Combine(data, FolderLock.FileName));

        var refusal = Assert.Throws<StartupException>(() => FolderLock.Take(data));

        Assert.Contains("is a folder", refusal.Message);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_left_to_the_game_to_tell_of()
    {
        string file = folder.Write("a file", "");

        using var claim = FolderLock.Take(Path.Combine(file, "data"));
        using var other = FolderLock.Take(Path.Combine(file, "data"));
    }

    /// <summary>
    /// A lock file that the game may read and not write, as a restore from a read-only backup leaves it. Root may write
    /// whatever its mode says, so for root it is also mounted read-only in its place.
    /// </summary>
    private static IDisposable? ReadOnly(string path)
    {
        File.WriteAllText(path, "");
        if (OperatingSystem.IsWindows())
        {
            File.SetAttributes(path, FileAttributes.ReadOnly);
            return null;
        }

        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        return SmallDisk.TryBindReadOnly(path);
    }

    /// <summary>Windows keeps a file that is held open from being deleted; elsewhere it goes.</summary>
    private static void DeleteIfPossible(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException) when (OperatingSystem.IsWindows())
        {
            // It stays, held by the game.
        }

        Assert.True(OperatingSystem.IsWindows() || !File.Exists(path));
    }
}
