using System.Reflection;

namespace Wrelkin.Game;

/// <summary>One row of the gold shop: it shows and sells the levels of one field of the profile.</summary>
public sealed class StatUpgrade : Component
{
    private static int CODE_COUNTER;

    private FieldInfo field = null!;
    private Label value = null!;
    private SceneObject button = null!;
    private Label price = null!;
    private int currentLevel;

    public enum Type { PercentPlus, PercentMinus, Fraction }

    /// <summary>The name of the field of <see cref="PlayerData"/>.</summary>
    public required string statName { get; init; }

    public required int maxLevel { get; init; }

    /// <summary>The percent shown per level.</summary>
    public required int multiplayer { get; init; }

    public required Type type { get; init; }

    /// <summary>Entry n is the price of going from level n to the next.</summary>
    public required int[] prices { get; init; }

    private static IReadOnlyList<string> CODE => GameSettings.Current.ShopSequence;

    public void OnUpgrade()
    {
        CheckCode();
        int level = GetLevel();
        if (level >= maxLevel)
            AudioManager.i.Play("Click");
        else
            Wallet.TryBuy(prices[level], "Collect", () => field.SetValue(PlayerData.i, level + 1));
    }

    public int GetLevel() => (int)field.GetValue(PlayerData.i)!;

    public void SetLevel(int level)
    {
        currentLevel = level;
        value.Text = type switch
        {
            Type.PercentPlus => $"+{level * multiplayer}%",
            Type.PercentMinus => $"-{level * multiplayer}%",
            _ => $"{level}/{maxLevel}",
        };
        button.Active = level < maxLevel;
        if (level < maxLevel)
            price.Text = $"{prices[level]}";
    }

    /// <summary>Advances the hidden sequence of presses that unlocks everything. An installation may have none.</summary>
    public void CheckCode()
    {
        if (CODE.Count == 0)
            return;

        if (CODE_COUNTER >= CODE.Count)
            CODE_COUNTER = 0;

        CODE_COUNTER = CODE[CODE_COUNTER] == statName ? CODE_COUNTER + 1 : 0;
        if (CODE_COUNTER == CODE.Count)
            PlayerData.UnlockAll();
    }

    internal static void ForgetCode() => CODE_COUNTER = 0;

    protected override void OnActivate()
    {
        field = typeof(PlayerData).GetField(statName) ?? throw new MissingFieldException(nameof(PlayerData), statName);
        value = Owner.Child("Value").Get<Label>();
        button = Owner.Child("Upgrade Button");
        price = button.Child("Price").Get<Label>();
        SetLevel(GetLevel());
    }

    protected override void OnFrame(float dt)
    {
        int level = GetLevel();
        if (level != currentLevel)
            SetLevel(level);
    }
}
