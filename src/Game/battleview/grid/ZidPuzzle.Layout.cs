/*
 * Builds the puzzle's node tree: a tray holding the slots, the links between neighbouring slots
 * and the help buttons. Slots and links are both placed by CentreOf, so a link always meets the
 * slots it joins, and both are kept in dictionaries keyed by position, counted from 1.
 */
namespace NinefoldGuild;

public sealed partial class ZidPuzzle
{
    /// <summary>
    /// The distance between the centres of adjacent slots, across and down alike.
    /// </summary>
    const float Pitch = 112f;

    public required Node m_objSlot;
    public required Node m_objLink;
    public required Dictionary<int, ZidPuzzleSlot> m_dictPuzzleSlot;

    /// <summary>The link of each pair of neighbours, by the lower slot and then the higher.</summary>
    public required Dictionary<int, Dictionary<int, ZidPuzzleLink>> m_dictPuzzleLink;

    public static ZidPuzzle Build(Node parent)
    {
        var root = parent.Group("UIPuzzle", InGameScene.TablePlace).Sorted(InGameOrder.Grid);
        var tray = root.Panel("objContents", Look.Tray, InGameScene.GridPlace);
        var slots = tray.Group("objSlot", At.Fill());
        var links = tray.Group("objLink", At.Fill()).Sorted(InGameOrder.Grid + 2);
        AddHelpButtons(tray);
        var positions = Enumerable.Range(1, MAX_PUZZLE_SLOT).ToList();
        // Each pair gets one link, stored under its lower position: if 1 and 2 are neighbours, it
        // is found at [1][2] and not at [2][1]. A position with no higher neighbour has no entry
        // at all, so a lookup must allow for a missing key.
        return root.Add(
            new ZidPuzzle
            {
                m_objContents = tray,
                m_objSlot = slots,
                m_objLink = links,
                m_dictPuzzleSlot = positions.ToDictionary(
                    pos => pos,
                    pos => ZidPuzzleSlot.Build(slots, $"UIPuzzleSlot_{pos}", CentreOf(pos))
                ),
                m_dictPuzzleLink = positions
                    .Where(low => GetNearPuzzlePos(low).Keys.Any(high => high > low))
                    .ToDictionary(
                        low => low,
                        low =>
                            GetNearPuzzlePos(low)
                                .Keys.Where(high => high > low)
                                .ToDictionary(
                                    high => high,
                                    high =>
                                        ZidPuzzleLink.Build(
                                            links,
                                            $"imgLink_{low}To{high}",
                                            CentreOf(low),
                                            CentreOf(high)
                                        )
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
    /// The remainder gives the column and the whole-number quotient the row, with y falling as
    /// positions advance. Position 1 lies at (-112, 112); with a Side of 3, position 5 lies at (0,
    /// 0) and 9 at (112, -112). The fixed offsets of 1 centre the grid for that Side only.
    /// </summary>
    static Vector2 CentreOf(int pos) => new Vector2((pos - 1) % Side - 1, 1 - (pos - 1) / Side) * Pitch;
}
