namespace Wrelkin.Playtest;

/// <summary>The screenshots of one area of the game. The tool finds every class that implements this.</summary>
public interface IShotScript
{
    IEnumerable<Shot> Shots { get; }
}
