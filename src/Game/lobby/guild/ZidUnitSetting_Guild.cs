/*
 * Runs the guild screen: it owns the ability cards and the badges, and keeps both in step with the
 * account. Init must come first, as it creates the cards and fills the shelf. After that,
 * OpenAction restarts the cards' motions and looks for new badges, and SetOpenComplete may start a
 * tutorial. The Update methods redraw from the account's current figures, so they are called after
 * a change to the account, as SetUpgrade on a card and ResetGuildPoint_AdComplete do.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The guild screen, where guild points buy abilities and the badges are on show.</summary>
public sealed partial class ZidUnitSetting_Guild : ZidObjectActionUI
{
    public required ZidObjectResolutionActionUI m_TopUISet;
    public required ZidCurrencyInfo m_CurrencyInfo;
    public required Node m_objGuildAbility;
    public required Node m_objGuildAbilityPos;
    public required Button m_btnResetGuildAbilityPoint;
    public required ZidNumInfo m_NumInfoResetGuildAbilityPoint;
    public required Node m_objGuildSubAbilityInstancePos;

    public readonly Dictionary<int, ZidGuildAbilityInstance> m_dictGuildAbilityInstance = [];
    /// <summary>
    /// Sorted by ID, which SetGuildSubAbilityInstance relies on to put the shelf in order.
    /// </summary>
    public readonly SortedDictionary<int, ZidGuildSubAbilityInstance> m_dictGuildSubAbilityInstance = [];

    static CommonUserData Account => User.m_CommonUserData;
    static string SocialLink => App.Platform.Settings.Links.GetValueOrDefault("social", "");

    public void Init()
    {
        InitActionUI(UIActionType.Right, UIActionType.Left);
        m_TopUISet.InitActionUI(UIActionType.Direct, UIActionType.Direct);
        m_TopUISet.OpenAction();
        m_CurrencyInfo.Init(ValueType.GuildPoint, large: true);
        // Adds a card for each ability in the table. Init is meant to run once, since a second run
        // would add another set of cards to the grid.
        foreach (int id in Tables.GetGuildAbilityDataList().Keys)
            m_dictGuildAbilityInstance[id] = ZidGuildAbilityInstance.CreateGuildAbilityInstance(
                m_objGuildAbilityPos,
                id
            );
        m_NumInfoResetGuildAbilityPoint.UpdateNumOption(true, false, false, false);
        SetGuildSubAbilityInstance();
        UpdateInfo();
    }

    public override void OpenAction()
    {
        base.OpenAction();
        foreach (var row in m_dictGuildAbilityInstance.Values)
            row.UpdateButtonRedDotAndAnimation();

        // A badge can be earned in the lobby too, by the last mission.
        SetGuildSubAbilityInstance();
    }

    public override void SetOpenComplete()
    {
        base.SetOpenComplete();
        (TriggerType Trigger, bool IsDue)[] lessons =
        [
            (TriggerType.OpenUnitSettingGuild, true),
            (TriggerType.OpenUnitSettingGuildForChallengeComplete, ChallengeProcessData.GetIsComplete()),
            (TriggerType.OpenCompetitionStage, PlayerFormulas.GetIsOpenCompetitionCondition()),
            (TriggerType.OpenUnitSettingGuildForCompetitionComplete, User.GetCompetitionProcessData().GetIsComplete()),
        ];
        // The order of the list is the priority. The loop stops at the first lesson that is due
        // and really starts, so one opening starts one lesson at most; a trigger that returns
        // false lets the next have its turn.
        foreach (var (trigger, isDue) in lessons)
        {
            if (isDue && Tutorial.ActiveTutorialTrigger(trigger))
                return;
        }
    }

    public void UpdateInfo()
    {
        // There is something to refund as soon as the account holds an entry for any ability. The
        // badge on the button shows the total spent.
        m_btnResetGuildAbilityPoint.Interactable = Account.m_dictHaveGuildAbilityPoint.Count > 0;
        m_NumInfoResetGuildAbilityPoint.SetNum(Account.GetUseGuildAbilityPoint());
    }

    public void UpdateCurrency() => m_CurrencyInfo.UpdateCurrency();

    public void UpdateGuildAbilityInstance()
    {
        foreach (var row in m_dictGuildAbilityInstance.Values)
            row.UpdateInfo();
    }

    /// <summary>Shows every badge that is held or listed from the start, in the order of their IDs.</summary>
    public void SetGuildSubAbilityInstance()
    {
        foreach (int id in CommonUserData.GetHaveGuildSubAbilityList(includeDefaultShow: true).Keys)
        {
            // Badges already on the shelf are refreshed in place, so calling this again makes no
            // duplicates.
            if (m_dictGuildSubAbilityInstance.TryGetValue(id, out var badge))
                badge.UpdateInfo();
            else
                m_dictGuildSubAbilityInstance[id] = ZidGuildSubAbilityInstance.CreateRecruitUnitInstance(
                    m_objGuildSubAbilityInstancePos,
                    id
                );
        }
        // Bringing each to the front in turn leaves them in ID order. If badge 2 is earned after 1
        // and 3, the shelf holds 1, 3, 2 until this pass makes it 1, 2, 3.
        foreach (var badge in m_dictGuildSubAbilityInstance.Values)
            badge.Node.BringToFront();
    }

    /// <summary>
    /// Refreshes a badge that is already on the shelf. Unlike SetGuildSubAbilityInstance it creates
    /// none, and an ID that is not there is only logged.
    /// </summary>
    public void UpdateGuildSubAbilityInstance(int subAbilityId)
    {
        if (m_dictGuildSubAbilityInstance.TryGetValue(subAbilityId, out var badge))
            badge.UpdateInfo();
        else
            Log.Warning($"Not Find ZidGuildSubAbilityInstance!, GuildSubAbilityID : {subAbilityId}");
    }

    /// <summary>Slides the refund button into view, or away above the screen.</summary>
    public void SetEnableResetGuildAbilityPoint(bool enable, bool direct) =>
        SetLocalMove(
            m_btnResetGuildAbilityPoint,
            new Vector2(0f, enable ? 0f : POPUP_OUT_OFFSET_Y),
            LobbyKit.MotionTime(direct)
        );

    /// <summary>
    /// The points are cleared first, because both refreshes read the account, and the save comes
    /// last to store the cleared state.
    /// </summary>
    public void ResetGuildPoint_AdComplete()
    {
        Account.ClearGuildAbilityPoint();
        UpdateGuildAbilityInstance();
        UpdateInfo();
        Saves.SaveUserData();
    }

    /// <summary>
    /// Static and public because the hub's menu button is wired to it directly.
    /// </summary>
    public static void TouchProgressSystem()
    {
        if (LobbyTouch.AcceptOutsideTutorial())
            ZidPopupProgressSystem.CreateProgressSystemPopup();
    }

    /// <summary>
    /// Clears nothing itself. It makes the offer and names the action to follow, and the clearing
    /// is done in ResetGuildPoint_AdComplete.
    /// </summary>
    static void TouchResetGuildPoint()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        LobbyTouch.OfferBonus(CommonPopupDescType.ResetGuildAbilityPoint, AdvertisementEndActionType.ResetGuildPoint);
    }

    static void TouchShowAchievementsUI()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        Social.ShowAchievementUI();
    }

    static void TouchSocialPage()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        Links.Open(SocialLink);
    }
}
