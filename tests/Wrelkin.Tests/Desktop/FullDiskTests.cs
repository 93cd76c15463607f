using System.Text;
using Wrelkin.Desktop;

namespace Wrelkin.Tests;

/// <summary>The game on a data folder of its own on a disk that fills and frees, as a player's might.</summary>
public sealed class FullDiskTests : MenuTest
{
    private DiskFileStore store = null!;

    [Theory]
    [InlineData("Quit")]
    [InlineData("back key")]
    public void What_a_full_disk_kept_from_the_files_is_saved_on_the_way_out(string way)
    {
        using var folder = new TempFolder();
        using var disk = Mount(folder);
        if (disk == null)
            return;

        Launch("Main Menu", () => Profile.gold = 4750, new(), files: store);
        Wait(0.6f);
        disk.Fill();
        Press("Accept", "Settings", "Deutsch", "Back", "Shop");
        Press("bonusHealth/Upgrade Button");
        Assert.NotNull(Scene.TryFind("Unsaved Notice(Clone)"));
        Assert.Equal(["save.raw: 0"], Kept());

        disk.Free();
        Press("Back");
        if (way == "Quit")
            Press("Quit");
        else
            Tap(Keys.Escape);
        Assert.True(App.IsQuitting);

        Assert.Equal(["consent.txt: yes", "language.txt: de", "save.raw: 1"], Kept());
    }

    [Fact]
    public void A_damaged_save_larger_than_the_room_left_stands_in_the_way_of_no_save()
    {
        using var folder = new TempFolder();
        using var disk = Mount(folder);
        if (disk == null)
            return;

        Directory.CreateDirectory(disk.Data);
        File.WriteAllBytes(store.PathOf("save.raw"), new byte[160 << 10]);
        Launch("Main Menu", () => Profile.gold = 4750, files: store);
        Wait(0.6f);
        Press("Understood", "Shop", "bonusHealth/Upgrade Button");

        Assert.Null(Scene.TryFind("Unsaved Notice(Clone)"));
        Assert.Equal(["save.raw: 1"], Kept());
        Assert.Equal(160 << 10, new FileInfo(store.PathOf("save.raw.damaged1")).Length);
    }

    private SmallDisk? Mount(TempFolder folder)
    {
        var disk = SmallDisk.TryMount(folder.Root, kilobytes: 256);
        store = new(disk?.Data ?? folder.Root);
        return disk;
    }

    /// <summary>What the next launch would find in the files: the answers, and the shop level of the extra lives.</summary>
    private List<string> Kept()
    {
        var kept = new List<string>();
        foreach (string name in new[] { "consent.txt", "language.txt" })
        {
            if (File.Exists(store.PathOf(name)))
                kept.Add($"{name}: {Encoding.UTF8.GetString(File.ReadAllBytes(store.PathOf(name)))}");
        }

        if (File.Exists(store.PathOf("save.raw")))
            kept.Add($"save.raw: {Saved.bonusHealth}");
        return kept;
    }
}
