namespace Wrelkin.Playtest;

/// <summary>Every map: its first screen, a run in full swing, and its north-west corner.</summary>
public sealed class MapShots : IShotScript
{
    private const float MidRun = 170;

    public IEnumerable<Shot> Shots => Enumerable.Range(1, 9).Select(map => new Shot($"map-{map}", stage =>
    {
        var run = new Run(stage, new(map) { Mage = (MageType)(map % 3), Profile = Profile.Mid, IsImmortal = true });
        stage.Wait(1);
        stage.Snap("start");
        run.PlayUntil(MidRun);
        stage.Snap("run");

        Player.GetPlayer().Position = Camera.Main!.Position = new(5, 195);
        stage.Step();
    }));
}
