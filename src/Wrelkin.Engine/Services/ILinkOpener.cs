namespace Wrelkin.Engine;

public interface ILinkOpener
{
    /// <summary>Opens an http or https address in the system's browser; anything else is a warning.</summary>
    void Open(string address);
}
