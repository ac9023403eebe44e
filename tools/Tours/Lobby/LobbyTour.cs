/*
 * Plays a new player's start by clicking through the real screens, yielding a name at each view.
 * Each step relies on the one before: the character and name lead to the hub, and recruiting comes
 * before the party is filled and a stage chosen.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>A new player's way from the title to stage selection.</summary>
sealed class LobbyTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.Click("btnFirstStart");
        // Finished right after the start button, before the first wait gives the game time to run
        // on.
        Shortcuts.FinishLessons();
        game.Wait(2.5f);
        yield return "choose";

        game.Click("btnPlayerMan");
        game.Wait(0.5f);
        yield return "name";

        game.Click("btnSelect");
        game.WaitForHub();
        yield return "guild";

        game.OpenHubScreen("btnParty");
        yield return "invitation";

        game.Click("btnContractTab");
        game.Wait(0.5f);
        yield return "no-contracts";

        game.Click("btnRecruitTab");
        game.Click("btnRecruit");
        game.Wait(1.3f);
        game.Click(game.All<ZidRecruitUnitInstance>().First().m_btnSelect);
        game.Wait(0.6f);
        yield return "recruits";

        game.FillParty();
        game.Wait(1f);
        yield return "ready";

        game.Click("btnPartyItemInfo");
        game.Wait(0.5f);
        yield return "items";

        // Closes the item view opened above before stage selection is asked for.
        game.PressKey(Key.Escape);
        game.OpenStageSelection();
        game.WaitUntil(() => Popups.GetIsOpenPopup(PopupType.SelectStage));
        yield return "stages";
    }
}
