namespace Wrelkin.Game;

/// <summary>The mage fires while this is held.</summary>
public sealed class FireButton : Component
{
    /// <summary>The tint of a control while it is held.</summary>
    public static readonly Color GREY = new(0.5f, 0.5f, 0.5f);

    private Player player = null!;
    private Picture border = null!;
    private Picture icon = null!;

    public void ShowWeapon(Skill weapon) => (border.Sprite, icon.Sprite) = (weapon.Border, weapon.Icon);

    protected override void OnCreate() => (border, icon) = (Get<Picture>(), Owner.Child("Icon").Get<Picture>());

    protected override void OnActivate() => player = Player.GetPlayer();

    protected override void OnPointerDown(Pointer finger)
    {
        border.Color = icon.Color = GREY;
        player.StartFire();
    }

    protected override void OnPointerUp(Pointer finger)
    {
        border.Color = icon.Color = Color.White;
        player.StopFire();
    }
}
