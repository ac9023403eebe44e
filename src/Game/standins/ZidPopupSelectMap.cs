/*
 * Map selection popup that refreshes special icons, opens the default board and removes facilities
 * by position.
 */
namespace NinefoldGuild;

public partial class ZidPopupSelectMap : ZidObjectPopup
{
    public void UpdateSpecialIcon(bool force) { } // TODO

    public void OpenDefaultMapBoard() { } // TODO

    public static void CreatePopup(bool forInitBackground) { } // TODO

    public void RemoveFacility(int mapPos, RemoveMapBoardType type, bool complete) { } // TODO
}
