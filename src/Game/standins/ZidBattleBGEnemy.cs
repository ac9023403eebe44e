/*
 * Adds enemy state display and dropped items to the shared battle background.
 */
namespace NinefoldGuild;

public partial class ZidBattleBGEnemy : ZidBattleBG
{
    public void UpdateStateUI(bool direct, bool forceHide) { } // TODO

    public void CreateDropItem(int itemId) { } // TODO

    public void ActiveDropItem() { } // TODO
}
