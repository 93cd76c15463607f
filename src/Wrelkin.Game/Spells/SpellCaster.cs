namespace Wrelkin.Game;

/// <summary>Sits on a spell's button and turns an aim into effects. The button alone decides when that is allowed.</summary>
public abstract class SpellCaster : Component, SpellButton.Spell
{
    protected Player player { get; private set; } = null!;

    protected SceneObject playerObject => player.Owner;

    /// <param name="direction">Of length 1, or zero for a release on the very centre of the button.</param>
    public abstract void Cast(Vector2 direction);

    public abstract float Cooldown();

    protected override void OnActivate() => player = Player.GetPlayer();

    /// <summary>The point that lies so many units from the mage along the aim.</summary>
    protected Vector2 Ahead(Vector2 direction, float distance) => player.Position + direction * distance;

    /// <summary>For missiles that end only by arriving somewhere: without an aim they would hang in place for good.</summary>
    protected Vector2 AimOrWalk(Vector2 direction) => direction != Vector2.Zero ? direction : player.direction;
}
