/*
 * Carries out the console commands that work on the account, the saves and the developer's
 * switches. Each handler reads its numbers from args by position, so the caller must pass as many
 * as the handler uses. The usual path is to check the ID, change the player's data, refresh the
 * lobby screen through Hub and report with Complete. A command that meets an unknown ID returns
 * early without that report.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.DevConsole;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The commands that change the account or the developer's own switches.
public sealed partial class CheatCommandData
{
    const float ReloadRestartDelay = 0.5f;

    /// <summary>
    /// Null outside the lobby, where the refresh calls made through it do nothing while the change
    /// to the data still stands.
    /// </summary>
    static ZidUnitSetting? Hub => IsInLobby ? Lobby.m_UIUnitSetting : null;

    /// <summary>
    /// An ID of 0 or less adds all allies. A positive one must belong to an ally, and the pattern
    /// turns away both an unknown unit and one of another type.
    /// </summary>
    static void AddUnit(int[] args)
    {
        int id = args[0];
        if (id > 0 && Tables.GetUnitData(id) is not { m_eUnitType: UnitType.Ally })
            return;
        foreach (int unitId in id > 0 ? [id] : Tables.GetUnitIDList(UnitType.Ally))
            User.SetContractUnit(unitId);
        Hub?.m_UnitSetting_Party.SetContractUnitList();
        Complete($"AddUnit, ({(id > 0 ? id : "All")})");
    }

    /// <summary>
    /// Follows the same rule as AddUnit: 0 or less stands for all the bags of the table, and an
    /// unknown positive ID ends the command.
    /// </summary>
    static void AddBag(int[] args)
    {
        int id = args[0];
        if (id > 0 && User.GetBagData(id) is null)
            return;
        foreach (int bagId in id > 0 ? [id] : Tables.GetBagIDList())
            User.AddHaveBagData(bagId);
        Hub?.m_UnitSetting_Bag.SetFixBagList(sort: true);
        Hub?.m_UnitSetting_Bag.SetCustomBagList(sort: true);
        Complete($"AddBag, ({(id > 0 ? id : "All")})");
    }

    static void AddCustomBag(int[] args)
    {
        User.AddCustomBag(gachaId: args[0], bagLevel: args[1]);
        Hub?.UpdateDeck(LobbyStateType.UnitSetting_Bag, updateInstance: true);
        Hub?.UpdateRedDot(LobbyStateType.UnitSetting_Bag, updateChild: true);
        Complete("addcustombag");
    }

    static void SetReputation(int[] args)
    {
        User.m_CommonUserData.SetReputation(args[0]);
        // Runs after the reputation is set, so that the list of selectable stages is updated with
        // the new value in place.
        User.m_CommonUserData.UpdatePossibleSelectStageIDList(null);
        Complete("setrep");
    }

    static void AddCurrency(int[] args)
    {
        User.AddCurrency((ValueType)args[0], args[1]);
        Complete("addcur");
    }

    static void ResetStage(int[] args)
    {
        User.m_CommonUserData.UpdatePossibleSelectStageIDList(null);
        Complete("resetstage");
    }

    static void StartStage(int[] args)
    {
        if (args[0] <= 0 || Tables.GetStageData(args[0]) is null)
        {
            Log.Info("Unknown Stage ID!");
            return;
        }
        // The stage is selected before the lobby moves to StartIngame, so that the start works on
        // this stage and not on the one chosen before.
        User.m_CommonUserData.SetSelectStageID(args[0], DifficultyType.Normal);
        Lobby.ChangeLobbyState(LobbyStateType.StartIngame);
        Popups.ClosePopup(PopupType.Command);
        Complete("startstage");
    }

    static void SetChallengeFloor(int[] args)
    {
        Saves.SaveData(SaveType.ChallengeClearFloor, args[0]);
        // The guild screen is refreshed only if there is one; the floor has been saved either way.
        Lobby.GetUnitSetting_Guild()?.SetGuildSubAbilityInstance();
        Complete("challengefloor");
    }

    static void SetServivalMapNum(int[] args)
    {
        var survival = User.GetServivalProcessData();
        // The old top has to be copied before the next line overwrites it. With a top of 12 and an
        // argument of 30, the earlier record becomes 12 and the top 30; in the other order both
        // would be 30.
        ServivalProcessData.SetBeforeTopClearMapNum(ServivalProcessData.GetTopClearMapNum());
        ServivalProcessData.SetTopClearMapNum(args[0]);
        Complete("servivalmapnum");
    }

    static void ActivatePreventSave(int[] args)
    {
        User.m_CheatData.m_bPreventSave = true;
        Complete("preventsaveactive");
    }

    /// <summary>
    /// Above 0 turns the switch on, 0 or less turns it off; ActivatePreventSave can only turn it
    /// on.
    /// </summary>
    static void SetPreventSave(int[] args)
    {
        User.m_CheatData.m_bPreventSave = args[0] > 0;
        Complete($"preventsave : {User.m_CheatData.m_bPreventSave}");
    }

    static void ClearTutorial(int[] args)
    {
        User.SetCompleteTutorialType((TutorialType)args[0]);
        Complete($"cleartutorial : {(TutorialType)args[0]}");
    }

    static void SkipTutorial(int[] args)
    {
        User.m_CheatData.m_bPreventTutorial = args[0] > 0;
        Complete($"skiptutorial : {User.m_CheatData.m_bPreventTutorial}");
    }

    /// <summary>
    /// The argument is a percentage: 25 becomes a rate of 0.25, and the time that matches it is
    /// handed to the panel as the present. Without an open panel nothing happens.
    /// </summary>
    static void SetAutoQuestTime(int[] args)
    {
        if (Hub?.m_UnitSetting_Party.m_AutoQuest is not { } panel)
            return;
        var now = User.GetAutoQuestProgressDataTimeController().GetNowTimeByProgressRate(args[0] * 0.01f);
        panel.UpdateRemainTime(now, cheat: true);
        panel.UpdateInfo();
        Complete($"setautoquesttime : {args[0]}");
    }

    static void ToggleBannerAd(int[] args)
    {
        // Read once, before either branch changes the reserved height, so the report tells which
        // way the switch went.
        bool reserve = GameManager.m_fBannerAdHeight <= 0f;
        if (reserve)
        {
            GameManager.UpdateUseBannerAd(forceUse: true);
            Ads.PlayBannerAd();
        }
        else
        {
            GameManager.ResetUseBannerAd();
            Ads.HideBannerAd(destroy: true);
        }
        Complete($"setbannerad : {reserve}");
    }

    static void SetCompetitionProgress(int[] args)
    {
        var competition = User.GetCompetitionProcessData();
        competition.SetCompetitionProcessValue(args[0]);
        // A value above the maximum is also followed by a win, so the report prints the value held
        // afterwards and not the argument.
        if (args[0] > COMPETITION_MAX_PROGRESS_VALUE)
            competition.UpdateCompetitionProcessValue(isWin: true);
        Complete($"setcompetitionprogress : {competition.m_iCompetitionProgressValue}");
    }

    static void ReloadSaveData(int[] args)
    {
        Saves.SetFirstLoad(force: true);
        GameManager.m_ManagerBase?.RestartGame(ReloadRestartDelay);
        Complete("reloadsavedata");
    }

    /// <summary>
    /// Ignores its arguments and raises each mission of each list to that mission's own maximum.
    /// </summary>
    static void CompleteProgressSystem(int[] args)
    {
        var lists = User.m_ProgressDataBase.m_dictProgressDataList.Values;
        foreach (var mission in lists.SelectMany(list => list.m_dictProgressData.Values))
            mission.SetValue(mission.m_iMaxValue, mission.m_iMaxValue);
    }
}
