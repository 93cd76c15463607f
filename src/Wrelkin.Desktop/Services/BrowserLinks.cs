using System.ComponentModel;
using System.Diagnostics;

namespace Wrelkin.Desktop;

/// <summary>Opens web addresses. The system would as readily run a program, so nothing else is passed on to it.</summary>
public sealed class BrowserLinks(Action<Uri> browse) : ILinkOpener
{
    public BrowserLinks()
        : this(address => Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose())
    {
    }

    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not a web address: \"{address}\"");
            return;
        }

        try
        {
            browse(link);
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Could not open {link}: {failure.Message}");
        }
    }
}
