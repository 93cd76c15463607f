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
}
