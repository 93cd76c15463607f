namespace Wrelkin.Game;

/// <summary>Where the walkers go: to the taunt totem while one stands, else to the player.</summary>
public sealed class TargetSingleton : Component
{
    private static TargetSingleton? instance;

    private SceneObject? player;
    private SceneObject? totem;

    public static TargetSingleton i => instance!;

    public void SetTotem(SceneObject totem) => this.totem = totem;

    /// <summary>Lets the walkers go back to the player, unless a later totem has taken the slot since.</summary>
    public void ReleaseTotem(SceneObject totem)
    {
        if (this.totem == totem)
            this.totem = null;
    }

    public new Vector2 Position()
    {
        if (totem.Exists())
            return totem.Position;

        if (!player.Exists())
            player = Player.GetPlayerObject();
        return player.Position;
    }

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;
    }
}
