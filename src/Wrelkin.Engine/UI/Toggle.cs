namespace Wrelkin.Engine;

public sealed class Toggle : Control
{
    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn { get; private set; }

    public Action<bool>? OnValueChanged { get; set; }

    protected internal override void OnCreate() => Mark?.Active = IsOn;

    private protected override void Click()
    {
        IsOn = !IsOn;
        Mark?.Active = IsOn;
        OnValueChanged?.Invoke(IsOn);
    }
}
