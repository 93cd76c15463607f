namespace Wrelkin.Tests;

public sealed class PhysicsTests : GameTest
{
    private readonly List<string> diary = [];
    private readonly List<Collider> hits = [];

    public PhysicsTests() => Launch();

    private IEnumerable<string> Contacts => diary.Where(entry => entry.Contains("meets"));

    [Fact]
    public void APlacedTriggerMeetsAStaticBodyOncePerContactAndBothHearOfIt()
    {
        Trigger("Frozen", Layers.BulletBodies, 5, 0, new() { Type = BodyType.Static, Velocity = new(9, 0) });
        var comet = Trigger("Comet", Layers.PlayerShots, 0, 0);
        Trigger("Coin", Layers.Collectable, 5, 0);

        foreach (float x in new[] { 0, 4.5f, 5, 0, 5 })
        {
            comet.Position = new(x, 0);
            Step(2);
        }

        Assert.Equal(["Comet meets Frozen", "Frozen meets Comet", "Comet meets Frozen", "Frozen meets Comet"], Contacts);
    }

    [Fact]
    public void AFastShotSkipsNothingAndMeetsTheNearestFirst()
    {
        Trigger("Far", Layers.BulletBodies, 7, 0);
        Trigger("Near", Layers.BulletBodies, 3, 0);
        Trigger("Shot", Layers.PlayerShots, 0, 0, new() { Velocity = new(500, 0) });
        Step();

        Assert.Equal(["Shot meets Near", "Near meets Shot", "Shot meets Far", "Far meets Shot"], Contacts);
    }

    [Theory]
    [InlineData(0, 1, 3, 0, true)]
    [InlineData(0, 1, 4.4f, 0.8f, false)]
    [InlineData(0, 1, 4.3f, 0.8f, true)]
    [InlineData(90, 1, 3, 0, false)]
    [InlineData(90, 1, 0, 3, true)]
    [InlineData(0, -2, 3, 0, false)]
    [InlineData(0, -2, -8, 0, true)]
    public void AQueryHasItsObjectsRotationScaleAndMirroring(float rotation, float scaleX, float x, float y, bool isHit)
    {
        var area = SceneObject.Create("Area").Add(new BoxCollider(4, 1) { Offset = new(2, 0) });
        Trigger("Unit", Layers.BulletBodies, x, y);
        (area.Owner.LocalRotation, area.Owner.LocalScale) = (rotation, new(scaleX, 1));

        Physics.Overlap(area, Layers.BulletBodies, hits);
        Assert.Equal(isHit, hits.Count == 1);
    }

    [Fact]
    public void AQuerySeesWhatWasCreatedOrMovedSinceTheLastStepOldestFirst()
    {
        var parent = SceneObject.Create("Parent");
        Trigger("Moved", Layers.BulletBodies, 0, 0).SetParent(parent);
        var left = Trigger("Left", Layers.BulletBodies, 50, 50);
        Physics.OverlapCircle(new(50, 50), 2, Layers.BulletBodies, hits);
        Step();

        Trigger("New", Layers.BulletBodies, 49, 49);
        Trigger("One grid further", Layers.BulletBodies, 306, 50);
        (parent.Position, left.Position) = (new(51, 51), new(60, 50));

        Physics.OverlapCircle(new(50, 50), 2, Layers.BulletBodies, hits);
        Assert.Equal(["Moved", "New"], hits.Select(hit => hit.Owner.Name));
    }

    [Fact]
    public void WallTilesStopAWalkerAndTheLayersDecideWhoBlocksWhom()
    {
        SceneObject.Create("Walls", o =>
        {
            o.Layer = Layers.Walls;
            var tiles = o.Add(new Tilemap(10, 10, 2));
            for (int row = 0; row < 10; row++)
                tiles.SetTile(5, row, Assets.Sprite("white"));
            tiles.AddColliders();
        });
        var (unit, mage) = (Solid(Layers.Units, 2), Solid(Layers.Player, 5));

        for (int i = 0; i < 150; i++)
        {
            unit.Velocity = new(4, 0);
            Step();
        }

        Assert.Equal(9.5f, unit.Position.X, 0.05f);
        Assert.Equal(new(5, 8), mage.Position);
    }

    [Fact]
    public void AComponentThatWasSwitchedOffForAWhileHearsOfCollisionsAgain()
    {
        var (unit, other) = (Solid(Layers.Units, 2), Solid(Layers.Units, 2.9f));
        var probe = unit.Owner.Add(new Probe(diary) { Enabled = false });
        Step(2);
        probe.Enabled = true;
        (unit.Velocity, other.Velocity) = (new(1, 0), new(-1, 0));
        Step(2);

        Assert.Contains("Solid touches Solid", diary);
    }

    private static RigidBody Solid(Layer layer, float x) => SceneObject.Create("Solid", o =>
    {
        (o.Layer, o.Position) = (layer, new(x, 8));
        o.Add(new RigidBody());
        o.Add(new CircleCollider(0.5f) { IsSolid = true, Offset = new(0, -0.35f) });
    }).Get<RigidBody>();

    private SceneObject Trigger(
        string name, Layer layer, float x, float y, RigidBody? body = null) => SceneObject.Create(name, o =>
    {
        (o.Layer, o.Position) = (layer, new(x, y));
        o.Add(new CircleCollider(0.45f));
        o.Add(new Probe(diary));
        if (body != null)
            o.Add(body);
    });
}
