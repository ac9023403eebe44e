using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

public static partial class Shortcuts
{
    /// <summary>From stage selection's menu into a mode, until its cards are dealt.</summary>
    public static void OpenMode(this HeadlessGame game, SelectStageStateType mode)
    {
        game.Click($"btn{mode}Menu");
        game.Wait(1f);
    }

    public static void LeaveMode(this HeadlessGame game)
    {
        game.PressKey(Key.Escape);
        game.Wait(0.4f);
    }

    /// <summary>Presses a card's Go and confirms, which locks the lobby and sets the party on its way.</summary>
    public static void StartStage(this HeadlessGame game, ZidSelectStageInstance card)
    {
        game.Click(card.m_btnSelect);
        game.Click("btnOk");
        game.WaitUntil(() => Lobby.m_bLockControl);
    }

    /// <summary>From any screen of the hub to the automatic quest's set-up.</summary>
    public static void OpenAutoQuestSetup(this HeadlessGame game)
    {
        game.FillParty();
        game.Click("btnAutoQuestSwitch");
        game.Click("btnIngameStart");
        game.Wait(0.5f);
    }

    /// <summary>Draws the quests again until a raid is among them.</summary>
    public static void OfferRaid()
    {
        var account = User.m_CommonUserData;
        var level = StageType.Common_Begin + account.GetNowStageLevel();
        while (
            !account
                .GetSelectStageIDList(level)
                .Exists(id => Tables.GetStageData(id)?.GetIsRaidQuestStageType() == true)
        )
            account.UpdatePossibleSelectStageIDListByQuest();
    }

    /// <summary>Makes a party of recruits who may all play their contract quests.</summary>
    public static void OfferContracts()
    {
        User.AllDeleteEquipUnitID();
        User.m_CommonUserData.SetRecruitUnitIDList();
        foreach (int unitId in User.m_CommonUserData.m_dictRecruitUnitID.Keys.Take(MAX_PARTY_UNIT_NUM))
            User.SetEquipUnitID(unitId, isContract: false);
    }

    public static void CompleteMissions(ProgressDataList list)
    {
        foreach (var mission in list.m_dictProgressData.Values)
            mission.m_iNowValue = mission.m_iMaxValue;
    }
}
