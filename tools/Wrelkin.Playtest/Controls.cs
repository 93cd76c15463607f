namespace Wrelkin.Playtest;

/// <summary>What a player could press on the screen as it stands.</summary>
internal static class Controls
{
    /// <summary>The controls whose middle is on the screen and not covered.</summary>
    public static List<SceneObject> InReach() =>
    [
        .. Scene.Objects.Where(top => top.TryGet<Canvas>() != null)
            .SelectMany(Session.Within<UiRect>)
            .Where(rect => IsControl(rect.Owner) && Canvas.Area.Contains(rect.Center))
            .Where(rect => Canvas.ControlAt(rect.Center) == rect.Owner)
            .Select(rect => rect.Owner),
    ];

    public static List<SceneObject> Buttons() => InReach().FindAll(control => control.TryGet<Button>() is { Interactable: true });

    private static bool IsControl(SceneObject o) =>
        (o.TryGet<Control>() ?? o.TryGet<JoystickScript>() ?? o.TryGet<FireButton>() ?? o.TryGet<SpellButton>()
            ?? (Component?)o.TryGet<ExperienceBar>()) != null;
}
