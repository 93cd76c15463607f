namespace Wrelkin.Playtest;

/// <summary>What must hold between any two frames, though nothing would be logged if it did not.</summary>
internal static class Soundness
{
    private static readonly DrawList Picture = new();

    public static void CheckState()
    {
        Require(PlayerData.i.gold >= 0, "The gold is negative.");
        if (!MenuRoute.IsInLevel)
        {
            Require(Time.Scale == 1, "The clock is stopped outside a level.");
            return;
        }

        var (run, lives) = (Events.i, LifeCounter.Find());
        Require(IsFinite(Player.GetPlayer().Position), "The mage is nowhere.");
        if (Scene.IsLoading)
            return;

        bool shouldRun = run is { isGameStarted: true, state: Events.State.Running, IsRunOver: false };
        Require(shouldRun == (Time.Scale > 0), shouldRun ? "The clock of a running level is stopped." : "A stopped level runs.");
        Require(lives.lifes > 0 || run.IsRunOver, "The run goes on without a life.");
    }

    public static void CheckPicture()
    {
        App.Draw(Picture);
        Require(Picture.Interface.Length > 0, "Nothing is drawn.");
        Require(AreFinite(Picture.World) && AreFinite(Picture.Interface), "Something is drawn nowhere.");
    }

    private static bool AreFinite(ReadOnlySpan<Quad> quads)
    {
        foreach (var quad in quads)
        {
            if (!IsFinite(quad.Corner + quad.Across + quad.Down))
                return false;
        }

        return true;
    }

    private static bool IsFinite(Vector2 point) => float.IsFinite(point.X + point.Y);

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new PlaytestException(fault);
    }
}
