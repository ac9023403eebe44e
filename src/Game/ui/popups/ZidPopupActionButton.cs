/*
 * Puts one action button under a given node and records the type and value that it was made for.
 * CreatePopupActionButton creates the component and runs Init at once, so its callers receive a
 * button with both already set.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A single button for a popup's button host, for actions that bring none of their own.</summary>
public sealed partial class ZidPopupActionButton : Component
{
    public required Label m_txtDesc;
    public required Button m_btnAction;
    public PopupActionType m_ePopupActionType;
    public EventValueData? m_EventValueData;

    public static ZidPopupActionButton CreatePopupActionButton(Node parent, PopupActionType type, EventValueData value)
    {
        var button = Prefabs.Create<ZidPopupActionButton>(parent);
        button.Init(type, value);
        return button;
    }

    /// <summary>
    /// Until this runs, the type has its default value and the event value is null.
    /// </summary>
    public void Init(PopupActionType type, EventValueData value) =>
        (m_ePopupActionType, m_EventValueData) = (type, value);

    public static void TouchAction() => Audio.PlaySFX(SFXType.TouchButton);
}
