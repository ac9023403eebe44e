/*
 * Runs the banner's life from creation to closing. CreateUseItemInfo makes it, fills it through
 * Init and registers it with Battle; OnStart opens it, and the timer set in Init closes it again.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A banner that slides past with the name of an item that was used without the grid.</summary>
public sealed partial class ZidUseItemInfo : ZidObjectResolutionActionUI
{
    const float IdleTime = 1f;

    public static ZidUseItemInfo CreateUseItemInfo(int itemId)
    {
        var banner = Prefabs.Create<ZidUseItemInfo>(App.Scene.Root);
        banner.Init(itemId);
        Battle.SetVisibleUseItemInfo(banner);
        return banner;
    }

    public void Init(int itemId)
    {
        InitActionUI(UIActionType.Right, UIActionType.Right, removeByClose: true);
        // Set before the item lookup, so a banner for an unknown id, which gets no name or icon,
        // still closes by itself.
        SetAutoClose(IdleTime);
        if (Items.GetItemData(itemId) is not { } item)
            return;
        ZidTextManager.SetTextOrigin(m_txtName, item.GetItemName());
        Images.SetImage(m_imgIcon, item.m_strImage);
    }

    public override void OpenAction()
    {
        base.OpenAction();
        m_imgBack.Node.Alpha = 0f;
        SetFadeUI(m_imgBack, 1f, UI_OPEN_ACTION_TIME);
    }

    public override void CloseAction()
    {
        base.CloseAction();
        SetFadeUI(m_imgBack, 0f, UI_CLOSE_ACTION_TIME);
        // A later banner may have registered in the meantime, and this one must not clear that
        // record.
        if (Battle.m_VisibleUseItemInfo == this)
            Battle.SetVisibleUseItemInfo(null);
    }

    protected override void OnStart() => OpenAction();
}
