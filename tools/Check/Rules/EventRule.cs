/*
 * Checks that maps with a battle lead to an enemy and a search, then that each search, shop and
 * gamble event has the parameters and dialog choices it needs. Parameters are judged by their
 * kinds in order, because the position of each one tells what it is for. Events of other types are
 * not checked here.
 */
namespace NinefoldGuild.Tools;

/// <summary>Every battle has an enemy and a search, and every event the parameters that its panel reads.</summary>
sealed class EventRule : Rule
{
    protected override void Check(Content content)
    {
        foreach (
            var map in content.Maps.Where(map =>
                map.m_eMapType is not (MapType.Intro or MapType.Global or MapType.Ally)
            )
        )
        {
            // Goes from the map to its event lists, from these to the event IDs in their columns,
            // and so to the rows.
            var events = content.Events.All(
                content.EventLists.All(map.m_iEventListID).SelectMany(list => list.Ids("m_iEventID_"))
            );
            Expect(map.m_iEnemyUnitID > 0, map, "it has no enemy");
            Expect(events.Exists(row => row.m_eEventType == EventType.Acquire), map, "no search follows its battle");
        }
        foreach (var row in content.Events)
        {
            var kinds = row.Parameters().ConvertAll(parameter => parameter.Kind);
            var line = content.Dialogs[row.m_iDialogID];
            // An event without a dialog line gets an empty list, so the checks on choices below
            // report it instead of throwing.
            var choices = line is null ? [] : content.ChoicesOf(line);
            switch (row.m_eEventType)
            {
                case EventType.Acquire:
                    Expect(row.m_bDefaultEvent && row.m_bDuplicate, row, "a search is a default event that repeats");
                    Expect(
                        kinds
                            is [
                                ValueType.GachaID,
                                ValueType.GachaID,
                                ValueType.GachaID,
                                ValueType.Rate,
                                ValueType.Num,
                                ValueType.GachaID,
                            ],
                        row,
                        "a search takes three boxes, a rate, a number and a box"
                    );
                    // The count is needed because TrueForAll also holds for an empty list.
                    Expect(
                        choices.Count > 0
                            && choices.TrueForAll(choice =>
                                choice.m_eSuccessDlgActType == DialogActionType.AddEventOptionValue
                            ),
                        row,
                        "its choices must each search a box"
                    );
                    break;
                case EventType.Shop:
                    // The first parameter must be filled and the last two empty; those between are
                    // free. With six parameters, the fifth and sixth are the empty ones.
                    Expect(
                        kinds is [not ValueType.None, .., ValueType.None, ValueType.None],
                        row,
                        "a shop sells parameters 1 to 4 only"
                    );
                    // The event's own line and its two special dialogs make the three.
                    Expect(
                        line is not null && row.Ids("m_iSpecialDialogID_").Count == 2,
                        row,
                        "a shop needs three dialogs"
                    );
                    break;
                case EventType.Gamble:
                    Expect(kinds.Count(kind => kind == ValueType.Percent) == 1, row, "a gamble needs one percentage");
                    // The pattern fails on null too, so a gamble without a line is reported here.
                    Expect(
                        line is { m_iStartDialogActionID: 0, m_iEndDialogActionID: 0 },
                        row,
                        "its first line may run no action"
                    );
                    // The stake is a cost of kind EventValueIndex with the value 1; other costs do
                    // not count as paying it.
                    Expect(
                        choices.Exists(choice => choice is { m_eCostType: ValueType.EventValueIndex, m_iCostValue: 1 }),
                        row,
                        "no choice pays the stake"
                    );
                    break;
            }
        }
    }
}
