using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

// Ways to and through the level-up and the result.
public static partial class Shortcuts
{
    extension(HeadlessGame game)
    {
        /// <summary>Wins the battle under way and goes on to a level-up that offers these rows.</summary>
        public ZidPopupLevelUp WinToLevelUp(int exp, params int[] offerIds)
        {
            game.SkipTo(BattleStateType.SearchItemIdle);
            User.SetCurrency(ValueType.Currency_Exp, exp);
            Rules.m_PartyDataAlly.SetLife(Rules.m_PartyDataAlly.m_iMaxLife / 3, useValueOperator: false);
            foreach (int id in offerIds)
                User.m_IngameUserData.SetLevelUpData(id, Rules.m_PartyDataAlly);
            game.Click("btnNextState");
            game.WaitUntil(() => Popups.GetIsOpenPopup(PopupType.LevelUp));
            game.Wait(0.6f);
            return game.All<ZidPopupLevelUp>().Single();
        }

        /// <summary>Ends the run under way at its first battle.</summary>
        public ZidPopupResult EndRun(bool isWin)
        {
            game.StartBattle();
            if (!isWin)
                Rules.m_PartyDataAlly.SetLife(0, useValueOperator: false);
            Battle.ChangeBattleState(BattleStateType.ResultOpen);
            return game.All<ZidPopupResult>().Single();
        }

        /// <summary>Waits until the result's step has played out, and gives the button that goes on.</summary>
        public Button WaitForResultButton(ZidPopupResult result)
        {
            game.WaitUntil(() => FindWayOn(result) is not null);
            game.Wait(0.7f);
            return FindWayOn(result) ?? throw new StuckException("The result has no way on.");
        }

        /// <summary>Clicks through the result, taking the bonus or not, and yields a name before each click.</summary>
        public IEnumerable<string> WalkResult(ZidPopupResult result, bool takeBonus = false)
        {
            while (result.m_eResultStateType != ResultStateType.End)
            {
                var button = game.WaitForResultButton(result);
                yield return result.m_eResultStateType.ToString();
                game.Click(button == result.m_btnPlayRewardAd && !takeBonus ? result.m_btnCancelRewardAd : button);
            }
        }
    }

    static Button? FindWayOn(ZidPopupResult result)
    {
        Button[] buttons =
        [
            result.m_btnNextByIntro,
            result.m_btnNext,
            result.m_btnPlayRewardAd,
            result.m_listStartPointCard[0].Back,
            .. result.GetBelow<ZidResultTrustInstance>().Select(row => row.m_btnNext),
        ];
        return buttons.FirstOrDefault(button => button.Interactable && button.Node.IsActiveInTree);
    }
}
