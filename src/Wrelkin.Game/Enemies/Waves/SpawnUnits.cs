namespace Wrelkin.Game.NewSpawner;

/// <summary>Makes a group of units from a template, as children of <paramref name="parent"/>.</summary>
public delegate void SpawnUnits(SceneObject parent, Template prefab, int units);
