using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

public sealed partial class ZidPopupSelectMap
{
    /// <summary>A stretch of sea above the cells that is kept for the ticker, with room for two of its lines.</summary>
    const float TickerRoomHeight = 146f;

    public required Node m_objTickerRoom;

    /// <summary>
    /// The ticker's lines start in the sea kept for them above the cells, and keep off the cells as the view shows
    /// them, the quest, the hints and the board's buttons, under a window over the board as well.
    /// </summary>
    void KeepTickerOff()
    {
        if (BattleOrNull?.m_IngameInfo is not { } ticker)
            return;
        ticker.StartAt(m_objTickerRoom);
        ticker.KeepOffArea(m_rectContentMapBoard);
        ticker.KeepOff(m_objQuestConditionSet);
        ticker.KeepOff(m_objNextState);
        ticker.KeepOff(m_objProgressContents);
    }

    public override void CloseActionComplete()
    {
        if (BattleOrNull?.m_IngameInfo is { } ticker)
        {
            ticker.Release(m_objTickerRoom);
            ticker.Release(m_rectContentMapBoard);
            ticker.Release(m_objQuestConditionSet);
            ticker.Release(m_objNextState);
            ticker.Release(m_objProgressContents);
        }
        base.CloseActionComplete();
    }
}
