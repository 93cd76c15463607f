namespace Wrelkin.Game;

/// <summary>The spell bar, whose three slots fill in the order in which spells are taken.</summary>
public sealed class SpellSlots : Component
{
    private int currentSlot;

    public required SceneObject[] Slots { get; init; }

    /// <summary>The button in each slot.</summary>
    public SceneObject?[] Buttons { get; } = new SceneObject?[3];

    public static SpellSlots Find() => Scene.Find(Names.SPELL_SLOTS).Get<SpellSlots>();

    public static void Eqip(Template spellButton)
    {
        var bar = Find();
        bar.AddSpell(bar.currentSlot++, spellButton);
    }

    public void AddSpell(int slot, Template spellButton) => Buttons[slot] = spellButton.Create(Slots[slot]);

    public bool HasSlots() => currentSlot < Slots.Length;

    public bool HasSepll() => currentSlot > 0;
}
