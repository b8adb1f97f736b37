/*
 * Sets the current culture and UI culture together, and restores both on disposal.
 */
using System.Globalization;

namespace LunchPunch.Harness;

/// <summary>Runs in another locale until it is disposed.</summary>
public sealed class CultureScope : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the earlier pair.
    /// </summary>
    private readonly (CultureInfo, CultureInfo) _before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);

    public CultureScope(string name) =>
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(name);

    public void Dispose() => (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = _before;
}
