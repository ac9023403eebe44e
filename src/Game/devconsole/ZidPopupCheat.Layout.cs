/*
 * Lays out the cheat panel as a scrolling column of rows and binds its controls to their handlers.
 * Build makes the window and its list, and the constructor then adds the rows from top to bottom,
 * so the order of its statements is the order on screen. Along the way it fills three collections
 * that the rest of the class relies on: the buttons that Init switches with the run, the life
 * fields by team and the recent-ID captions by kind.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupCheat
{
    const int Columns = 4;
    /// <summary>
    /// Limits only the buttons shown, since the stored list of events has no limit of its own.
    /// </summary>
    const int RecentEventNum = 5;
    const int RecentPerRow = 5;
    const float CellWidth = 144f;
    const float CellHeight = 64f;
    const float CellGap = 8f;
    /// <summary>
    /// Four cells and the three gaps between them: 4 * (144 + 8) - 8 = 600.
    /// </summary>
    const float RowWidth = Columns * (CellWidth + CellGap) - CellGap;

    readonly Node m_objRows;
    readonly TextField m_InputFieldItemID;
    readonly TextField m_InputFieldItemLevel;
    readonly Label m_txtItemName;
    readonly TextField m_InputFieldAbilityID;
    readonly TextField m_InputFieldAbilityNum;
    readonly Label m_txtAbilityName;
    readonly TextField m_InputFieldPuzzleExLevel;
    readonly TextField m_InputFieldChangeMap;
    readonly TextField m_InputFieldChangeLevel;
    readonly TextField m_InputFieldChangeEvent;
    readonly TextField m_InputFieldStarPieceUnitID;
    readonly Label m_txtStarPieceUnitName;
    readonly TextField m_InputFieldStarPiece;
    readonly Label m_txtMaxStarPiece;
    readonly TextField m_InputFieldStar;
    readonly Label m_txtMaxStar;
    /// <summary>
    /// Filled by AddLifeRow. SetLife and UpdateLifeField index it directly, so a team without a row
    /// would throw.
    /// </summary>
    readonly Dictionary<TeamType, (TextField Now, TextField Max)> m_dictLifeField = [];
    /// <summary>
    /// A caption's place in its list is the slot of the recent ID that it shows.
    /// </summary>
    readonly Dictionary<ValueType, List<Label>> m_dictRecentLabel = [];

    /// <summary>The buttons that are dead outside a run.</summary>
    readonly List<Button> m_listRunButton = [];

    /// <summary>A constructor, since nearly every control is bound to the panel as it is made.</summary>
    ZidPopupCheat(Node rows)
    {
        // Must come first, since AddRow puts its rows into this node.
        m_objRows = rows;

        var row = AddRow("Items");
        m_InputFieldItemID = row.NumberField("inpItemID", "ID", Cell());
        m_InputFieldItemID.Changed += _ => ChangeItemField();
        m_InputFieldItemLevel = row.NumberField("inpItemLevel", "Level", Cell());
        m_txtItemName = row.Label("txtItemName", Look.Small.Left, Cell(2));
        row = AddRow();
        AddRunButton(row, "btnCreateItem", "Create", TouchCreateItem);
        AddRunButton(row, "btnDeleteItem", "Delete", TouchDeleteItem);
        AddRunButton(row, "btnInitInven", "Empty Inventory", TouchInitInventory, span: 2);
        // The last argument runs after a recent ID has been put in the field, here to bring the
        // item's name up to date.
        AddRecentButtons(ValueType.ItemID, CHEAT_MAX_RECENT_ITEM_ID, m_InputFieldItemID, ChangeItemField);

        row = AddRow("Abilities");
        m_InputFieldAbilityID = row.NumberField("inpAbilityID", "ID", Cell());
        m_InputFieldAbilityID.Changed += _ => ChangeAbilityField();
        m_InputFieldAbilityNum = row.NumberField("inpAbilityNum", "Value", Cell());
        m_txtAbilityName = row.Label("txtAbilityName", Look.Small.Left, Cell(2));
        // Both teams' buttons read the same ID and value fields above them.
        AddAbilityButtons(TeamType.Ally);
        AddAbilityButtons(TeamType.Enemy);
        AddRecentButtons(ValueType.AbilityID, CHEAT_MAX_RECENT_ABILITY_ID, m_InputFieldAbilityID, ChangeAbilityField);

        AddLifeRow(TeamType.Ally);
        AddLifeRow(TeamType.Enemy);

        row = AddRow("Currencies");
        AddCurrencyControls(row, "Exp", "+ EXP", ValueType.Currency_Exp);
        AddCurrencyControls(row, "Money", "+ Gold", ValueType.Currency_Money);
        row = AddRow();
        AddCurrencyControls(row, "BuildPoint", "+ Timber", ValueType.Currency_BuildPoint);
        AddRunButton(row, "btnDecreaseFood", "- Food", () => AddFood(-1), playsSound: false);
        AddRunButton(row, "btnIncreaseFood", "+ Food", () => AddFood(1), playsSound: false);

        row = AddRow("Grid");
        m_InputFieldPuzzleExLevel = row.NumberField("inpPuzzleExLevel", "Level", Cell());
        AddRunButton(row, "btnPuzzleExLevel", "Set", TouchSetPuzzleExtendLevel, playsSound: false);
        AddRunButton(row, "btnInitItemReadyTime", "All Ready", InitItemReadyTime, playsSound: false);
        AddRunButton(row, "btnInitPuzzle", "Next Turn", ProcessAbilityTurn, playsSound: false);

        row = AddRow("Map");
        m_InputFieldChangeMap = row.NumberField("inpChangeMap", "ID", Cell());
        m_InputFieldChangeLevel = row.NumberField("inpChangeLevel", "Level", Cell());
        AddRunButton(row, "btnChangeMap", "Change Map", TouchChangeMap, span: 2);
        // Choosing a recent map only fills the field, as the row has no name to refresh. The
        // change itself waits for the button.
        AddRecentButtons(ValueType.MapID, CHEAT_MAX_RECENT_MAP_ID, m_InputFieldChangeMap, null);

        row = AddRow("Event");
        m_InputFieldChangeEvent = row.NumberField("inpChangeEvent", "ID", Cell(2));
        AddRunButton(row, "btnChangeEvent", "Change Event", SetEvent, span: 2);
        // Unlike the other lists, a click here fills in the ID and starts the event at once. These
        // buttons are not among the run buttons, so SetEvent itself checks for a battle.
        AddRecentButtons(ValueType.EventID, RecentEventNum, m_InputFieldChangeEvent, SetEvent);

        row = AddRow("Hero");
        m_InputFieldStarPieceUnitID = row.NumberField("inpUnitID", "ID", Cell());
        m_InputFieldStarPieceUnitID.Changed += _ => ChangeStarPieceUnitIDField();
        m_txtStarPieceUnitName = row.Label("txtUnitName", Look.Small.Left, Cell());
        // Made with DevButton directly, as are the star rows below, so that Init leaves the hero's
        // buttons usable in the lobby.
        row.DevButton("btnMaxLevel", "Max Stars", Cell(2), TouchMaxLevel);
        (m_InputFieldStarPiece, m_txtMaxStarPiece) = AddStarRow("StarPiece", "Pieces", TouchSetStarPiece);
        (m_InputFieldStar, m_txtMaxStar) = AddStarRow("Star", "Stars", TouchSetStar);

        // With 1 filled in beforehand, typing an ID is enough for the item, ability and map
        // buttons to act.
        m_InputFieldItemLevel.Number = m_InputFieldAbilityNum.Number = m_InputFieldChangeLevel.Number = 1;
    }

    public static ZidPopupCheat Build()
    {
        var frame = DevConsole.Frame("UIPopupCheat", "Cheats", At.Fill(20f, 96f, 20f, 64f));
        var list = frame.Window.ScrollList("objControls", At.Fill(28f, 68f, 28f, 40f), CellGap);
        return frame.Add(new ZidPopupCheat(list.Content));
    }

    /// <summary>
    /// A span counts columns and includes the gaps that it bridges: 1 gives 144, 2 gives 296 and 4
    /// gives the full 600. Cells whose spans add up to 4 therefore fill a row exactly, gaps
    /// included.
    /// </summary>
    static Place Cell(float span = 1f) => At.Center(span * (CellWidth + CellGap) - CellGap, CellHeight);

    /// <summary>
    /// A heading is a line of its own in the list, above the row. Without one the new row continues
    /// the section before it.
    /// </summary>
    Node AddRow(string? heading = null)
    {
        if (heading is not null)
            m_objRows.Label("txtHeading", Look.Body.Left.In(Look.Red), At.Center(RowWidth, 44f)).Text = heading;
        return m_objRows.Row("objRow", Cell(Columns), CellGap, Align.Left);
    }

    /// <summary>
    /// Use this for a button that needs a run. One made with DevButton alone is not in the list and
    /// stays enabled outside it.
    /// </summary>
    void AddRunButton(Node row, string name, string caption, Action touch, float span = 1f, bool playsSound = true) =>
        m_listRunButton.Add(row.DevButton(name, caption, Cell(span), touch, playsSound: playsSound));

    void AddAbilityButtons(TeamType team)
    {
        var row = AddRow();
        AddRunButton(row, $"btnCreate{team}Ability", $"Give to {team}", () => CreateAbility(team), span: 2);
        AddRunButton(row, $"btnInit{team}Ability", $"Clear {team}", () => InitAbility(team), span: 2);
    }

    void AddLifeRow(TeamType team)
    {
        // Three buttons share the two columns left by the fields. Each is 2/3 * 152 - 8, about
        // 93.3 wide, and 2 * 144 + 3 * 93.3 plus four gaps of 8 makes 600.
        const float span = 2f / 3f;
        var row = AddRow($"{team} Life");
        m_dictLifeField[team] = (
            row.NumberField($"inpNowLife{team}", "Now", Cell()),
            row.NumberField($"inpMaxLife{team}", "Max", Cell())
        );
        // Calls the overload that reads the two fields, while the next two buttons pass fixed
        // numbers and ignore what is typed.
        AddRunButton(row, $"btnChangeLife{team}", "Set", () => SetLife(team), span);
        AddRunButton(row, $"btnChangeLifeOne{team}", "1", () => SetLife(team, 1, 1), span);
        AddRunButton(
            row,
            $"btnChangeLifeInfinity{team}",
            $"{InfinityLife}",
            () => SetLife(team, InfinityLife, InfinityLife),
            span
        );
    }

    void AddCurrencyControls(Node row, string name, string caption, ValueType type)
    {
        // The field is captured by the button's handler, which is its only reader, so the class
        // keeps no member for it.
        var field = row.NumberField($"inp{name}Num", "Amount", Cell());
        AddRunButton(row, $"btnAdd{name}", caption, () => AddCurrency(type, field));
    }

    (TextField Field, Label Max) AddStarRow(string name, string hint, Action touch)
    {
        // Returns the field and the label because readonly members can be assigned only in the
        // constructor itself.
        var row = AddRow();
        var controls = (row.NumberField($"inp{name}", hint, Cell()), row.Label("txtMax", Look.Small.Left, Cell()));
        row.DevButton($"btnAdd{name}", $"Set {hint}", Cell(2), touch);
        return controls;
    }

    void AddRecentButtons(ValueType kind, int count, TextField field, Action? then)
    {
        var labels = m_dictRecentLabel[kind] = [];
        var style = Look.Wooden with { Caption = Look.Small.Light };
        // A row with fewer buttons gets wider ones. Five slots take 0.8 columns each, 113.6 wide,
        // and seven would make a row of five and a row of two at 296.
        foreach (int[] slots in Enumerable.Range(0, count).Chunk(RecentPerRow))
        {
            var (row, place) = (AddRow(), Cell((float)Columns / slots.Length));
            foreach (int slot in slots)
            {
                // Declared inside the loop, so that each button captures its own slot.
                void Touch()
                {
                    // The field has to be filled first, because the follow-up action reads the ID
                    // from it.
                    SetIDByRecentID(slot, kind, field);
                    then?.Invoke();
                }

                // Added in slot order, as UpdateRecentIDButtonDesc pairs captions with slots by
                // position. The name counts from 1 and the slot from 0. The dash stays until a
                // slot has an ID that can be described.
                labels.Add(row.DevButton($"btnRecent{kind}_{slot + 1}", "-", place, Touch, style).Caption);
            }
        }
    }
}
