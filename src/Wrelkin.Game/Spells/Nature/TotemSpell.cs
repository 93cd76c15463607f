namespace Wrelkin.Game;

/// <summary>Plants a totem ahead of the mage.</summary>
public abstract class TotemSpell : SpellCaster
{
    private const float DISTANCE = 5;

    protected void Plant(Template totem, Vector2 direction)
    {
        totem.Create(Ahead(direction, DISTANCE));
        AudioManager.i.Play("Turret Appear");
    }
}
