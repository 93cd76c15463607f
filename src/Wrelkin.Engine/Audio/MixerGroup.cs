namespace Wrelkin.Engine;

/// <summary>A channel of the <see cref="Mixer"/>.</summary>
public sealed class MixerGroup
{
    internal MixerGroup(string parameter) => Parameter = parameter;

    /// <summary>The name under which the mixer exposes this group's volume.</summary>
    public string Parameter { get; }

    public float Decibels { get; internal set; }

    internal float Gain => MathF.Pow(10, Decibels / 20);
}
