namespace Wrelkin.Game;

/// <summary>The player's lives, and their row of hearts.</summary>
public sealed class LifeCounter : Component
{
    private readonly List<SceneObject> slots = [];

    public required Template HeartPrefab { get; init; }

    public required Template SlotPrefab { get; init; }

    /// <summary>True until the run's one resurrection has been used.</summary>
    public bool canResurrect { get; set; } = true;

    public int maxLifes => slots.Count;

    public int lifes { get; private set; }

    public bool IsFull => lifes >= maxLifes;

    public static LifeCounter Find() => Scene.Find(Names.LIFES).Get<LifeCounter>();

    public void AddMaxLife() => slots.Add(SlotPrefab.Create(Owner));

    public void HealOne()
    {
        if (!IsFull)
            HeartPrefab.Create(slots[lifes++]);
    }

    // A heart lost earlier in this frame may still be in the slot, so all of them go.
    public void LoseLife()
    {
        foreach (var heart in slots[--lifes].Children)
            heart.Destroy();
    }

    public void LoseMaxLife()
    {
        slots[^1].Destroy();
        slots.RemoveAt(slots.Count - 1);
        lifes = Math.Min(lifes, maxLifes);
    }

    public void FullHeal()
    {
        while (!IsFull)
            HealOne();
    }
}
