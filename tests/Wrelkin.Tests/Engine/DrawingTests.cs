namespace Wrelkin.Tests;

public sealed class DrawingTests : GameTest
{
    private readonly DrawList list = new();

    public DrawingTests() => Launch();

    [Fact]
    public void LayersComeFirstThenFeetAndWhatIsOffScreenIsSkipped()
    {
        Mark(1, 0, DrawLayer.Effects);
        Mark(2, -1);
        Mark(3, 1);
        Mark(4, -5, DrawLayer.Ground);
        var hidden = Mark(15, 0);
        App.Draw(list);

        Assert.Equal([4, 3, 2, 1], list.World.ToArray().Select(quad => (int)MathF.Round((quad.Corner.X - 640) / 45)));
        Assert.False(hidden.IsVisible);
    }

    [Fact]
    public void AtSixtyFramesAWalkerStaysOnOnePixelAndTheGroundSlidesEvenly()
    {
        Mark(0, 0, DrawLayer.Ground);
        var walker = Mark(0, 0).Owner;
        walker.Tag = Names.PLAYER;
        walker.Add(new RigidBody { Velocity = new(4, 0) });
        SceneObject.Create("Camera").Add(new Camera()).Owner.Add(new CameraScript());

        List<(float Ground, float Walker)> frames = [];
        for (int i = 0; i < 40; i++)
        {
            App.Frame(1f / 60);
            App.Draw(list);
            frames.Add((list.World[0].Corner.X, list.World[1].Corner.X));
        }

        Assert.All(frames.Zip(frames.Skip(1)).Skip(10), pair =>
        {
            Assert.Equal(pair.First.Walker, pair.Second.Walker, 0.01f);
            Assert.Equal(3, pair.First.Ground - pair.Second.Ground, 0.01f);
        });
    }

    [Theory]
    [InlineData("Fits", false, false)]
    [InlineData("Shrinks until it fits", false, false)]
    [InlineData("Much too long for one line of its box", false, true)]
    [InlineData("Much too long for one line of its box", true, false)]
    public void ALabelWrapsAndShrinksIntoItsBox(string text, bool wraps, bool overflows)
    {
        var label = new Label(new("body", 30, Color.White) { Wraps = wraps }) { Text = text };
        var rect = SceneObject.Create("Canvas").Add(new Canvas()).Owner.AddChild("Label").Add(new UiRect { Size = new(200, 60) });
        rect.Owner.Add(label);
        App.Draw(list);

        Assert.Equal(overflows, label.Overflows);
        Assert.Equal(overflows, list.Interface.ToArray().Any(quad => MathF.Abs(quad.Corner.X - 640) > 103));
    }

    [Theory]
    [InlineData(0f, 4)]
    [InlineData(0.5f, 3)]
    public void OnlyCentredTextEvensOutItsLines(float align, int wordsOnTop)
    {
        var label = new Label(new("body", 20, Color.White) { Wraps = true, Align = new(align, 0.5f) }) { Text = "H H H H H" };
        var rect = SceneObject.Create("Canvas").Add(new Canvas()).Owner.AddChild("Label").Add(new UiRect { Size = new(84, 60) });
        rect.Owner.Add(label);
        App.Draw(list);

        var letters = list.Interface.ToArray().Select(quad => quad.Corner.Y).ToList();
        Assert.Equal((5, wordsOnTop), (letters.Count, letters.Count(y => y == letters[0])));
    }

    private static SpriteRenderer Mark(float x, float y, DrawLayer layer = DrawLayer.Standing) =>
        SceneObject.Create("Mark", o => o.Position = new(x, y))
            .Add(new SpriteRenderer { Sprite = Assets.Sprite("white"), Layer = layer });
}
