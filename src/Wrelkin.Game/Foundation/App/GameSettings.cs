namespace Wrelkin.Game;

/// <summary>What an installation can set from outside the game.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; internal set; } = new();

    /// <summary>Five lowercase letters that scramble the save files. Files written with one value need it to be read.</summary>
    public string SavePassword { get; init; } = "wrelk";

    /// <summary>The event service's host name, with a port if need be. Without one, nothing is sent.</summary>
    public string EventHost { get; init; } = "";

    public string EventToken { get; init; } = "";

    public string AdUnit { get; init; } = "interlude";

    public bool RewardVideos { get; init; } = true;

    public string StoreUrl { get; init; } = "";

    public string SocialUrl { get; init; } = "";

    /// <summary>The five shop rows, by their profile fields, that unlock everything when pressed in this order; none for no such sequence.</summary>
    public IReadOnlyList<string> ShopSequence { get; init; } =
        ["luckLevel", "goldLevel", "luckLevel", "grabRangeLevel", "spellDurationLevel"];

    // The generated text would give the password and the token away.
    public override string ToString() => nameof(GameSettings);
}
