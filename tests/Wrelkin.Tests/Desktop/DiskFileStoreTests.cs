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
    public void What_is_set_aside_stays_readable_once_and_never_replaces_an_earlier_one()
    {
        Store.Write("save.raw", [1]);
        Assert.Equal("save.raw.damaged1", Store.SetAside("save.raw"));
        Assert.Equal("save.raw.damaged1", Store.SetAside("save.raw"));
        Assert.Equal([1], Store.Read("save.raw"));
        Store.Write("save.raw", [2]);
        Assert.Equal("save.raw.damaged2", Store.SetAside("save.raw"));

        File.Delete(Store.PathOf("save.raw"));
        Directory.CreateDirectory(Store.PathOf("save.raw"));
        Assert.Throws<IOException>(() => Store.Read("save.raw"));
        Assert.Equal("save.raw.damaged3", Store.SetAside("save.raw"));

        Assert.Equal(["save.raw.damaged1", "save.raw.damaged2", "save.raw.damaged3"], folder.Names);
        Assert.Equal([1], Store.Read("save.raw.damaged1"));
    }

    [Fact]
    public void It_knows_an_unwritable_folder_and_leaves_no_trace_of_trying()
    {
        Assert.True(Store.IsWritable());
        Assert.Empty(folder.Names);
        Assert.False(new DiskFileStore(folder.Write("a file", "")).IsWritable());
    }
}
