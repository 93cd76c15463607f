namespace Wrelkin.Content;

/// <summary>The button that every spell is cast from.</summary>
public static class SpellButtonTemplates
{
    private const string Frame = "hud/spell-frame";

    /// <param name="name">The template's name, as in "Ice Shard Button".</param>
    /// <param name="icon">The spell's sprite, as in "icons/shards".</param>
    /// <param name="caster">Makes the component that implements <see cref="SpellButton.Spell"/>.</param>
    public static Template For(string name, string icon, Func<Component> caster) => new(name, o =>
    {
        o.At(Place.Round(0, 0, 104));
        o.AddBox("Move Area", Place.Round(0, 0, 220)).Hidden();
        o.Add(caster());
        o.Add(new SpellButton
        {
            eventBackground = o.AddPicture("Event Background", "hud/aim-range", Place.Middle).Owner.Hidden(),
            aimer = o.AddChild(Aimer(icon)).PoppingIn(),
            FrameActive = Assets.Sprite(Frame),
            FrameInactive = Assets.Sprite("hud/spell-frame-spent"),
            Icon = Assets.Sprite(icon),
            IconGrey = Assets.Sprite($"{icon}-grey"),
            CooldownSprites = Assets.Frames("hud/cooldown-fog/clear"),
        });
    });

    /// <summary>The face that follows the finger.</summary>
    public static Template Aimer(string icon) => new("Aimer", o =>
    {
        o.Showing(Frame, Place.Middle);
        o.AddPicture("Icon", icon, new(0, 1, 74, 74));
        o.AddBlank("Cooldown Fog", new(0, 0, 84, 84));
        o.AddLabel("Cooldown Counter", Styles.Strong with { Size = 26 }, new(0, 0, 76, 32));
    });
}
