using Wrelkin.Playtest;

namespace Wrelkin.Tests;

/// <summary>Small samples of the playtest tool's trials, which throw at their first failure.</summary>
public sealed class RobustnessTests
{
    [Fact]
    public void A_monkey_breaks_nothing_and_is_never_stuck()
    {
        var result = new Monkey(seed: 3).Play(minutes: 5);
        Assert.Equal((0, 0), (result.Errors, result.Stuck));
    }

    [Fact]
    public void Damaged_saves_start_and_reach_a_level() => DamagedSaves.Try(count: 25, seed: 1);

    /// <summary>
    /// The growth is averaged over two runs: what a run shows for the first time stays, and with some seeds that still
    /// falls in the third run, which alone would count it as growth.
    /// </summary>
    [Fact]
    public void Run_after_run_through_the_menus_leaves_the_heap_as_it_was() =>
        Assert.InRange(MemoryCommand.Measure(runs: 4, map: 1).GrowthPerRun, long.MinValue, 128);

    [Fact]
    public void A_kill_in_the_middle_of_saving_keeps_the_profile() => Kills.Try(count: 3);
}
