namespace Wrelkin.Game;

/// <summary>Shows the run's passive power.</summary>
public sealed class StatsPassiveIcon : Component
{
    protected override void OnCreate() => Passives.i.GetIcon(LevelParameters.Passive).Create(Owner);
}
