namespace Wrelkin.Playtest;

/// <summary>Runs in progress, as the bot plays them.</summary>
public sealed class PlayShots : IShotScript
{
    public IEnumerable<Shot> Shots =>
    [
        At("play/early", new(Map: 1), seconds: 45),
        At("play/late", new(Map: 1), seconds: 270),
        At("play/catacombs", new(Map: 5) { Profile = Profile.Mid }, seconds: 80),
        At("play/fire", new(Map: 4) { Mage = MageType.FireMage, Passive = PassiveType.GUARDIAN, Profile = Profile.Mid }, 420),
        At("play/nature", new(Map: 9) { Mage = MageType.NatureMage, Passive = PassiveType.COMETS, Profile = Profile.Max }, 700),
    ];

    private static Shot At(string name, RunPlan plan, float seconds) =>
        new(name, stage => new Run(stage, plan with { IsImmortal = true }).PlayUntil(seconds));
}
