namespace Wrelkin.Game;

/// <summary>Browses three choices in a ring, and offers the locked ones for gold.</summary>
public abstract class Picker : Component
{
    private const int Choices = 3;

    private SceneObject? current;

    /// <summary>The number of the choice on show, bought or not.</summary>
    public int Shown { get; private set; }

    public void Next() => Turn(1);

    public void Prev() => Turn(Choices - 1);

    protected abstract void Pick(int number);

    protected SceneObject Show(int number, Template look)
    {
        Shown = number;
        current?.Destroy();
        return current = look.Create(Owner);
    }

    /// <summary>Makes the price button sell the choice on show.</summary>
    protected void Offer(Button priceButton, Label priceText, int price, Action unlock)
    {
        // A power is sold like a mage and a shop row: gold equal to the price buys it, so that one rule holds for every
        // price in the menu.
        priceButton.Owner.Active = true;
        priceText.Text = $"{price}";
        priceButton.OnClick = () =>
        {
            if (Wallet.TryBuy(price, "Coin", unlock))
                Pick(Shown);
        };
    }

    private void Turn(int steps)
    {
        AudioManager.i.Play("Click");
        Pick((Shown + steps) % Choices);
    }
}
