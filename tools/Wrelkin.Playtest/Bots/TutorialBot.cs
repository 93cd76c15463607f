namespace Wrelkin.Playtest;

/// <summary>Finishes the tutorial from wherever it stands, with the staff alone.</summary>
internal sealed class TutorialBot : Bot
{
    private const float FiringDistance = 4;

    private readonly Tutorial lesson = Session.All<Tutorial>().Single();
    private readonly Sight sight = new();
    private readonly Ground ground;

    public TutorialBot() => ground = new(Mage, sight.Mage);

    protected override Keys Decide(Keys held)
    {
        if (lesson.stage == Tutorial.Stage.Walk)
            return Toward(lesson.spotObject.Position);
        if (Session.All<Health>().MinBy(unit => unit.Owner.Distance2D(Mage.Owner)) is not { } target)
            return Keys.None;

        return Keys.Space | (target.Owner.Distance2D(Mage.Owner) > FiringDistance ? Toward(target.Position) : Keys.None);
    }

    private Keys Toward(Vector2 goal)
    {
        var way = ground.Waypoint(sight.Mage, goal) - sight.Mage;
        return Move.All.MaxBy(move => Vector2.Dot(move.Direction, way)).Keys;
    }
}
