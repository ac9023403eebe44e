using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

public static partial class Shortcuts
{
    /// <summary>From the title to the guild screen of a new account whose lessons are done.</summary>
    /// <param name="prepare">Changes to the account, made before the hub is built.</param>
    public static void EnterFreshHub(this HeadlessGame game, Action? prepare = null)
    {
        User.InitNewUserData();
        User.m_CommonUserData.m_iPlayerUnitID = Tables.GetFixID(FixIDType.PlayerUnit_Woman);
        User.m_CommonUserData.m_strPlayerName = "Robin";
        FinishLessons();
        prepare?.Invoke();
        Saves.SaveUserData();
        game.ReloadHub();
    }

    /// <summary>
    /// From the title to the guild screen of a seasoned account: every mode open, points to spend, three custom bags,
    /// and eight contracted heroes with stars, of whom four are in the party. The other heroes may play their contract quests.
    /// </summary>
    public static void EnterAdvancedHub(this HeadlessGame game, Action? prepare = null) =>
        game.EnterFreshHub(() =>
        {
            AdvanceHeroes();
            AdvanceGuild();
            prepare?.Invoke();
        });

    public static void FinishLessons()
    {
        foreach (var lesson in Enum.GetValues<TutorialType>())
            User.SetCompleteTutorialType(lesson);
    }

    /// <summary>Builds the lobby anew from the account, as a return from a run does.</summary>
    public static void ReloadHub(this HeadlessGame game)
    {
        GameManager.m_ManagerBase?.SetManagerEnd();
        (GameManager.m_eBeforeSceneType, GameManager.m_eSubSceneType) = (SceneType.InGame, SubSceneType.LobbyMenu);
        GameManager.m_bInitComplete = false;
        App.LoadScene(ZidGameManager.GetSceneName(SceneType.Lobby));
        game.Step();
        game.WaitForHub();
    }

    public static void WaitForHub(this HeadlessGame game)
    {
        game.WaitUntil(() => LobbyOrNull?.GetUnitSetting_Guild() is { m_eUIState: UIState.Idle });
        game.WaitUntil(() => !Popups.GetIsOpenPopup(PopupType.Intro));
        game.Wait(0.3f);
    }

    /// <summary>Presses "btnGuild", "btnBag" or "btnParty" and waits until the curtain has passed.</summary>
    public static void OpenHubScreen(this HeadlessGame game, string menuButton)
    {
        game.Click(menuButton);
        game.Wait(0.9f);
    }

    /// <summary>Opens the party screen and fills the free places with recruits, by clicks.</summary>
    public static void FillParty(this HeadlessGame game)
    {
        if (Lobby.m_eLobbyStateType != LobbyStateType.UnitSetting_Party)
            game.OpenHubScreen("btnParty");
        if (User.m_CommonUserData.m_dictRecruitUnitID.Count == 0)
        {
            game.Click("btnRecruit");
            game.Wait(1.3f);
        }
        foreach (var card in game.All<ZidRecruitUnitInstance>().ToList())
        {
            if (
                !User.GetSelectPartyData().GetIsEquipComplete(ValueType.UnitID)
                && !User.GetIsEquipUnitID(card.m_iUnitID).IsEquip
            )
                game.Click(card.m_btnSelect);
        }
        game.Wait(0.6f);
    }

    /// <summary>From any screen of the hub to stage selection, by clicks.</summary>
    public static void OpenStageSelection(this HeadlessGame game)
    {
        game.FillParty();
        game.Click("btnIngameStart");
        game.Wait(1f);
    }

    static void AdvanceHeroes()
    {
        foreach (var (i, unitId) in Tables.GetUnitIDList(UnitType.Ally).Index())
        {
            if (User.GetHaveUnitData(unitId) is not { } hero)
                continue;
            hero.m_iWinNum = hero.GetUnitData()?.m_iWinNumForContract ?? 0;
            if (i >= 8)
                continue;
            User.SetContractUnit(unitId);
            hero.m_bIsNewContract = i == 5;
            hero.SetStarPiece(75 - 9 * i);
            if (i < MAX_PARTY_UNIT_NUM)
                User.SetEquipUnitID(unitId, isContract: true);
        }
    }

    static void AdvanceGuild()
    {
        var account = User.m_CommonUserData;
        foreach (var (i, id) in Tables.GetGuildAbilityDataList().Keys.Index())
            account.SetGuildAbilityPoint(id, Math.Max(0, 24 - 5 * i));
        account.SetCurrency(ValueType.GuildPoint, 14);
        account.SetCurrency(ValueType.BagPoint, 60);
        account.SetReputation(CommonUserData.GetMaxReputation());
        foreach (int level in (int[])[1, 2, 3])
        {
            account.m_listClearStageID.AddRange(
                Tables.GetStageDataList(StageType.Common_Begin + level, 0).Take(3).Select(stage => stage.m_iID)
            );
            User.SetEquipBagID(User.AddCustomBag(Tables.GetFixID(FixIDType.CustomBagGachaID), level));
        }
        account.UpdatePossibleSelectStageIDList(null);
    }
}
