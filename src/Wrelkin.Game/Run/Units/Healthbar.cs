namespace Wrelkin.Game;

/// <summary>The bar over a wounded unit. Its child "Bar" is a picture one unit wide, scaled to the bar's length.</summary>
public sealed class Healthbar : Component
{
    private SceneObject bar = null!;
    private float barWidth;
    private Vector2 position;

    /// <summary>The share of the bar that is filled. Its left end stays in place.</summary>
    public float percent
    {
        get => bar.LocalScale.X / barWidth;
        set
        {
            bar.LocalScale = bar.LocalScale with { X = value * barWidth };
            bar.LocalPosition = position with { X = position.X - barWidth / 2 + value * barWidth / 2 };
        }
    }

    protected override void OnCreate()
    {
        bar = Owner.Child("Bar");
        (barWidth, position) = (bar.LocalScale.X, bar.LocalPosition);
    }
}
