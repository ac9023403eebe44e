/*
 * Opens popups one at a time, tries to leave each by its close button, by a click beside it and by
 * Escape, and compares the outcome with the ways listed for it. The two tests only set the scene,
 * one in the bag screen and one in a battle, and hand Check the allowed ways with an action that
 * opens the popup. Check runs that action anew for each way, and Try makes the input.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>Tries each of the player's ways out on each popup.</summary>
public sealed class PopupClosingTests : TitleTest
{
    /// <summary>
    /// The ways that must close a popup. A way left out must leave it open, so None means that it
    /// withstands all three.
    /// </summary>
    [Flags]
    enum Way
    {
        None = 0,
        Button = 1,
        BackPanel = 2,
        Escape = 4,
        Any = Button | BackPanel | Escape,
    }

    [Fact]
    public void InTheGuildHall()
    {
        int bag = game.EnterBagScreen(5, 1, 1)[0];
        const int Hero = 101;
        Check(
            (Way.Any, () => ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.NeedCost)),
            (Way.Any, () => ZidPopupCommonInfo.CreateCommonInfoPopupForValueType(ValueType.BagPoint)),
            (Way.Any, () => ZidPopupHelp.CreateHelpPopup(HelpType.Item)),
            (Way.Any, () => ZidPopupUnitInfo.CreateUnitInfoPopup(Hero)),
            (Way.Any, () => ZidPopupUnitDetailImage.CreateUnitDetailImagePopup(Hero)),
            (Way.Any, () => ZidPopupUnitUpgrade.CreatePopupUnitUpgrade(Hero, forInfo: false)),
            (Way.Any, () => ZidPopupBagInfo.CreateBagInfoPopup(bag)),
            (Way.Any, () => ZidPopupDeleteBag.CreateDeleteBagPopup()),
            (Way.Any, () => ZidPopupComposeBag.CreateComposeBagPopup()),
            (Way.Any, () => ZidPopupUpgradeBag.CreateUpgradeBagPopup()),
            (Way.Any, () => ZidPopupProgressSystem.CreateProgressSystemPopup()),
            (Way.Any, () => ZidPopupProgressSystemInfo.CreateProgressSystemPopupInfo(ProgressType.QuestNormal)),
            (Way.Any, () => ZidPopupRewardInfo.CreateRewardInfoPopup(new(ValueType.BagID, bag), PopupType.None)),
            (Way.Any, () => ZidPopupPublicProfileInfo.CreatePublicProfileInfoPopup(LeaderboardType.ChallengeStage)),
            (Way.Any, () => ZidPopupRank.CreateRank(PopupType.ClearRank)),
            (Way.Any, Social.ShowAchievementUI),
            (Way.Any, Social.ProcessShowLeaderBoardUI),
            (Way.Any, () => ZidPopupAutoQuest.CreateAutoQuestPopup()),
            (Way.Any, () => ZidPopupSelectStage.CreatePopup()),
            (Way.Button, () => ZidPopupOption.CreateOption()),
            (Way.None, () => ZidPopupCredits.CreateCreditPopup()),
            (Way.None, () => ZidPopupLoading.CreateLoadingPopup())
        );
    }

    [Fact]
    public void InARun()
    {
        game.StartRun();
        game.StartBattle();
        // The openers are lambdas, so the stage data is read as each popup opens and not while
        // this list is built.
        Check(
            (Way.Any, () => ZidPopupPartyUnitInfo.CreatePartyUnitInfoPopup(TeamType.Ally)),
            (Way.Any, () => ZidPopupQuestInfo.CreateQuestInfoPopup(User.GetPlayStageData().m_iStageID)),
            (Way.Any, () => ZidPopupPartyItemList.CreatePartyItemListPopup()),
            (Way.Any, () => ZidPopupSelectFacility.CreateSelectFacilityPopup(User.GetPlayStageData().m_iPlayMapPos)),
            (Way.Button, () => ZidPopupOption.CreateOption()),
            (Way.None, ZidPopupCommon.AskExitIngame)
        );
    }

    /// <summary>
    /// Gathers the mismatches and asserts once at the end, so that one failure names each wrong
    /// popup and way.
    /// </summary>
    void Check(params (Way Ways, Action Open)[] popups)
    {
        List<string> faults = [];
        foreach (var (ways, open) in popups)
        foreach (var way in (Way[])[Way.Button, Way.BackPanel, Way.Escape])
        {
            open();
            // The newest popup is last in the list. It is held by reference, so the check below
            // still finds it if the attempt opens another above it.
            var popup = Popups.GetPopupList()[^1];
            game.Wait(1.2f);
            Try(way, popup);
            game.Wait(0.6f);
            // Equal values are the fault: still open though the way is allowed, or gone though it
            // is not. The options after Escape give true and false, which is right.
            if (Popups.GetPopupList().Contains(popup) == ways.HasFlag(way))
                faults.Add($"{popup.m_ePopupType} by {way}");
            // Clears whatever the attempt left or opened, so that the next one starts from an
            // empty list.
            Popups.CloseAllPopup();
            game.Wait(0.6f);
        }
        Assert.True(faults.Count == 0, string.Join(", ", faults));
    }

    /// <summary>
    /// Without a close button, or with one that cannot be reached, the Button way does nothing. The
    /// popup then stays open, which Check accepts only where Button is not allowed.
    /// </summary>
    void Try(Way way, ZidObjectPopup popup)
    {
        if (way == Way.Escape)
            game.PressKey(Key.Escape);
        else if (way == Way.BackPanel)
            game.Click(new Vector2(6f, 20f));
        else if (popup.m_btnClose is { } button && game.Reach(button) is { } point)
            game.Click(point);
    }
}
