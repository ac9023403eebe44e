using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

public static partial class Shortcuts
{
    /// <summary>Longer than the longest line takes to type, and the pause after it.</summary>
    const float LineSettles = 2.6f;

    /// <summary>Takes a run that is under way to a camp that offers these events.</summary>
    public static ZidEventBase GoToCamp(this HeadlessGame game, params int[] eventIds)
    {
        Popups.CloseAllPopup();
        Battle.SetEnableEventBase(false);
        game.Wait(0.5f);
        User.GetPlayEventData().SetEventID(eventIds);
        Battle.ChangeBattleState(BattleStateType.EventInit);
        game.WaitUntil(() => game.All<ZidEventBase>().Any(camp => camp.GetIsOpenUI() && camp.m_objSellItem.IsActive));
        game.Wait(0.6f);
        return game.All<ZidEventBase>().Single();
    }

    /// <summary>Waits until a dialog has typed its line out and its choices are in place.</summary>
    public static ZidPopupDialog WaitForLine(this HeadlessGame game)
    {
        // A line types a letter a frame, so a long one takes longer in one language than in another. Waiting as long
        // for every line stops the screen's blinking hints and pulsing frames at the same point in each language.
        double start = Time.Total;
        game.Wait(0.3f);
        game.WaitUntil(() => Popups.GetPopup<ZidPopupDialog>() is { m_bCompletePlayDesc: true });
        game.Wait(Math.Max(0.3f, LineSettles - (float)(Time.Total - start)));
        return game.All<ZidPopupDialog>().Single();
    }

    /// <summary>Gives an answer to the open dialog, counting from 0.</summary>
    public static void Answer(this HeadlessGame game, int choice) =>
        game.Click(game.WaitForLine().m_listDialogChoice[choice].m_btnChoice);

    /// <summary>Opens the info popup of the first item that the open shop still has.</summary>
    public static void InspectWare(this HeadlessGame game) =>
        game.Click(game.All<ZidShopEventSlot>().First(slot => slot.GetIsOpenUI()).m_objItemPos.WorldRect.Center);
}
