namespace Wrelkin.Tests;

public sealed class ShopTests : MenuTest
{
    [Fact]
    public void EveryRowCanBeBoughtOutWithExactGoldAndShowsWhatTheProfileGives()
    {
        Open("Shop");
        foreach (var row in All<StatUpgrade>())
        {
            string button = $"{row.statName}/Upgrade Button";
            while (At(button).Active)
            {
                int level = row.GetLevel();
                Profile.gold = int.Parse(TextOf(button), null) - 1;
                Press(button);
                Assert.Equal((level, true), (row.GetLevel(), IsTooDear(button)));

                Profile.gold++;
                Step();
                Assert.False(IsTooDear(button));
                Press(button);
                Assert.Equal((level + 1, 0), (row.GetLevel(), Saved.gold));
            }
        }

        var (bought, fresh) = (Saved, new PlayerData());
        (string Stat, float Gain)[] gains =
        [
            ("weaponDamageLevel", bought.GetWeaponDamage() - 1), ("reloadTimeLevel", bought.GetReloadTime() - 1),
            ("spellDamageLevel", bought.GetSpellDamage() - 1), ("spellCooldownLevel", bought.GetCooldown() - 1),
            ("spellDurationLevel", bought.GetDuration() - 1), ("experienceLevel", bought.GetExperience() - 1),
            ("luckLevel", bought.GetLuck() - 1), ("goldLevel", bought.GetGold() - fresh.GetGold()),
            ("grabRangeLevel", bought.GetGrabRange() / fresh.GetGrabRange() - 1),
        ];
        Assert.All(gains, row => Assert.Equal($"{row.Gain:+0%;-0%}", TextOf($"{row.Stat}/Value")));
        Assert.Equal(("3/3", 6), (TextOf("bonusHealth/Value"), bought.GetHealth()));
    }

    [Fact]
    public void TheHiddenSequenceNeedsItsFivePressesInARowAndWorksAgain()
    {
        Open("Shop");
        string[] code = [.. GameSettings.Current.ShopSequence.Select(stat => $"{stat}/Upgrade Button")];
        Press([.. code[..3], "bonusHealth/Upgrade Button", .. code[3..]]);
        Assert.False(Profile.isDebug);

        for (int round = 0; round < 2; round++)
        {
            (Profile.gold, Profile.isDebug) = (0, false);
            Press(code);
            Assert.True(Profile.isDebug && Saved.gold > 80000);
        }
    }

    [Fact]
    public void WithoutAHiddenSequenceTheRowsOnlySell()
    {
        Open("Shop", () => Profile.gold = 50, new() { RewardVideos = false, ShopSequence = [] });
        Press([.. new GameSettings().ShopSequence.Select(stat => $"{stat}/Upgrade Button")]);

        Assert.False(Profile.isDebug);
        Assert.Equal(1, Saved.luckLevel);
    }

    [Fact]
    public void TheFirstExtraLifePulsesFromWhenItIsAffordableUntilItIsBought()
    {
        Open("Shop");
        var button = At("bonusHealth/Upgrade Button");
        Wait(0.1f);
        Assert.Equal(1, button.LocalScale.X);

        Profile.gold = 1000;
        WaitUntil(() => button.LocalScale.X > 1.1f);
        Click(button);
        Wait(1.4f);
        Assert.Equal((1, null), (button.LocalScale.X, button.TryGet<UpgradeAnim>()));
    }
}
