namespace Wrelkin.Content;

/// <summary>What every level scene holds, the tutorial's included.</summary>
public static class LevelStage
{
    /// <summary>Adds the camera with the map's weather, the nodes that the run looks for, and the set-up.</summary>
    public static void AddLevel(this SceneObject root, MapDesign map, LevelSetup setup)
    {
        root.AddChild("Main Camera", camera =>
        {
            camera.Position = setup.startingPosition;
            camera.Add(new Camera());
            camera.Add(new CameraScript());
            camera.Add(new ParticleSystem(map.Weather()));
        });
        root.AddChild(Names.ENEMIS);
        root.AddChild("Target", target => target.Add(new TargetSingleton()));
        root.AddFade(backTo: "Main Menu");
        root.AddChild("Level Setup", level => level.Add(setup));
    }
}
