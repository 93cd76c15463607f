namespace Wrelkin.Content;

/// <summary>The first thing on screen: the title, and a mage on his way.</summary>
public static class BootScene
{
    public static SceneDefinition Definition { get; } = new("Boot", root =>
    {
        root.AddChild(ServiceTemplates.ExceptionManager);
        root.AddChild(ServiceTemplates.ScreenSettings);
        root.AddChild(AdTemplates.GoogleAds);

        var canvas = root.AddCanvas();
        canvas.AddPicture("Night", "ui/white", Place.Screen, Palette.Ink);
        canvas.AddLight("ui/glow", new(0, 40, 1100, 700), Color.Hex(0x5e45a4, 0.45f));
        canvas.AddPicture("Title", "menu/title", new(0, 110));
        canvas.AddClip("Mage", "mages/energy/walk", new(0, -150), 1 / 12f, scale: 1.2f);
        canvas.AddPicture("Divider", "ui/divider", new(0, -166));

        // Aligned left, so that the word stands still while its dots come and go.
        var label = canvas.AddLabel("Loading", Styles.Heading.Left(), new(50, -204, 200, 32), "Loading");
        label.Owner.Add(new NextScene { loadingText = label });
    });
}
