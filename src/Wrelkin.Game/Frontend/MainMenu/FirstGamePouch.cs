namespace Wrelkin.Game;

/// <summary>Keeps its object for the very first visit to the main menu only.</summary>
public sealed class FirstGamePouch : Component
{
    protected override void OnActivate()
    {
        if (!PlayerData.i.isFirstGame)
        {
            Owner.Destroy();
            return;
        }

        PlayerData.i.isFirstGame = false;
        PlayerData.i.Save();
    }
}
