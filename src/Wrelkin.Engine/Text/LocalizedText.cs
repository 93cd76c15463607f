namespace Wrelkin.Engine;

/// <summary>Keeps its object's label on one key of a table, in whichever language is selected.</summary>
public sealed class LocalizedText(string table, string key) : Component
{
    public string Key => key;

    protected internal override void OnCreate()
    {
        Show();
        Localization.SelectedChanged.Subscribe(this, _ => Show());
    }

    private void Show() => Get<ILabel>().Text = Localization.Get(table, key);
}
