namespace Wrelkin.Bake;

/// <summary>Every sound and tune of the game.</summary>
public static class SoundBank
{
    public static IEnumerable<Sound> All => [];
}
