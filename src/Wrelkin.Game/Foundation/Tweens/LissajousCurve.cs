namespace Wrelkin.Game;

/// <summary>Moves its object round its starting point. Only even multipliers give a path without a jump.</summary>
public sealed class LissajousCurve : Component
{
    private float start_x;
    private float start_y;
    private float time;

    public float xAmplitude { get; init; }

    /// <summary>Shifts the vertical swing, which is always one unit either way.</summary>
    public float yAmplitude { get; init; }

    public float xMultiplayer { get; init; }

    public float xPhase { get; init; }

    public float yMultiplayer { get; init; }

    protected override void OnCreate() => (start_x, start_y) = (Position.X, Position.Y);

    protected override void OnFrame(float dt)
    {
        time += dt;
        if (time > MathF.Tau)
            time -= MathF.PI;

        Position = new(
            start_x + xAmplitude * MathF.Sin(xMultiplayer * time + xPhase),
            start_y + yAmplitude + MathF.Sin(yMultiplayer * time));
    }
}
