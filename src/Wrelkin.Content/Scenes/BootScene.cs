namespace Wrelkin.Content;

/// <summary>The first thing on screen.</summary>
public static class BootScene
{
    public static SceneDefinition Definition { get; } = new("Boot", root =>
    {
        root.AddChild(ServiceTemplates.ExceptionManager);
        root.AddChild(ServiceTemplates.ScreenSettings);
        root.AddChild("Canvas", canvas =>
        {
            canvas.Add(new Canvas());
            canvas.AddChild("Loading", loading =>
            {
                loading.Add(new UiRect { Size = new(300, 60) });
                var label = loading.Add(new Label(new("title", 30, Color.White)) { Text = "Loading" });
                loading.Add(new NextScene { loadingText = label });
            });
        });
    });
}
