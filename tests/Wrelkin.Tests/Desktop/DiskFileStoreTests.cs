using System.Diagnostics;
using Wrelkin.Desktop;

namespace Wrelkin.Tests;

public sealed class DiskFileStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    private DiskFileStore Store => new(folder.Root);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_first_write_creates_the_folder_and_keeps_every_byte()
    {
        var store = new DiskFileStore(Path.Combine(folder.Root, "new", "data"));
        Assert.Null(store.Read("save.raw"));

        store.Write("save.raw", [0, 13, 10, 127]);
        Assert.Equal([0, 13, 10, 127], store.Read("save.raw"));
    }

    [Fact]
    public void A_write_that_does_not_finish_leaves_the_old_file_whole()
    {
        Store.Write("save.raw", [1, 2, 3]);
        var obstacle = Directory.CreateDirectory(Store.PathOf("save.raw.tmp"));
        Assert.Throws<IOException>(() => Store.Write("save.raw", [4]));
        Assert.Equal([1, 2, 3], Store.Read("save.raw"));

        obstacle.Delete();
        folder.Write("save.raw.tmp", "what a killed process left behind");
        Store.Write("save.raw", [4]);
        Assert.Equal([4], Store.Read("save.raw"));
        Assert.Equal(["save.raw"], folder.Names);
    }

    [Fact]
    public void What_is_set_aside_moves_out_of_the_way_and_never_replaces_an_earlier_one()
    {
        Store.Write("save.raw", [1]);
        Assert.Equal("save.raw.damaged1", Store.SetAside("save.raw"));
        Assert.Null(Store.Read("save.raw"));
        Store.Write("save.raw", [2]);
        Assert.Equal("save.raw.damaged2", Store.SetAside("save.raw"));

        Directory.CreateDirectory(Store.PathOf("save.raw"));
        Assert.Throws<IOException>(() => Store.Read("save.raw"));
        Assert.Equal("save.raw.damaged3", Store.SetAside("save.raw"));

        // What is kept already is not kept twice.
        Store.Write("save.raw", [2]);
        Assert.Equal("save.raw.damaged2", Store.SetAside("save.raw"));

        Assert.Equal(["save.raw.damaged1", "save.raw.damaged2", "save.raw.damaged3"], folder.Names);
        Assert.Equal([1], Store.Read("save.raw.damaged1"));
    }

    [Fact]
    public void It_knows_an_unwritable_folder_and_leaves_no_trace_of_trying()
    {
        Directory.CreateDirectory(Store.PathOf("probe"));
        Assert.True(Store.IsWritable());
        Assert.Equal(["probe"], folder.Names);
        Assert.False(new DiskFileStore(folder.Write("a file", "")).IsWritable());
    }

    public static TheoryData<string> Impostors => OperatingSystem.IsWindows() ? ["huge"] : ["huge", "endless", "pipe"];

    [Theory]
    [MemberData(nameof(Impostors))]
    public void Only_a_regular_file_of_a_sane_size_is_read(string impostor)
    {
        Plant(impostor, Store.PathOf("save.raw"));

        var refusal = Assert.Throws<IOException>(() => Store.Read("save.raw"));

        Assert.Contains(Store.PathOf("save.raw"), refusal.Message);
    }

    [Fact]
    public void A_link_planted_in_a_drafts_place_leads_nowhere()
    {
        string outside = folder.Write("outside/secret.txt", "untouched");
        var data = new DiskFileStore(Path.Combine(folder.Root, "data"));
        data.Write("save.raw", [1]);
        File.CreateSymbolicLink(data.PathOf("save.raw.tmp"), outside);

        data.Write("save.raw", [2]);

        Assert.Equal("untouched", File.ReadAllText(outside));
        Assert.Equal([2], data.Read("save.raw"));
        Assert.False(File.Exists(data.PathOf("save.raw.tmp")));
    }

    [Theory]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite)]
    [InlineData(UnixFileMode.None)] // One that the game may not read, which is set aside for it.
    public void What_replaces_or_keeps_a_private_file_is_as_private_and_the_game_s_own_to_read(UnixFileMode mode)
    {
        if (OperatingSystem.IsWindows())
            return;

        const UnixFileMode Own = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var store = Store;
        string path = store.PathOf("save.raw");
        store.Write("save.raw", [1]);
        File.SetUnixFileMode(path, mode);
        store.Write("save.raw", [2]);
        var replaced = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, mode);
        string aside = store.SetAside("save.raw")!;
        store.Write("save.raw", [3]);

        Assert.Equal([mode | Own, mode, mode | Own], new[] { replaced, File.GetUnixFileMode(store.PathOf(aside)), File.GetUnixFileMode(path) });
    }

    [Fact]
    public void A_file_that_has_gone_leaves_nothing_to_set_aside() => Assert.Null(Store.SetAside("save.raw"));

    [Fact]
    public void A_damaged_file_larger_than_the_room_left_is_set_aside_and_the_next_save_goes_through()
    {
        using var disk = SmallDisk.TryMount(folder.Root, kilobytes: 256);
        if (disk == null)
            return;

        var store = new DiskFileStore(disk.Data);
        store.Write("save.raw", new byte[160 << 10]);

        Assert.Equal("save.raw.damaged1", store.SetAside("save.raw"));
        store.Write("save.raw", new byte[551]);

        Assert.Equal(551, store.Read("save.raw")!.Length);
        Assert.Equal(160 << 10, store.Read("save.raw.damaged1")!.Length);
    }

    /// <summary>Puts something in place of a file that only passes for one.</summary>
    internal static void Plant(string impostor, string path)
    {
        switch (impostor)
        {
            case "huge": // Sparse, so that it takes no room.
                using (var file = File.Create(path))
                    file.SetLength(1L << 30);
                break;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "pipe":
                using (var making = Process.Start("mkfifo", [path]))
                    making.WaitForExit();
                break;
        }
    }
}
