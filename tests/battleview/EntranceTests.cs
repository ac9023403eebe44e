using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>How an enemy's coming is told as its battle begins.</summary>
public sealed class EntranceTests : IDisposable
{
    readonly HeadlessGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// A boss that opens its battle speaking in a dialog is told by the dialog; an enemy without one, by a line that
    /// stays long enough to be read. Neither flashes on screen for a moment before a dialog covers it.
    /// </summary>
    [Theory]
    [InlineData(2001, 1012)]
    [InlineData(2001, 1500)]
    [InlineData(0, 1012)]
    public void AnEnemysComingIsToldOnceAndLongEnoughToRead(int mapId, int height)
    {
        m_Game.Resize(720, height);
        m_Game.BootToTitle();
        m_Game.StartRun();
        m_Game.EnterNextTile(mapId);

        string appears = Texts.GetText("ii_33", "").Trim();
        float shown = 0f;
        bool dialog = false;
        for (float time = 0f; time < 6f && !(dialog && !Popups.GetIsOpenPopup(PopupType.Dialog)); time += Time.Delta)
        {
            m_Game.Step();
            dialog |= Popups.GetIsOpenPopup(PopupType.Dialog);
            bool showing = m_Game
                .All<ZidIngameInfoInstance>()
                .Any(line => line.GetIsOpenUI() && line.Node.IsActiveInTree && line.m_txtDesc.Text.Contains(appears));
            if (showing)
                shown += Time.Delta;
            else if (shown > 0f)
                break;
        }
        Assert.Equal(mapId > 0, dialog);
        if (dialog)
            Assert.Equal(0f, shown);
        else
            Assert.True(shown >= 1f, $"the enemy's coming showed for {shown:0.00} s");
    }
}
