namespace Wrelkin.Game;

public static class Selectors
{
    private static readonly FloatComparator Nearer = new();

    /// <summary>The objects of at most <paramref name="shoots"/> colliders, nearest to the source first.</summary>
    public static SceneObject[] GetClosest(SceneObject source, List<Collider> enemies, int shoots)
    {
        var queue = new PriorityQueue<SceneObject, float>(shoots + 1, Nearer);
        foreach (var enemy in enemies)
            queue.Add(enemy.Owner, enemy.Owner.Distance2D(source));

        var closest = new SceneObject[Math.Min(shoots, queue.Size())];
        for (int i = 0; i < closest.Length; i++)
            closest[i] = queue.Pop();
        return closest;
    }
}
