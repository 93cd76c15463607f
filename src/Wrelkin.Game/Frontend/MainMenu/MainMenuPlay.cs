namespace Wrelkin.Game;

/// <summary>The main menu's Play button. Its first press ever leads to the tutorial.</summary>
public sealed class MainMenuPlay : Component
{
    private Animator animator = null!;
    private bool isPressed;

    public required LevelLoader levelLoader { get; init; }

    public void OnPlay()
    {
        if (isPressed)
            return;

        AudioManager.i.Play("Click");
        isPressed = true;

        var profile = PlayerData.i;
        string target = profile.showTutorial ? "Tutorial Level" : "Level Picker";
        profile.pickedMage = Mages.GetMageNumber(LevelParameters.Mage);
        profile.pickedPassive = Passives.GetNumber(LevelParameters.Passive);
        profile.showTutorial = animator.Enabled = false;
        profile.Save();
        levelLoader.LoadLevel(target);
    }

    protected override void OnActivate()
    {
        animator = Get<Animator>();
        animator.Enabled = PlayerData.i.showTutorial;
    }
}
