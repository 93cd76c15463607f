namespace Wrelkin.Tests;

public sealed class MemoryTests : LevelTest
{
    [Fact]
    public void Nothing_keeps_a_level_s_units_alive_once_it_is_left()
    {
        var units = LeaveALevel();
        Wait(1);
        GC.Collect();

        Assert.NotEmpty(units);
        Assert.DoesNotContain(units, unit => unit.IsAlive);
    }

    private WeakReference[] LeaveALevel()
    {
        StartLevel(isQuiet: false);
        Wait(2);
        WeakReference[] units = [.. All<Health>().Select(unit => new WeakReference(unit))];
        Scene.Load("Main Menu");
        return units;
    }
}
