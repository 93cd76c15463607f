namespace Wrelkin.Playtest;

/// <summary>Each mage and passive power against a crowd of every walker, and the level-up that ends it.</summary>
public sealed class FigureShots : IShotScript
{
    private static readonly Template[] Walkers =
    [
        WalkerTemplates.Weak, WalkerTemplates.Basic, WalkerTemplates.Medium, WalkerTemplates.Weak, WalkerTemplates.Skeleton2,
        WalkerTemplates.Big, WalkerTemplates.Basic, WalkerTemplates.Skeleton, WalkerTemplates.Weak, WalkerTemplates.Fast,
        WalkerTemplates.Husk,
    ];

    private static readonly Template[] Pickups =
    [
        PickupTemplates.Coin, PickupTemplates.Purse, PickupTemplates.Heart, PickupTemplates.Magnet,
        PickupTemplates.SmallSoul, PickupTemplates.Soul(2), PickupTemplates.Soul(5), PickupTemplates.Soul(15),
    ];

    private static Player Mage => Player.GetPlayer();

    public IEnumerable<Shot> Shots =>
    [
        new("figures-energy", stage => Fight(stage, MageType.EnergyMage, PassiveType.GARLIC)),
        new("figures-nature", stage => Fight(stage, MageType.NatureMage, PassiveType.GUARDIAN)),
        new("figures-fire", stage => Fight(stage, MageType.FireMage, PassiveType.COMETS)),
    ];

    private static void Fight(Stage stage, MageType mage, PassiveType passive)
    {
        stage.Launch("Level 1", () => (LevelParameters.Mage, LevelParameters.Passive) = (mage, passive));
        stage.Hold(Keys.D, 0.3f);
        stage.Wait(4.5f);
        var experience = Mage.Get<ExperienceCounter>();
        (experience.nextLevel, Mage.Upgrades.BonusProjectiles) = (100, 2);
        Surround();

        Input.KeyDown(Keys.Space);
        stage.Wait(2.5f);
        stage.WaitUntil(() => Session.All<Bullet>().Any());
        stage.Wait(0.04f);
        stage.Snap("volley");
        stage.WaitUntil(() => !Session.All<Bullet>().Any());
        stage.Wait(mage == MageType.FireMage ? 0.56f : 0.08f);
        stage.Snap("hit");

        stage.Hold(Keys.A, 1.9f);
        if (passive == PassiveType.GARLIC)
            stage.WaitUntil(() => Session.All<Garlic>().Single().state == Garlic.State.Damage);
        stage.Wait(0.16f);
        stage.Snap("retreat");
        experience.AddExperience(experience.nextLevel - experience.counter);
        stage.Wait(0.26f);
    }

    private static void Surround()
    {
        for (int i = 0; i < 30; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            Walkers[i % Walkers.Length].Create(Mage.Position + new Vector2(1.3f * cos, sin) * (7.5f + i * 0.2f));
        }

        WalkerTemplates.Giant.Create(Mage.Position + new Vector2(11, 1));
        foreach (var (i, pickup) in Pickups.Index())
            pickup.Create(Mage.Position + new Vector2(1.2f * i - 4, -5));
    }
}
