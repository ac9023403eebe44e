/*
 * Checks the boards on which runs are played: the layouts must each form one connected island, and
 * the stages must fill their cells and begin on the board. The constructor boots a game to the
 * title, and xUnit makes a new instance for each test, so no test shares its game with another.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

public sealed class BoardLayoutTests : IDisposable
{
    readonly HeadlessGame game = new();

    public BoardLayoutTests() => game.BootToTitle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryLayoutIsAWholeHexagonPictureOfOneIsland()
    {
        Assert.Equal(48, BoardLayouts.Types.Length);
        foreach (var type in BoardLayouts.Types.Where(type => type != MapBoardSetType.Global))
        {
            var layout = BoardLayouts.Build(type);
            var places = ZidUtil
                .GetMapBoardPosObjectByMapBoardSet(layout)
                .ToDictionary(entry => entry.Key, entry => entry.Value.Cell.Position);

            // A mark too many or too few in a row pushes the later cells out of their rows.
            Assert.Equal(layout.Children.Sum(row => row.Children.Count), places.Count);
            HashSet<int> reached = [];
            // Spreads from one cell to its neighbours. Add returns false for a cell already
            // reached, which ends the recursion, and a total below the number of places means that
            // some cell is cut off.
            Spread(places.Keys.First());
            Assert.True(reached.Count == places.Count, $"{type} falls apart.");

            void Spread(int mapPos)
            {
                if (reached.Add(mapPos))
                    new MapBoardData(mapPos, default, default, places).m_listNearMapPos.ForEach(near =>
                        Spread(near.m_iMapPos)
                    );
            }
        }
    }

    [Fact]
    public void EveryStageFillsItsBoardAndStartsOnIt()
    {
        int earlier = game.Problems.Count;
        foreach (var stage in Tables.GetStageDataList().Values)
        {
            var board = User.GetPlayStageData();
            // The same board is filled again for each stage, so the cells of the previous one are
            // cleared first.
            board.Clear();
            board.Init(stage.m_iID);

            Assert.True(board.GetIsClearMap(board.m_iPlayMapPos), $"Stage {stage.m_iID} has no start.");
            Assert.All(board.m_dictMapBoardData.Values, cell => Assert.True(cell.m_iMapID > 0));
        }
        Assert.Empty(game.Problems.Skip(earlier));
    }
}
