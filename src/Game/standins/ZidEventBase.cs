/*
 * UI component for the event area, with refresh and currency calls.
 */
namespace NinefoldGuild;

public partial class ZidEventBase : ZidObjectActionUI
{
    /// <summary>
    /// Returns nothing, so callers do not get the new component here.
    /// </summary>
    public static void Build(Node parent) => parent.Group("UIEventBase", At.Point()).Add(new ZidEventBase()); // TODO

    public void Init() { } // TODO

    public void UpdateInfo() { } // TODO

    public void OpenCurrencyInfo() { } // TODO
}
