namespace Wrelkin.Bake;

/// <summary>A frequency over the course of a signal: steady as <c>440</c>, or sliding as <c>(900, 300)</c>.</summary>
internal readonly record struct Glide(double Start, double Middle, double End)
{
    public static implicit operator Glide(double steady) => new(steady, steady, steady);

    public static implicit operator Glide((double Start, double End) keys) =>
        new(keys.Start, Math.Sqrt(keys.Start * keys.End), keys.End);

    public static implicit operator Glide((double Start, double Middle, double End) keys) =>
        new(keys.Start, keys.Middle, keys.End);

    /// <summary>The frequency at a progress from 0 to 1. It slides by equal musical intervals, as the ear expects.</summary>
    public double At(double progress) => progress < 0.5
        ? Start * Math.Pow(Middle / Start, progress * 2)
        : Middle * Math.Pow(End / Middle, progress * 2 - 1);
}
