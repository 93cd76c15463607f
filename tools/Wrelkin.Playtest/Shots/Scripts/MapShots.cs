namespace Wrelkin.Playtest;

/// <summary>Every map: its first screen, a run in full swing, and its north-west corner; and a flash of lightning.</summary>
public sealed class MapShots : IShotScript
{
    private const float MidRun = 170;

    public IEnumerable<Shot> Shots => [.. Enumerable.Range(1, 9).Select(Tour), new("map-thunder", Flash)];

    private static void Flash(Stage stage)
    {
        stage.Launch("Level 6", () => LevelParameters.SetMap(6));
        stage.Hold(Keys.D, 0.1f);
        DamageTracker.Find().Owner.Active = false;
        stage.WaitUntil(() => Lighting.Factor > 1.9f, limit: 120);
    }

    private static Shot Tour(int map) => new($"map-{map}", stage =>
    {
        var run = new Run(stage, new(map) { Mage = (MageType)(map % 3), Profile = Profile.Mid, IsImmortal = true });
        stage.Wait(1);
        stage.Snap("start");
        run.PlayUntil(MidRun);
        stage.Snap("run");

        Player.GetPlayer().Position = Camera.Main!.Position = new(5, 195);
        stage.Step();
    });
}
