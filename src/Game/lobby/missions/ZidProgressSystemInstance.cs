/*
 * Fills one mission row from its ProgressDataList and pays out its reward.
 * CreateProgressSystemInstance makes the row and runs Init, which stores the mission type and sets
 * the title, icon and gauge. The completeness and rate getters read the gauge, not the mission
 * data, so Init has to come first. TouchReward grants the bag, records the claim, refreshes the
 * row, its popup and the hub, and saves last.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One list of missions: how far it has come, and the button that claims its bag.</summary>
public sealed partial class ZidProgressSystemInstance : Component
{
    public required Image m_imgIcon;
    public required Label m_txtTitle;
    public required ZidObjectGauge m_gaugeProgress;
    public required Button m_btnInfo;
    public required Button m_btnReward;
    public required Node m_objComplete;
    public ProgressType m_eProgressType;

    static ProgressDataBase Missions => User.GetProgressDataBase();

    /// <summary>Whether its missions are quests or units, which can be listed.</summary>
    bool m_bVisibleInfoPopup => m_eProgressType <= ProgressType.LevelUpUnit;

    public static ZidProgressSystemInstance CreateProgressSystemInstance(Node parent, ProgressDataList list)
    {
        var row = Prefabs.Create<ZidProgressSystemInstance>(parent);
        row.Init(list);
        return row;
    }

    /// <summary>The levels of a difficulty share its picture.</summary>
    public static string GetIconName(ProgressType type) =>
        "imgProgressTypeIcon_"
        + (int)(
            type switch
            {
                < ProgressType.QuestHard => ProgressType.QuestNormal,
                < ProgressType.Raid => ProgressType.QuestHard,
                _ => type,
            }
        );

    void Init(ProgressDataList list)
    {
        m_eProgressType = list.m_eProgressType;
        string title = GetTitle(m_eProgressType);
        // The mark goes down with the title's last word rather than alone on a row of its own.
        ZidTextManager.SetTextOrigin(m_txtTitle, m_bVisibleInfoPopup ? title + RichText.Unbroken(" ⓘ") : title);
        Images.SetImage(m_imgIcon, GetIconName(m_eProgressType));
        var (now, max) = list.GetRealValue();
        m_gaugeProgress.Init(now, max);
        UpdateInfo();
    }

    /// <summary>The name of a list of missions, with its goal.</summary>
    public static string GetTitle(ProgressType type) =>
        Texts.GetText($"pt_{(int)type}", GetGoal(type) is { } goal ? ZidTextManager.GetTextNum(goal) : "");

    /// <summary>
    /// Null means the title has no number to fill in, and GetTitle passes an empty string instead.
    /// Survival also gives null when the table has no matching entry.
    /// </summary>
    static int? GetGoal(ProgressType type) =>
        type switch
        {
            ProgressType.LevelUpUnit => MAX_UNIT_DEFAULT_LEVEL,
            ProgressType.Servival => Tables
                .GetGuildSubAbilityData(GuildSubAbilityConditionType.ServivalStageClearNum)
                ?.m_iGuildSubAbilityConditionValue,
            ProgressType.LevelUpBag => BAG_PROGRESS_SYSTEM_NEED_LEVEL,
            ProgressType.LevelUpPartyLeader => ZidCalculateUtil.GetDefaultMaxGuildPoint(),
            _ => null,
        };

    void UpdateInfo()
    {
        // Three states follow: an unfinished list shows a disabled button, a finished one an
        // enabled button, and a claimed one hides the button and shows the mark in its place.
        bool isTaken = GetIsAcquireReward();
        m_btnReward.Interactable = GetIsMaxValue() && !isTaken;
        m_btnReward.SetActive(!isTaken);
        m_objComplete.SetActive(isTaken);
    }

    public bool GetIsAcquireReward() => Missions.GetIsAcquireReward(m_eProgressType);

    /// <summary>
    /// Reaching the maximum is enough: 10 of 10 is complete, 9 of 10 is not.
    /// </summary>
    public bool GetIsMaxValue() => m_gaugeProgress.m_iNowValue >= m_gaugeProgress.m_iMaxValue;

    public int GetProgressRate() =>
        ProgressDataBase.GetProgressRate((m_gaugeProgress.m_iNowValue, m_gaugeProgress.m_iMaxValue));

    public void TouchInfo()
    {
        if (LobbyTouch.Accept(m_bVisibleInfoPopup))
            ZidPopupProgressSystemInfo.CreateProgressSystemPopupInfo(m_eProgressType);
    }

    public void TouchReward()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // A full bag inventory ends the claim before anything is granted or recorded, so the
        // reward stays available for when there is room.
        if (User.m_CommonUserData.GetEmptyCustomBagSpace() <= 0)
        {
            ZidPopupDeleteBag.CreateDeleteBagPopup();
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.OverBag);
            return;
        }
        // Both screens are refreshed below. Checking for them before AddCustomBag keeps a missing
        // one from leaving the bag granted but the claim unrecorded.
        if (Lobby.m_UIUnitSetting is not { } hub || Popups.GetPopup<ZidPopupProgressSystem>() is not { } popup)
            return;

        int bagId = User.AddCustomBag(Tables.GetFixID(FixIDType.CustomBagGachaIDForProgressSys), bagLevel: 1);
        hub.UpdateDeck(LobbyStateType.UnitSetting_Bag, updateInstance: true);
        hub.UpdateRedDot(LobbyStateType.UnitSetting_Bag, updateChild: true);
        ZidPopupRewardInfo.CreateRewardInfoPopup(new EventValueData(ValueType.BagID, bagId), PopupType.ProgressSystem);
        Lobby.SetIngameInfo(IngameInfoType.AcquireCustomBag);

        // The claim is recorded before the refreshes because UpdateInfo reads it back to hide the
        // button. Saving comes after both changes, so the bag and the claim are stored together.
        Missions.SetAcquireReward(m_eProgressType);
        UpdateInfo();
        popup.UpdateInfo();
        hub.UpdateProgressSystemRedDot();
        Saves.SaveUserData();
    }
}
