using nkast.Aether.Physics2D.Dynamics;
using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Wrelkin.Playtest;

/// <summary>A copy of a crowd's feet with only the solver: the part of a step that the game cannot make cheaper.</summary>
internal sealed class BareCrowd
{
    private readonly World world = new(SolverVector.Zero);
    private readonly List<(Body Body, float Speed)> walkers = [];

    public BareCrowd(IEnumerable<SceneObject> units, Vector2 target)
    {
        foreach (var unit in units)
        {
            var feet = unit.Get<CircleCollider>();
            var place = unit.Position - target;
            var body = world.CreateBody(new(place.X, place.Y), 0, SolverBodyType.Dynamic);
            (body.FixedRotation, body.SleepingAllowed) = (true, false);
            body.CreateCircle(feet.Radius, density: 1).Friction = 0;
            walkers.Add((body, unit.Get<MoveController>().maxSpeed));
        }
    }

    public void Steer()
    {
        foreach (var (body, speed) in walkers)
            body.LinearVelocity = body.Position * (-speed / MathF.Max(body.Position.Length(), 0.01f));
    }

    public void Step() => world.Step(Time.FixedStep);
}
