using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>Every step of a won quest's result, a defeat, and the small reward popups of the lobby.</summary>
sealed class ResultTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StartRun();
        // The guild hall after the result shows the guildmaster's name, which a guild always has.
        User.m_CommonUserData.m_strPlayerName = "Robin";
        User.m_CommonUserData.SetReputation(8);
        if (User.GetHaveUnitData(101) is { } hero)
            (hero.m_iWinNum, hero.m_iStarPiece) = ((hero.GetUnitData()?.m_iWinNumForContract ?? 1) - 1, 9);
        User.m_IngameUserData.AddHaveRandomBag(Tables.GetFixID(FixIDType.CustomBagGachaID));
        foreach (string stop in game.WalkResult(game.EndRun(isWin: true), takeBonus: true))
            yield return stop;
        game.WaitForHub();

        // A bag that a list of missions pays shows in its window over the missions, where a player claims it.
        var paying = User.m_ProgressDataBase.m_dictProgressDataList.Values.First();
        Shortcuts.CompleteMissions(paying);
        game.Click("btnProgressSystem");
        game.Wait(1f);
        game.Click(
            game.All<ZidProgressSystemInstance>()
                .First(row => row.m_eProgressType == paying.m_eProgressType)
                .m_btnReward
        );
        game.Wait(0.5f);
        yield return game.Settled("reward");
        game.PressKey(Key.Escape);
        game.Wait(0.5f);
        game.PressKey(Key.Escape);
        game.Wait(0.5f);

        // The offer to redraw the recruits comes from the party's own button. The party's screen steps back under it,
        // as under any window over the hall, and the hall stays round it.
        game.OpenHubScreen("btnParty");
        game.Click("btnRecruit");
        game.Wait(1.3f);
        game.Click("btnResetRecruit");
        yield return game.Settled("bonus-offer");
        game.Click("btnCancel");

        // The thanks come as the missions open with every one of them done and claimed, as a player meets them: one of
        // them has as many guild points spent as the guild may hold, which the hall's bar behind the thanks shows.
        int unspent = PlayerFormulas.GetMaxGuildPoint();
        foreach (var (id, row) in Tables.GetGuildAbilityDataList())
        {
            int points = Math.Min(row.m_iMaxLevel, unspent);
            User.m_CommonUserData.SetGuildAbilityPoint(id, points);
            unspent -= points;
        }
        foreach (var list in User.m_ProgressDataBase.m_dictProgressDataList.Values)
        {
            Shortcuts.CompleteMissions(list);
            list.m_bIsAcquireReward = true;
        }
        if (game.All<ZidUnitSetting>().FirstOrDefault() is { } hall)
        {
            hall.UpdateInfo();
            hall.UpdateProgressSystemRedDot();
        }
        game.Click("btnProgressSystem");
        game.Wait(2f);
        yield return game.Settled("congratulation");
        Popups.ClosePopup(Popups.GetPopup<ZidPopupCongratulation>()!);
        game.LeaveMode();

        var haul = new ResultRewardTotalData(3);
        haul.AddRewardValue(ValueType.BagPoint, 12);
        for (int i = 0; i < 3; i++)
            haul.AddRewardValue(ValueType.RandomBag, Tables.GetFixID(FixIDType.CustomBagGachaID));
        if (ZidPopupResult.CreateResult(ResultType.AutoQuest, haul) is { } errand)
        {
            game.Click(errand.m_btnCancelRewardAd);
            game.WaitForResultButton(errand);
            yield return "auto-quest-bags";
        }

        game.StartRun();
        game.WaitForResultButton(game.EndRun(isWin: false));
        yield return "defeat";
    }
}
