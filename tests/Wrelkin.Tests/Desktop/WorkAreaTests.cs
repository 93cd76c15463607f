using Wrelkin.Desktop;

namespace Wrelkin.Tests;

public sealed class WorkAreaTests
{
    /// <summary>
    /// The window opens with its frame inside the work area: at the canvas's size where that leaves room for the title
    /// bar, else smaller in the canvas's shape, as on a screen of the canvas's own size or one with a panel along it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1920, 1040, 1280, 720)]
    [InlineData(0, 0, 1280, 720, 1194, 672)]
    [InlineData(0, 0, 1366, 728, 1208, 680)]
    [InlineData(0, 27, 1280, 693, 1146, 645)]
    [InlineData(1920, 0, 1280, 1024, 1264, 711)]
    public void TheFirstWindowLeavesItsFrameInsideTheWorkArea(int x, int y, int width, int height, int openWidth, int openHeight)
    {
        var area = new WorkArea(x, y, width, height);
        var (left, top, w, h) = area.Place(Engine.Canvas.Width, Engine.Canvas.Height);

        Assert.Equal((openWidth, openHeight), (w, h));
        Assert.InRange(left - WorkArea.BorderRoom, x, x + width);
        Assert.InRange(left + w + WorkArea.BorderRoom, x, x + width);
        Assert.InRange(top - WorkArea.TitleRoom, y, y + height);
        Assert.InRange(top + h + WorkArea.BorderRoom, y, y + height);
    }

    [Fact]
    public void AScreenIsCutToTheWorkAreaThatTheDesktopNamesForAllItsScreens()
    {
        var screen = new WorkArea(1920, 0, 1280, 1024);
        Assert.Equal(new WorkArea(1920, 0, 1280, 984), screen.Within(new(0, 0, 3200, 984)));
        Assert.Equal(screen, screen.Within(new(0, 0, 1920, 1080)));
    }
}
