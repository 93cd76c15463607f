/*
 * Passes its amount to the player's ExperienceCounter; returning true lets Collectable remove it.
 */
namespace Wrelkin.Game;

/// <summary>Experience.</summary>
public sealed class SoulItem : Collectable
{
    public required int amount { get; init; }

    protected override bool TryApply()
    {
        player.Get<ExperienceCounter>().AddExperience(amount);
        return true;
    }
}
