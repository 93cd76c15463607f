namespace Wrelkin.Game;

/// <summary>The question whether the game may offer interludes. The back key puts it off until the next launch.</summary>
public sealed class ConsentForm : Component
{
    /// <summary>One of its buttons: the form takes no back key before that has come into view.</summary>
    public required Control Answers { get; init; }

    /// <summary>Gets the answer, or null when none was given.</summary>
    public Action<bool?>? Dismissed { get; set; }

    public void Dismiss(bool? agrees)
    {
        AudioManager.i.Play("Click");
        Owner.Destroy();
        Dismissed?.Invoke(agrees);
    }

    protected override void OnInput()
    {
        if (Input.TakeBackKey(Answers))
            Dismiss(null);
    }
}
