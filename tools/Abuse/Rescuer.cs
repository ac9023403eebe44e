using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>
/// Leaves the popups that the monkey left open as a player would: by a close, OK or Cancel button that can be seen and
/// pressed, and by the back key only where there is none. A button that leaves the popup open is a fault.
/// </summary>
sealed class Rescuer(HeadlessGame game, Random random)
{
    const int MostPopups = 30;
    const float Patience = 5f;

    /// <exception cref="StuckException">A popup stayed open after its button was pressed.</exception>
    public void LeavePopups()
    {
        for (int left = 0; left < MostPopups && Settled() is { } popup; left++)
        {
            var buttons = WaysOut(popup).Where(button => game.Reach(button) is not null).ToList();
            if (buttons.Count == 0)
                return;
            var button = buttons[random.Next(buttons.Count)];
            game.Click(button);
            string what = $"the {button.Node.Name} of {popup.m_ePopupType}";
            game.WaitUntil(() => HasLeft(popup), Patience, $"{what} to leave it");
        }
    }

    /// <summary>The top popup once it has finished opening, if there is one.</summary>
    ZidObjectPopup? Settled()
    {
        for (float waited = 0f; waited < Patience; waited += game.StepTime)
        {
            if (LobbyOrNull is null && BattleOrNull is null)
                return null;
            var popup = Popups.GetTopPopup();
            if (popup is null || popup.m_ePopupState == PopupState.Idle)
                return popup;
            game.Step();
        }
        return null;
    }

    static IEnumerable<Button> WaysOut(ZidObjectPopup popup)
    {
        var question = popup.GetBelow<ZidOkAndCancel>().FirstOrDefault();
        Button?[] buttons = [popup.m_btnClose, question?.m_btnOk, question?.m_btnCancel];
        return buttons.OfType<Button>().Where(button => button.Interactable && button.Node.IsActiveInTree);
    }

    /// <summary>Closed or closing, or covered by what its button opened, or gone with its scene.</summary>
    static bool HasLeft(ZidObjectPopup popup) =>
        popup.IsDead
        || popup.m_ePopupState is PopupState.Close or PopupState.None
        || Popups.GetTopPopup() != popup
        || !popup.Node.IsActiveInTree;
}
