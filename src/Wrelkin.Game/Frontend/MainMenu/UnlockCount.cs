namespace Wrelkin.Game;

/// <summary>A pulsing badge that counts the unlocked skills whose cards have not been seen yet.</summary>
public sealed class UnlockCount : Component
{
    private static readonly SkillEnum[] AllSkills = Enum.GetValues<SkillEnum>();

    private int count;
    private float defaultScale;
    private float timer;

    public required Label field { get; init; }

    public static string GetLocale(string key) => Texts.Menu(key);

    protected override void OnActivate()
    {
        defaultScale = Owner.LocalScale.X;
        Localization.SelectedChanged.Subscribe(this, _ => Show());
        Show();
    }

    protected override void OnFrame(float dt)
    {
        // The collection and the shop are pages of the same scene, and both can change the count.
        if (CountUnseen() != count)
            Show();
        if (count == 0)
            return;

        timer = (timer + dt) % MathF.Tau;
        Owner.SetScale(defaultScale * (1 + 0.1f * MathF.Sin(3 * timer)));
    }

    private static int CountUnseen()
    {
        int unseen = 0;
        foreach (var skill in AllSkills)
        {
            if (skill.IsUnlockable() && skill.IsUnlocked() && !SkillUnlocks.i.WasShown(skill))
                unseen++;
        }

        return unseen;
    }

    private void Show()
    {
        count = CountUnseen();
        field.Text = count > 0 ? $"{count} {GetLocale("menu.unlock")}" : "";
        Get<CanvasGroup>().Alpha = count > 0 ? 1 : 0;
    }
}
