/*
 * Builds the node tree of the puzzle grid and the ZidPuzzle component that holds it. Slots are
 * numbered from 1, row by row, and CentreOf turns a number into a place on the tray; each pair of
 * neighbouring slots gets one link drawn between their centres. The slots come out without their
 * m_iPos, which ZidPuzzleSlot.Init has to give them.
 */
namespace NinefoldGuild;

public sealed partial class ZidPuzzle
{
    const float Pitch = 112f;

    public required Dictionary<int, ZidPuzzleSlot> m_dictPuzzleSlot;
    /// <summary>
    /// The lower slot number comes first in the key, so a lookup has to order its pair: (1, 2) can
    /// be found, (2, 1) cannot.
    /// </summary>
    public required Dictionary<(int Low, int High), ZidPuzzleLink> m_dictPuzzleLink;

    public static ZidPuzzle Build(Node parent)
    {
        var root = parent.Group("UIPuzzle", InGameScene.TablePlace).Sorted(InGameOrder.Grid);
        var tray = root.Panel("objContents", Look.Tray, InGameScene.GridPlace);
        var slots = tray.Group("objSlot", At.Fill());
        // One step above the slots' objItemPos at Grid + 1, so that links stay over an item on its
        // way.
        var links = tray.Group("objLink", At.Fill()).Sorted(InGameOrder.Grid + 2);
        AddHelpButtons(tray);
        var positions = Enumerable.Range(1, MAX_PUZZLE_SLOT).ToList();
        // Neighbours name each other, so only the higher one is taken, or a pair would get two
        // links.
        var pairs = positions.SelectMany(
            low => GetNearPuzzlePos(low).Keys.Where(high => high > low),
            (low, high) => (Low: low, High: high)
        );
        return root.Add(
            new ZidPuzzle
            {
                m_objContents = tray,
                m_dictPuzzleSlot = positions.ToDictionary(
                    pos => pos,
                    pos => ZidPuzzleSlot.Build(slots, $"UIPuzzleSlot_{pos}", CentreOf(pos))
                ),
                m_dictPuzzleLink = pairs.ToDictionary(
                    pair => pair,
                    pair =>
                        ZidPuzzleLink.Build(
                            links,
                            $"imgLink_{pair.Low}To{pair.High}",
                            CentreOf(pair.Low),
                            CentreOf(pair.High)
                        )
                ),
            }
        );
    }

    static void AddHelpButtons(Node tray)
    {
        Add(HelpType.Item, "imgIcon_Item", At.BottomLeft(-161f, 2f, 64f, 64f));
        Add(HelpType.ReadyItem, "imgIcon_Time", At.BottomLeft(-85f, 2f, 64f, 64f));
        Add(HelpType.Puzzle, "imgIcon_PuzzleLevel_All", At.BottomRight(-123f, 2f, 64f, 64f));

        void Add(HelpType topic, string icon, Place place) =>
            tray.Widget($"objHelp_{topic}", ZidHelpButton.Build(topic, icon), place);
    }

    /// <summary>
    /// With Side at 3, slot 1 lies at (-112, 112), slot 5 at (0, 0) and slot 9 at (112, -112). The
    /// fixed 1s centre a grid of three by three only.
    /// </summary>
    static Vector2 CentreOf(int pos) => new Vector2((pos - 1) % Side - 1, 1 - (pos - 1) / Side) * Pitch;
}
