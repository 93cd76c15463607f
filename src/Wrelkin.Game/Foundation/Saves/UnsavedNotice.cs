namespace Wrelkin.Game;

/// <summary>
/// Tells the player, over whatever screen is shown, that what they have won is only in memory because a save failed.
/// It goes as soon as a save succeeds.
/// </summary>
public sealed class UnsavedNotice : Component
{
    public const string NAME = "Unsaved Notice";

    private static UnsavedNotice? instance;

    /// <summary>Puts the notice up, unless it is up already.</summary>
    public static void Show() => Resources.Instance(ref instance, NAME);

    protected override void OnCreate() => Owner.SurvivesSceneChange = Resources.ClaimInstance(ref instance, this);

    protected override void OnFrame(float dt)
    {
        if (!SaveTrouble.IsUnsaved)
            Owner.Destroy();
    }
}
