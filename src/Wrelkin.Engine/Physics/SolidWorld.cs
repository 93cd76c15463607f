using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Wrelkin.Engine;

/// <summary>The solid colliders: crowds and walls, kept apart by the solver. The only file that talks to it.</summary>
internal sealed class SolidWorld
{
    /// <summary>Squared world units. Less than this is rounding, not a move by the game.</summary>
    private const float PlacedThreshold = 1e-7f;

    private readonly List<Collider> moved = [];
    private readonly List<Solid> listeners = [];
    private readonly List<Collider> touchedBefore = [];
    private World world = new(SolverVector.Zero);

    static SolidWorld() => nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;

    /// <summary>A body in motion is compared on every step anyway.</summary>
    public void NoteMoved(Collider collider)
    {
        if (collider.Solid == null || collider.Body == null)
            moved.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Solid is not { } solid)
            return;

        world.Remove(solid.Body);
        collider.Solid = null;
        collider.Body?.Solid = null;

        // The solver's pools go on pointing at removed bodies, and through them at levels long left.
        if (world.BodyList.Count == 0)
            world = new(SolverVector.Zero);
    }

    public void Step(List<RigidBody> bodies)
    {
        foreach (var collider in moved)
        {
            if (collider.IsLive)
                Place(collider.Solid ?? Insert(collider));
        }

        moved.Clear();
        foreach (var body in bodies)
        {
            if (body.Solid is not { } solid)
                continue;

            Place(solid);
            solid.Body.BodyType = ToSolver(body.Type);
            solid.Body.LinearVelocity = ToSolver(body.Velocity);
            if (body.Type == BodyType.Dynamic && solid.Body.Mass != body.Mass)
                solid.Body.Mass = body.Mass;
        }

        world.Step(Time.FixedStep);

        foreach (var body in bodies)
        {
            if (body.Solid is not { } solid || body.Type == BodyType.Static)
                continue;

            body.Velocity = FromSolver(solid.Body.LinearVelocity);
            body.Position += FromSolver(solid.Body.Position) - solid.Start;
        }
    }

    public void ReportCollisions()
    {
        listeners.RemoveAll(static solid => solid.Collider.Solid != solid || !solid.Collider.Owner.MayUseHook(Hooks.Collision));
        foreach (var solid in listeners)
        {
            var touching = solid.Touching!;
            touchedBefore.Clear();
            touchedBefore.AddRange(touching);
            touching.Clear();
            for (var edge = solid.Body.ContactList; edge != null; edge = edge.Next)
            {
                if (edge.Contact.IsTouching)
                    touching.Add((Collider)edge.Other.Tag);
            }

            var owner = solid.Collider.Owner;
            foreach (var other in touchedBefore)
            {
                if (!touching.Contains(other))
                    owner.Send(Hooks.Collision, other, static (component, left) => component.OnCollisionExit(left));
            }

            foreach (var other in touching)
                owner.Send(Hooks.Collision, other, static (component, met) => component.OnCollisionStay(met));
        }
    }

    // Bodies enter the solver at their first step, when their creator has finished placing and scaling them.
    private Solid Insert(Collider collider)
    {
        var center = collider.Center;
        var body = world.CreateBody(ToSolver(center), 0, ToSolver(collider.Body?.Type ?? BodyType.Static));
        (body.Tag, body.FixedRotation, body.SleepingAllowed) = (collider, true, false);

        var shape = collider.Shape;
        var outline = new Vertices(shape.Corners.Length);
        foreach (var corner in shape.Corners)
            outline.Add(ToSolver(corner - center));

        var fixture = body.CreateFixture(outline.Count == 1 ? new CircleShape(shape.Radius, 1) : new PolygonShape(outline, 1));
        fixture.Friction = 0;
        fixture.CollisionCategories = (Category)(1 << collider.Owner.Layer.Index);
        fixture.CollidesWith = (Category)collider.Owner.Layer.SolidMask;

        var solid = collider.Solid = new(collider, body);
        collider.Body?.Solid = solid;
        if (collider.Owner.MayUseHook(Hooks.Collision))
        {
            solid.Touching = [];
            listeners.Add(solid);
        }

        return solid;
    }

    private static void Place(Solid solid)
    {
        var center = solid.Collider.Center;
        if (Vector2.DistanceSquared(center, FromSolver(solid.Body.Position)) > PlacedThreshold)
            solid.Body.Position = ToSolver(center);
        solid.Start = FromSolver(solid.Body.Position);
    }

    private static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    private static Vector2 FromSolver(SolverVector vector) => new(vector.X, vector.Y);

    private static SolverBodyType ToSolver(BodyType type) =>
        type == BodyType.Dynamic ? SolverBodyType.Dynamic : SolverBodyType.Static;
}
