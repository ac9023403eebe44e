/*
 * Shows one guild badge with the number held, and opens its description when pressed. Init fills
 * in what is fixed for the ID, and UpdateInfo reads the account again whenever the guild screen
 * asks. The lock, the fading and the new mark all follow from the number that UpdateInfo stores.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A badge on the guild's shelf: faint and locked until it is earned.</summary>
public sealed partial class ZidGuildSubAbilityInstance : ZidObjectActionBase
{
    const float LockedAlpha = 0.3f;

    public required Node m_objMain;
    public required ZidNumInfo m_NumInfo;
    public required Image m_imgFrame;
    public required Image m_imgIcon;
    public required Image m_imgLock;
    public required Node m_objNew;
    public int m_iGuildSubAbilityID;
    public int m_iNum;

    public bool m_bIsLock => m_iNum <= 0;

    public static ZidGuildSubAbilityInstance CreateRecruitUnitInstance(Node parent, int subAbilityId)
    {
        var badge = Prefabs.Create<ZidGuildSubAbilityInstance>(parent);
        badge.Init(subAbilityId);
        return badge;
    }

    public void UpdateInfo()
    {
        // Read first, because m_bIsLock is worked out from it in the lines below.
        m_iNum = CommonUserData.GetHaveGuildSubAbilityNum(m_iGuildSubAbilityID);
        m_NumInfo.SetNum(m_iNum);
        m_imgLock.SetActive(m_bIsLock);
        m_objMain.Alpha = m_bIsLock ? LockedAlpha : 1f;
        // A badge that is not held shows no new mark, even if the account lists it as new.
        m_objNew.SetActive(!m_bIsLock && User.m_CommonUserData.GetIsNewGuildSubAbilityID(m_iGuildSubAbilityID));
    }

    void Init(int subAbilityId)
    {
        // An unknown ID leaves the badge as it was built, with its own ID still 0.
        if (Tables.GetGuildSubAbilityData(subAbilityId) is not { } row)
            return;

        m_iGuildSubAbilityID = subAbilityId;
        Images.SetImage(m_imgIcon, row.m_strImage);
        m_imgFrame.Color = m_imgIcon.Color = ZidUtil.GetColorByType(row.GetColorType());
        m_NumInfo.SetColorBG(row.GetColorType());
        m_NumInfo.UpdateNumOption(true, true, true, false);
        UpdateInfo();
    }

    void TouchInfo()
    {
        // The press does nothing when the lobby does not accept it, as the tutorial may hold it
        // back.
        if (LobbyTouch.AcceptOutsideTutorial())
            ZidPopupCommonInfo.CreateCommonInfoPopupForGuildSubType(m_iGuildSubAbilityID, m_iNum);
    }
}
