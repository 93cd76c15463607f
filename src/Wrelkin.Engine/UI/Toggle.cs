namespace Wrelkin.Engine;

public sealed class Toggle : Control
{
    public bool IsOn { get; private set; }

    public Action<bool>? OnValueChanged { get; set; }

    private protected override void Click()
    {
        IsOn = !IsOn;
        OnValueChanged?.Invoke(IsOn);
    }
}
