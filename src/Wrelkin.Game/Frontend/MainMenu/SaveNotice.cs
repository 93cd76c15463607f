namespace Wrelkin.Game;

/// <summary>Tells the player on the main menu what became of the saved progress, each thing once.</summary>
public sealed class SaveNotice : Component
{
    public required Label text { get; init; }

    public void Close()
    {
        AudioManager.i.Play("Click");
        Owner.Destroy();
    }

    protected override void OnActivate()
    {
        var news = SaveTrouble.TakeNews();
        if (news.Count == 0)
            Owner.Destroy();
        else
            text.Text = string.Join("\n\n", news.Select(Texts.Menu));
    }
}
