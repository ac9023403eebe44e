/*
 * Takes the player from the lobby into a run: calls in recruits, sets the party hero by hero, and
 * picks mode, stage and difficulty. Play and SetOut drive StepTowards through Pursue, which
 * repeats it until the run's scene opens. The Visit methods answer true when they have pressed a
 * button on the way to a screen, so callers chain them in front of the press they really want. The
 * auto quest and the hero chores use the same navigation.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.Tools.Situation;

namespace NinefoldGuild.Tools;

// Forming a party and setting out. Each step answers whether it had anything to do.
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// Reads the live selection, so the next pass already sees what the last click on a hero
    /// changed.
    /// </summary>
    static IEnumerable<int> Party => Account.m_SelectPartyData.m_dictEquipUnitID.Keys;

    /// <summary>A newcomer looks once at the page where contracted heroes will stand, before there are any.</summary>
    bool hasSeenContracts;

    /// <summary>From anywhere, through the run and back to the lobby.</summary>
    public RunReport Play(Errand errand)
    {
        SetOut(errand);
        ReachLobby();
        // WatchRun fills the report while ReachLobby plays the run, because SetOut returns before
        // the first decision inside it.
        return Report ?? throw Stuck("The run was never seen");
    }

    /// <summary>Stops as the run's scene opens.</summary>
    public void SetOut(Errand errand)
    {
        ReachLobby();
        Pursue(() => GameManager.m_eSceneType == SceneType.InGame, () => StepTowards(errand));
    }

    /// <summary>Has the recruits called in, so that the next errand can be chosen by who has come.</summary>
    public void CallRecruits()
    {
        ReachLobby();
        // The look at the contracts comes first as a goal of its own. Both steps decline while a
        // popup is open, which leaves it to Handle.
        Pursue(() => hasSeenContracts && IsInLobby, () => Popups.GetTopPopup() is null && LookAtContracts());
        Pursue(
            () => IsInLobby && Account.m_dictRecruitUnitID.Count > 0,
            () => Popups.GetTopPopup() is null && OpenRecruits()
        );
    }

    bool StepTowards(Errand errand)
    {
        if (Popups.GetTopPopup() is { } popup)
            return popup is ZidPopupSelectStage stages && ChooseStage(stages, errand);
        // While the lobby is locked nothing is touched, not even the party. An auto quest switch
        // that is still on is turned off before start is pressed.
        if (!Lobby.m_bLockControl && !FormParty(errand.Party) && Lobby.GetUnitSetting_Party() is { } screen)
            Press(screen.m_bEnableAutoQuest ? screen.m_btnAutoQuestSwitch : screen.m_btnIngameStart);
        return true;
    }

    /// <summary>
    /// False means that the screen is already showing or that the hub is not there yet, so what
    /// follows must cope with a missing screen.
    /// </summary>
    bool Visit(LobbyStateType screen)
    {
        if (Lobby.m_eLobbyStateType == screen || Lobby.m_UIUnitSetting is not { } hub)
            return false;
        Press(
            screen switch
            {
                LobbyStateType.UnitSetting_Guild => hub.m_btnGuild,
                LobbyStateType.UnitSetting_Bag => hub.m_btnBag,
                _ => hub.m_btnParty,
            }
        );
        return true;
    }

    bool Visit(PartyTabType tab)
    {
        if (Visit(LobbyStateType.UnitSetting_Party))
            return true;
        if (Lobby.GetUnitSetting_Party() is not { } screen || screen.m_ePartyTabType == tab)
            return false;
        Press(tab == PartyTabType.Recruit ? screen.m_btnRecruitTab : screen.m_btnContractTab);
        return true;
    }

    bool LookAtContracts()
    {
        hasSeenContracts |= Account.GetContractUnitIDList().Count > 0;
        // Reached with hasSeenContracts unset, this answers true for a click made on the way. When
        // no click is left to make, the tab is showing and the look counts as done.
        if (hasSeenContracts || RecallParty() || Visit(PartyTabType.Contract))
            return !hasSeenContracts;
        hasSeenContracts = true;
        return false;
    }

    bool OpenRecruits()
    {
        if (RecallParty())
            return true;
        // With recruits at hand it is enough to be on the party screen. Without any, this keeps
        // answering true until some have come.
        if (Account.m_dictRecruitUnitID.Count > 0)
            return Visit(LobbyStateType.UnitSetting_Party);
        if (!Visit(PartyTabType.Recruit))
            Press(Lobby.GetUnitSetting_Party()?.m_btnRecruit);
        return true;
    }

    bool FormParty(IReadOnlyList<int>? wanted)
    {
        if (OpenRecruits() || Lobby.GetUnitSetting_Party() is not { } screen)
            return true;
        // With no wish given, the heroes already chosen stay and recruits fill the places that are
        // left.
        wanted ??= [.. Party.Union(Account.m_dictRecruitUnitID.Keys).Take(MAX_PARTY_UNIT_NUM)];
        // Heroes to drop come before heroes to add, which makes room first. From 3 and 5 to 5 and
        // 8, one pass presses 3, the next 8, and then nothing differs; the 0 for no hero relies on
        // no unit having that ID.
        int hero = Party.Except(wanted).Concat(wanted.Except(Party)).FirstOrDefault();
        if (hero == 0)
            return false;
        bool isContracted = screen.m_dictDeckUnitInstance.TryGetValue(hero, out var card);
        if (!Visit(isContracted ? PartyTabType.Contract : PartyTabType.Recruit))
            Press(
                isContracted
                    ? card?.m_btnSelect
                    : screen.GetRecruitUnitInstanceList().GetValueOrDefault(hero)?.m_btnSelect
            );
        return true;
    }

    bool ChooseStage(ZidPopupSelectStage popup, Errand errand)
    {
        if (popup.m_ePopupState != PopupState.Idle)
            return true;
        // An unknown stage gives level 0, which skips the choice of a level tab below.
        int level = Tables.GetStageData(errand.StageId, useLog: false)?.GetStageLevel() ?? 0;
        // A StageId of 0 takes the first live card, whatever its stage.
        var card = popup
            .GetBelow<ZidSelectStageInstance>()
            .FirstOrDefault(card =>
                IsLive(card.m_btnSelect) && (errand.StageId == 0 || card.m_iStageID == errand.StageId)
            );

        // Works from the outside in: menu, mode, level tab, card, difficulty. A wrong mode is left
        // by going back to the menu, and a card in the wrong difficulty is switched in one pass
        // and selected in a later one.
        if (popup.m_eSelectStageStateType == SelectStageStateType.Menu)
            Press(App.Scene.Find($"btn{errand.Mode}Menu"));
        else if (popup.m_eSelectStageStateType != errand.Mode)
            GoBack();
        else if (errand.Mode == SelectStageStateType.Quest && level > 0 && level != popup.m_iSelectQuestTabLevel)
            Press(
                popup.GetBelow<ZidSelectStageTabButton>().FirstOrDefault(tab => tab.m_iStageLevel == level)?.m_btnTab
            );
        else if (card is null)
            intention = $"find the card of {errand}";
        else
            Press(card.m_bIsHardMode == errand.IsHard ? card.m_btnSelect : card.m_btnChangeDificulty);
        // True even when no card was found, so that Handle does not close the popup while the
        // cards are still to come.
        return true;
    }
}
