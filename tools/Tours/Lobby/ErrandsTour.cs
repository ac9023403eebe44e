/*
 * Shows the missions and then an automatic quest, yielding a name at each stop. Missions are
 * completed while the hub is being set up, so there is something to claim. The quest's progress
 * comes from moving the platform's uptime forward by hand, with the hub reloaded after each jump.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>The missions, and an automatic quest from its set-up to the party's return.</summary>
sealed class ErrandsTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.EnterAdvancedHub(() =>
        {
            User.UpdateData();
            Shortcuts.CompleteMissions(User.m_ProgressDataBase.m_dictProgressDataList[ProgressType.QuestNormal_1]);
        });
        game.Click("btnProgressSystem");
        game.Wait(1.2f);
        yield return "missions";

        foreach (
            var type in (ProgressType[])[ProgressType.QuestNormal_2, ProgressType.QuestHard_1, ProgressType.CollectUnit]
        )
        {
            game.Click(game.All<ZidProgressSystemInstance>().First(row => row.m_eProgressType == type).m_btnInfo);
            game.Wait(0.4f);
            // The stop takes the enum's name in lower case, so QuestNormal_2 gives
            // "questnormal_2".
            yield return $"{type}".ToLowerInvariant();
            game.LeaveMode();
        }

        game.Click("btnClaim");
        game.Wait(1.5f);
        yield return "claim";

        game.ReloadHub();
        game.OpenAutoQuestSetup();
        game.Click(game.All<ZidAutoQuestTypeInstance>().Last().m_btnSelect);
        game.Wait(0.3f);
        yield return "auto-setup";

        game.Click("btnStartAutoQuest");
        game.Wait(1.5f);
        // Game waits are far too short for a quest, so the clock jumps: 25 minutes here and 60
        // more below, 85 in all.
        game.Platform.Uptime += TimeSpan.FromMinutes(25);
        game.ReloadHub();
        game.OpenHubScreen("btnParty");
        yield return "auto-away";

        game.Platform.Uptime += TimeSpan.FromHours(1);
        game.ReloadHub();
        game.OpenHubScreen("btnParty");
        yield return "auto-home";

        game.Click("btnCompleteAutoQuest");
        game.Wait(3f);
        yield return "auto-reward";
    }
}
