namespace Wrelkin.Game;

/// <summary>A slider for one of the profile's percentages, with a label that shows it.</summary>
public abstract class PercentSlider : Component
{
    public required Label value { get; init; }

    protected abstract ref int Percent { get; }

    protected override void OnActivate()
    {
        Get<Slider>().Value = Percent / 100f;
        value.Text = $"{Percent}";
    }

    /// <param name="share">From 0 to 1.</param>
    protected void Store(float share)
    {
        Percent = (int)(share * 100);
        value.Text = $"{Percent}";
    }
}
