/*
 * Plays an event by opening the screen its type calls for; Shop and Gamble share the dialog popup.
 * A type without a case opens nothing, as does a null m_SearchItem or m_UIInventory.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Opens the screen on which an event is played.</summary>
public static class EventOpening
{
    public static void PlayEvent(this EventData row)
    {
        switch (row.m_eEventType)
        {
            case EventType.Acquire:
                Battle.m_SearchItem?.OpenSearchItem(row.m_iID);
                break;
            case EventType.Shop or EventType.Gamble:
                ZidBattleManager.CreateEventDialogPopup(row.m_iID);
                break;
            case EventType.Compose:
                Battle.m_UIInventory?.OpenComposeItem();
                break;
        }
    }
}
