/*
 * Adds its amount to the player's gold; returning true lets Collectable remove it.
 */
namespace Wrelkin.Game;

public sealed class Gold : Collectable
{
    public required int amount { get; init; }

    protected override bool TryApply()
    {
        AudioManager.i.Play("Coin");
        player.gold += amount;
        return true;
    }
}
