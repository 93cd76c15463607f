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

    /// <summary>Null for anything but an http or https address.</summary>
    public static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" ? link : null;

    public void Open(string address)
    {
        if (Parse(address) is not { } link)
        {
            Log.Warning($"Not a web address: \"{Log.Shortened(address)}\"");
            return;
        }

        try
        {
            browse(link);
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Could not open {Log.Shortened(link.AbsoluteUri)}: {Log.Shortened(failure.Message)}");
        }
    }
}
