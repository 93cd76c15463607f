namespace Wrelkin.Game;

/// <summary>The run's time, kills and gold. On the statistics screen it shows them and banks the gold.</summary>
public sealed class LevelStats : Component
{
    public static int TIME;
    public static int ZOMBIES;
    public static int BIG_UNITS;
    public static int GOLD;

    public required Label time { get; init; }

    public required Label zombies { get; init; }

    public required Label bigUnits { get; init; }

    public required Label gold { get; init; }

    public required Label multiplayer { get; init; }

    public required Label totalGold { get; init; }

    public static void ResetStats() => TIME = ZOMBIES = BIG_UNITS = GOLD = 0;

    public void SetMutliplayer(int m) => Bank((m - 1) * GOLD, $"x{m}", m * GOLD);

    public void AddGold(int gold) => Bank(gold, $"+{gold}", GOLD + gold);

    /// <summary>Puts back what the screen shows when it is opened without a run.</summary>
    internal static void Forget() => (TIME, ZOMBIES, BIG_UNITS, GOLD) = (198, 181, 32, 18);

    protected override void OnCreate()
    {
        Time.Scale = 1;
        (time.Text, zombies.Text, bigUnits.Text, gold.Text) = (Timer.Format(TIME), $"{ZOMBIES}", $"{BIG_UNITS}", $"{GOLD}");
        Bank(GOLD, "x1", GOLD);
    }

    private void Bank(int amount, string prize, int total)
    {
        PlayerData.i.gold += amount;
        PlayerData.i.Save();
        (multiplayer.Text, totalGold.Text) = (prize, $"{total}");
    }
}
