namespace Wrelkin.Tests;

public sealed class RepeatabilityTests : LevelTest
{
    [Fact]
    public void TheSameInputGivesTheSameRunWhateverTheProcessPlayedBefore()
    {
        var first = Play(map: 8);
        Play(map: 3);

        Assert.NotEmpty(first);
        Assert.Equal(first, Play(map: 8));
    }

    /// <summary>Walks and fires for half a minute, breaks off with the keys held, and tells how the units stand.</summary>
    private List<(Vector2, float)> Play(int map)
    {
        Files.Files.Clear();
        StartLevel(map, isQuiet: false);
        DamageTracker.Find().DisableDamage(60, changeColor: false);
        Mage.Get<ExperienceCounter>().nextLevel = int.MaxValue;
        Input.KeyDown(Keys.Space | Keys.D);
        Wait(30);
        return All<Health>().ConvertAll(unit => (unit.Position, unit.hp));
    }
}
