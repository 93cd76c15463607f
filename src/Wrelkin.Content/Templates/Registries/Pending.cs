namespace Wrelkin.Content;

/// <summary>Holds the place of a template that has not been built yet.</summary>
internal static class Pending
{
    public static Template Template { get; } = new("Pending", o => o.Destroy());
}
