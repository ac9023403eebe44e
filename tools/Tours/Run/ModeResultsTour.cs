/*
 * Ends four runs of different modes in turn and yields the result steps worth showing, each
 * prefixed with its run's name. Every run returns to the hub before the next one starts.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>What the results of a contract, a competition, the top of the tower and survival add to a quest's.</summary>
sealed class ModeResultsTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.EnterAdvancedHub();
        // One floor below the top, so the tower run's win is the one that completes it.
        Saves.SaveData(SaveType.ChallengeClearFloor, ZidCalculateUtil.GetChallengeStageMaxFloor() - 1);
        (string Name, int StageId, bool IsWin)[] runs =
        [
            ("contract", 110, true),
            ("competition", 6001, false),
            ("tower", 4150, true),
            ("survival", 5001, false),
        ];
        foreach (var (name, stageId, isWin) in runs)
        {
            game.StartRun(stageId);
            if (name == "survival")
                ServivalProcessData.SetClearMapNum(26);
            var result = game.EndRun(isWin);
            foreach (string stop in game.WalkResult(result))
            {
                // Later steps and the ad step are still walked through, only not yielded, so the
                // result can reach its end.
                if (result.m_eResultStateType is < ResultStateType.Reputation and not ResultStateType.RewardAd)
                    yield return $"{name}-{stop}";
            }
            game.WaitForHub();
        }
    }
}
