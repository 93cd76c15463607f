namespace Wrelkin.Game;

/// <summary>A switch worth a fixed number of horror points. It may take the sum beyond what the map asks for.</summary>
public sealed class HorrorTogle : Component
{
    private HorrorSum horrorSum = null!;
    private Label horrorNumber = null!;

    public required int horrorValue { get; init; }

    public void ToggleValueChanged(bool value)
    {
        horrorNumber.Text = $"{(value ? horrorValue : 0)}";
        horrorSum.Add(value ? horrorValue : -horrorValue);
    }

    protected override void OnActivate()
    {
        horrorSum = Scene.Find(HorrorSum.NAME).Get<HorrorSum>();
        horrorNumber = Owner.Child("Horror Number").Get<Label>();
        horrorNumber.Text = "0";
        Get<Toggle>().OnValueChanged += ToggleValueChanged;
    }
}
