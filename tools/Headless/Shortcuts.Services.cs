using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

public static partial class Shortcuts
{
    /// <summary>From the hub, backs the account up by clicks. Stops at the message.</summary>
    public static CommonPopupDescType BackUp(this HeadlessGame game)
    {
        if (!Popups.GetIsOpenPopup(PopupType.Option))
            game.Click("btnOption");
        game.Click("btnSave");
        return game.ConfirmExchange();
    }

    /// <summary>From a new account's title, restores the backup by clicks. Stops at the message.</summary>
    public static CommonPopupDescType Restore(this HeadlessGame game)
    {
        game.WaitUntil(() => game.All<ZidTitle>().Any(title => title.m_btnFirstCloudLoad.Interactable));
        game.Click("btnFirstCloudLoad");
        return game.ConfirmExchange();
    }

    /// <summary>Types a line into the console, which is opened if need be, and presses Return.</summary>
    public static void RunCommand(this HeadlessGame game, string line)
    {
        if (!Popups.GetIsOpenPopup(PopupType.Command))
            game.PressKey(Key.O);
        game.Fill("inpCommand", line);
        game.PressKey(Key.Return);
    }

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public static void Fill(this HeadlessGame game, string fieldName, object text)
    {
        game.Click(fieldName);
        while (App.Input.Focus is { Text: not "" })
            game.PressKey(Key.Backspace);
        game.Type($"{text}");
    }

    static CommonPopupDescType ConfirmExchange(this HeadlessGame game)
    {
        game.Click("btnOk");
        game.WaitUntil(() => Popups.GetIsOpenPopup(PopupType.Loading));
        game.WaitUntil(() => !Popups.GetIsOpenPopup(PopupType.Loading), 3f);
        game.Wait(0.5f);
        return Popups.GetPopup<ZidPopupCommon>()?.m_eCommonPopupDescType ?? CommonPopupDescType.None;
    }
}
