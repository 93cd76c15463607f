namespace Wrelkin.Engine;

public sealed class Button : Control
{
    /// <summary>Add a listener with +=, or replace them all with =.</summary>
    public Action? OnClick { get; set; }

    private protected override void Click() => OnClick?.Invoke();
}
