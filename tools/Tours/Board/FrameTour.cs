/*
 * Follows one challenge run from its intro, through a battle and the camp, to the choice of the
 * next map, which is hidden and brought back. Each page is taken at a chosen state plus a short
 * wait, so the order of the states is the order of the pages.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>The frame around a challenge run: its badge, a dodge, the camp's currencies and the way back to a hidden map.</summary>
sealed class FrameTour : Tour
{
    const int ChallengeStageId = 4001;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StartRun(ChallengeStageId, 110);
        game.WaitForState(BattleStateType.IntroEnter);
        game.Wait(0.45f);
        yield return "setting-out";

        game.StartBattle();
        // Both reactions start together and the page comes only 0.12 later, to catch them in
        // motion.
        Battle.Views.GetUnit(Rules.m_PartyDataEnemy)?.SetAvoid();
        Battle.Views.GetUnit(Rules.m_PartyDataAlly)?.SetDamage();
        game.Wait(0.12f);
        yield return "dodge-and-flinch";

        game.SkipTo(BattleStateType.EventIdle);
        yield return "camp";

        game.SkipTo(BattleStateType.SelectNextMap);
        game.Wait(3f);
        game.Click("btnInstantClosePopup");
        game.Wait(0.6f);
        yield return "map-hidden";

        game.Click("btnResumeInstantClosePopup");
        // Ends only when the popup for the hidden map is gone.
        game.WaitUntil(() => Popups.GetInstantClosePopup() is null);
    }
}
