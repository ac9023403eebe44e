using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

/// <summary>
/// Tells the player, as soon as a save fails, that progress is not being kept and why, and goes when a save succeeds
/// again. It leaves the pointer to what is beneath, so that it never stands in the way of a game that goes on.
/// </summary>
public sealed partial class ZidSaveTroubleNotice : ZidObjectActionUI
{
    public required Label m_txtTitle;
    public required Label m_txtReason;

    SaveTrouble m_eShownTrouble;

    protected override void OnStart()
    {
        base.OnStart();
        // Parked rather than hidden when closed, so that it goes on watching.
        m_bIgnoreDeaciveByClose = true;
        InitActionUI(UIActionType.Fade, UIActionType.Fade);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var trouble = ZidSaveManager.GetInstance()?.Trouble ?? SaveTrouble.None;
        if (trouble == m_eShownTrouble)
            return;

        m_eShownTrouble = trouble;
        if (trouble == SaveTrouble.None)
        {
            CloseAction();
            return;
        }

        Texts.SetText(m_txtTitle, "ui_save_trouble");
        Texts.SetText(m_txtReason, $"ui_save_trouble_{(int)trouble}");
        InitOpenAction();
        OpenAction();
    }
}
