namespace Wrelkin.Tests;

public sealed class MoverTests : LevelTest
{
    [Fact]
    public void AUnitAcceleratesToItsSpeedAndAgainFromNothingAfterAPush()
    {
        var (mover, body) = Walking(3);
        Assert.Equal(0.5f, WaitUntil(() => body.Velocity.X >= 3), 0.03f);

        mover.Push(new(0, 5), 3, 9);
        Assert.Equal(new(0, 3), body.Velocity);
        Assert.Equal(1 / 3f, WaitUntil(() => mover.pushSpeed <= 0), 0.03f);
        Assert.Equal(0.5f, WaitUntil(() => body.Velocity.X >= 3), 0.03f);
    }

    [Fact]
    public void ANewSlowReplacesAStrongerAndLongerOne()
    {
        var (mover, body) = Walking(4);
        Wait(1);
        mover.Slow(0.5f, 2);
        Step();
        Assert.Equal(2, body.Velocity.X, 0.001f);

        mover.Slow(0.2f, 1);
        Wait(0.9f);
        Assert.Equal(3.2f, body.Velocity.X, 0.001f);
        Wait(0.3f);
        Assert.Equal(4, body.Velocity.X, 0.001f);
    }

    [Fact]
    public void AStoppedUnitDoesNotWalkOnAfterAPush()
    {
        var (mover, body) = Walking(3);
        Wait(1);
        mover.Stop();
        mover.Push(Vector2.UnitY, 3, 9);
        Wait(1);

        Assert.InRange(body.Velocity.Length(), 0, 9 * Time.FixedStep);
    }

    private (MoveController, RigidBody) Walking(float speed)
    {
        StartLevel();
        var mover = Dummy(3, 0).Get<MoveController>();
        mover.SetMaxSpeed(speed);
        mover.MoveDirection(Vector2.UnitX);
        return (mover, mover.Get<RigidBody>());
    }
}
