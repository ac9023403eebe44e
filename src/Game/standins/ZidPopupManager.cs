/*
 * Singleton that finds open popups by type and reopens the current dialog.
 */
namespace NinefoldGuild;

public partial class ZidPopupManager : ZidSingleton
{
    /// <summary>
    /// Returns null when no popup is found.
    /// </summary>
    public T? GetPopup<T>(bool findBackground = false)
        where T : class => null; // TODO

    public void ReopenCurrentDialogPopup() { } // TODO

    public void UpdateResolition() { } // TODO
}
