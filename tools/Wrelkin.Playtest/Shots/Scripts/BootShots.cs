namespace Wrelkin.Playtest;

/// <summary>What a player sees before the main menu.</summary>
public sealed class BootShots : IShotScript
{
    public IEnumerable<Shot> Shots =>
    [
        new("boot", stage =>
        {
            stage.Launch("Boot");
            stage.Wait(0.1f);
        }),
    ];
}
