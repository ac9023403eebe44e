using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

public sealed partial class ZidPopupSelectMap
{
    /// <summary>What the ticker was last told to keep off.</summary>
    readonly List<Node> m_listTickerShelter = [];

    /// <summary>
    /// The ticker's lines keep off the cells that matter, which are the party's, the boss's and the race's goal and
    /// rival, and off the board's buttons; the party's cell is followed as the party moves.
    /// </summary>
    void KeepTickerOff()
    {
        if (BattleOrNull?.m_IngameInfo is not { } ticker)
            return;
        var shelters = TickerShelters().ToList();
        if (shelters.SequenceEqual(m_listTickerShelter))
            return;
        ReleaseTicker(ticker);
        shelters.ForEach(ticker.KeepOff);
        m_listTickerShelter.AddRange(shelters);
    }

    public override void CloseActionComplete()
    {
        if (BattleOrNull?.m_IngameInfo is { } ticker)
            ReleaseTicker(ticker);
        base.CloseActionComplete();
    }

    void ReleaseTicker(ZidIngameInfo ticker)
    {
        m_listTickerShelter.ForEach(ticker.Release);
        m_listTickerShelter.Clear();
    }

    IEnumerable<Node> TickerShelters()
    {
        if (GetMapBoard(Board.m_iPlayMapPos) is { } party)
            yield return party.Node;
        foreach (var boss in GetMapBoard(MapType.Boss))
            yield return boss.Node;
        if (m_objCompetition.IsActive)
        {
            foreach (var cell in Cells.Where(IsGoal))
                yield return cell.Node;
            yield return m_objCompetitionLocationEnemyBase;
        }
        yield return m_objQuestConditionSet;
        yield return m_objNextState;

        static bool IsGoal(ZidObjectMapBoard cell) =>
            cell.GetMapBoardData()?.m_eMapBoardOption == MapBoardOption.CompetitionEnemy_Last;
    }
}
