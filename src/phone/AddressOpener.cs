/*
 * Sorts an address by its scheme: web pages go to the browser delegate, store pages become a
 * notice, and the rest is refused with a warning.
 */
namespace LunchPunch.Phone;

/// <summary>Opens addresses, which may come from a server: web pages and store pages, and nothing else.</summary>
internal sealed class AddressOpener(PhoneDisplay display, Func<Uri, bool> browse)
{
    public bool Open(string address)
    {
        switch (Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri.Scheme : null)
        {
            case "http" or "https":
                // A browser that fails still counts as opened, because the player gets the address
                // in a notice.
                if (!browse(uri!))
                    display.ShowNotice("notice_browser_title", "notice_browser_text", uri!.AbsoluteUri);
                return true;
            case "market":
                display.ShowNotice("notice_store_title", "notice_store_text", address);
                return true;
            default:
                // Escaping turns a line break into %0A, which keeps the address on one log line.
                EngineLog.Warning($"Refused to open {Uri.EscapeDataString(address)}: it is no web or store page.");
                return false;
        }
    }
}
