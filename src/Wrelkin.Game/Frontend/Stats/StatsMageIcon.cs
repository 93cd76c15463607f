namespace Wrelkin.Game;

/// <summary>Shows the run's mage.</summary>
public sealed class StatsMageIcon : Component
{
    protected override void OnCreate() => Mages.i.GetIcon(LevelParameters.Mage).Create(Owner);
}
