using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>Start points as a run begins, then the offers and the draws after a won battle.</summary>
sealed class LevelUpTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        User.InitNewUserData();
        User.m_CommonUserData.SetCurrency(ValueType.StartPoint, 3);
        game.StartRun();
        game.SkipTo(BattleStateType.UseStartPoint);
        yield return "start-points";
        game.Click("btnNextState");
        yield return game.Settled("points-left");
        game.Click("btnOk");

        game.StartBattle();
        var found = Tables.GetGachaData(DEFAULT_GACHA_ID)?.GetGachaResultItemID(ItemPropertiesType.None) ?? 0;
        int rare = Items.GetItemDataList().Values.First(item => item.m_eItemGradeType == ItemGradeType.Rare).m_iID;
        int[] extras = [found, found, found, rare, rare];
        Array.ForEach(extras, User.AddGachaItemID);
        Battle.m_GachaItemBox?.AddGachaItemWithStartPos(extras);
        var levelUp = game.WinToLevelUp(9, 10, 13, 1, 8, 15, 16);
        yield return "offers";
        game.Click(levelUp.GetPossibleUseLevelUpSlotInstance()[1].m_btnSlot);
        yield return game.Settled("bought");
        game.Click(levelUp.m_btnInstantClosePopup);
        yield return game.Settled("peek");
        game.Click("btnResumeInstantClosePopup");

        User.m_IngameUserData.AddProcessGachaData();
        game.Click(levelUp.m_btnNextState);
        yield return game.Settled("found");
        game.Wait(0.5f);
        yield return "chests";
        game.Wait(0.4f);
        yield return game.Settled("drawn");
        // No screen turns up a gacha card, so none stands over the camp's life and food here either.
    }
}
