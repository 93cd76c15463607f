namespace Wrelkin.Game;

/// <summary>The root of the comets.</summary>
public sealed class CometPassive : Component
{
    protected override void OnActivate()
    {
        var skills = Player.GetPlayer().Skills;
        skills.PickWeapon(skills.Comet);
    }
}
