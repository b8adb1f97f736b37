using System.ComponentModel;
using System.Diagnostics;

namespace LunchPunch.Phone;

/// <summary>The player's default browser. The address is one argument and passes through no command line.</summary>
public static class SystemBrowser
{
    public static bool Open(Uri page)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
