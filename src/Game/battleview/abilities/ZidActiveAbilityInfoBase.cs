using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>
/// The list of what a party holds: its buffs nearest the anchor, then its actions in firing order. The heroes' list grows
/// upwards and the enemy's downwards.
/// </summary>
public sealed partial class ZidActiveAbilityInfoBase : ZidObjectActionBase
{
    public required Node m_objPos;
    public required Node m_objReadyTitle;

    /// <summary>The part of the caption that comes in from the side with the actions.</summary>
    public required Node m_objReadyTitleBase;

    /// <summary>How far from the anchor, on the screen, a second column starts: the heroes' stands above their heads.</summary>
    public required float m_fSecondColumnFloor;

    /// <summary>How wide the buff icons stand before they wrap, so that many of them keep off the heroes; 0 for no limit.</summary>
    public required float m_fBuffRowWidth;

    /// <summary>
    /// Whether the buff icons wrap now: only while a foe stands, and the heroes beside the icons. Elsewhere, as in the
    /// camp, what stands above the list leaves room for one row, however long.
    /// </summary>
    bool m_bBuffRowWraps;

    /// <summary>The rows by their ability's UID; the buffs share one.</summary>
    public readonly SortedDictionary<int, ZidActiveAbilityInfo> m_dictActiveAbilityInfo = [];

    /// <summary>
    /// A row of each form that never shows, built to tell where and how large a row shows an item's picture: an
    /// action's under the list, a supporter's under the place that stands for a supporters' place.
    /// </summary>
    readonly List<(ZidActiveAbilityInfo Model, Node Under)> m_listRowModels = [];

    /// <summary>
    /// Rows of actions and supporters that have slid out, kept hidden under the list for those that the party gains
    /// next: from turn to turn an enemy's moves and the items on the grid come back, and a row that showed one shows it
    /// again with its texts as they were laid out. They go with the list.
    /// </summary>
    readonly List<ZidActiveAbilityInfo> m_listRowsGone = [];

    /// <summary>As many as a full grid and an enemy's moves bring and take in a turn.</summary>
    const int RowsGoneKept = 12;

    /// <summary>
    /// Rows that came in, to lay out one a frame: a row that an attack brings in while the list is out of sight, as a
    /// block that a supporter gives, would otherwise be laid out in the frame in which the list comes back.
    /// </summary>
    readonly Queue<(ZidActiveAbilityInfo Row, long Frame)> m_queueLayOut = [];

    /// <summary>The room that the list has.</summary>
    float m_fHeight;
    float m_fReadyTitleHeight;
    float m_fScale = 1f;
    TeamType m_eTeamType;

    PartyData? Party => Rules.GetPartyData(m_eTeamType);

    ZidActiveAbilityInfoBuffBase? BuffRow =>
        m_dictActiveAbilityInfo.GetValueOrDefault(ACT_ABILITY_INFO_BUFF_HAUID) as ZidActiveAbilityInfoBuffBase;

    public static bool GetIsPossibleUseActiveAbilityInfoItem(AbilityData? ability) =>
        ability?.GetItemPropertiesType() is ItemPropertiesType.Action or ItemPropertiesType.Buff;

    public void Init(TeamType team)
    {
        (m_eTeamType, m_fHeight, m_fReadyTitleHeight) = (team, Node.Height, m_objReadyTitle.Height);
        // A party gains actions, supporters and buffs in the middle of an attack too.
        Prefabs.KeepReady<ZidActiveAbilityInfo>(m_objPos, (team, ActiveAbilityInfoType.Action));
        // A supporter's row stands under its action's, at the scale of the supporters' place there.
        var supporterPlace =
            m_objPos.Find("objSupporterGuide")
            ?? m_objPos.Attach(
                new Node("objSupporterGuide") { Scale = new Vector2(ACT_ABILITY_INFO_SUPPORT_SCALE), IsActive = false }
            );
        Prefabs.KeepReady<ZidActiveAbilityInfo>(supporterPlace, (team, ActiveAbilityInfoType.Support));
        ForgetRowModels();
        m_listRowModels.Add((ZidActiveAbilityInfo.Build((team, ActiveAbilityInfoType.Action)), m_objPos));
        m_listRowModels.Add((ZidActiveAbilityInfo.Build((team, ActiveAbilityInfoType.Support)), supporterPlace));
        Prefabs.KeepReady<ZidActiveAbilityInfoBuffBase>(m_objPos, team);
        Prefabs.KeepReady<ZidActiveAbilityInfoBuff>(m_objPos);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // From the frame after it came, which has its own to do.
        if (m_queueLayOut.TryPeek(out var arrived) && arrived.Frame < Time.Frame)
        {
            m_queueLayOut.Dequeue();
            if (!arrived.Row.IsDead)
                arrived.Row.LayOutTextsNow();
        }
        KeepReadyTitleWithItsRows();
        bool wraps = m_fBuffRowWidth > 0f && Rules.GetPartyData(TeamType.Enemy)?.GetIsActiveParty() == true;
        if (wraps == m_bBuffRowWraps)
            return;
        m_bBuffRowWraps = wraps;
        if (BuffRow is not { } buffRow)
            return;
        buffRow.SetWrapWidth(BuffWrapWidth);
        UpdateActiveAbilityPos();
    }

    float BuffWrapWidth => m_bBuffRowWraps ? m_fBuffRowWidth : 0f;

    public float GetBaseScale() => m_fScale;

    public void ProcessActiveAbilityInfoByAddHaveAbilityData(ItemPropertiesType properties, int uid)
    {
        if (properties is ItemPropertiesType.Action or ItemPropertiesType.Buff)
            AddActiveAbilityInfo(uid);
        else if (properties == ItemPropertiesType.Support)
            UpdateSupportActiveAbility();
    }

    public void ProcessActiveAbilityInfoByDeleteHaveAbilityData(ItemPropertiesType properties, int uid)
    {
        if (properties is ItemPropertiesType.Action or ItemPropertiesType.Buff)
            DeleteActiveAbilityInfo(uid);
        else if (properties == ItemPropertiesType.Support)
            UpdateSupportActiveAbility();
    }

    /// <summary>
    /// An item on the grid may bring its abilities into the list as an action, a supporter or both, some of them only
    /// in the middle of an attack: its picture is made as each form of row shows it as soon as the party gains the first.
    /// </summary>
    public void ExpectItemRows(HaveAbilityData owned)
    {
        if (Items.GetItemData(owned.m_iBaseItemID, useLog: false)?.m_strImage is not { } name)
            return;
        foreach (var (model, under) in m_listRowModels)
        {
            if (model.m_imgAbilityIcon is { } icon)
                Images.ExpectImage(icon, name, under);
        }
    }

    protected override void OnDestroyed()
    {
        ForgetRowModels();
        base.OnDestroyed();
    }

    void ForgetRowModels()
    {
        m_listRowModels.ForEach(row => row.Model.Node.Destroy());
        m_listRowModels.Clear();
    }

    public void AddActiveAbilityInfo(int uid) => AddActiveAbilityInfo(Party?.GetHaveAbilityData(uid));

    public void AddActiveAbilityInfo(HaveAbilityData? owned)
    {
        if (owned?.GetAbilityData() is not { } ability || !GetIsPossibleUseActiveAbilityInfoItem(ability))
            return;

        int uid = owned.m_iHaveAbilityUID;
        if (ability.GetIsBuffAbilityType())
            (BuffRow ?? CreateBuffRow()).AddBuff(uid);
        else if (m_dictActiveAbilityInfo.TryGetValue(uid, out var row))
            row.UpdateInfo();
        else if (ZidActiveAbilityInfo.CreateActiveAbilityInfo(m_objPos, m_eTeamType, uid) is { } created)
            m_dictActiveAbilityInfo[uid] = created;
        UpdateSupportActiveAbility();
    }

    public void DeleteActiveAbilityInfo(int uid)
    {
        if (GetActiveAbilityInfo(uid) is not { } row)
            return;

        if (row is ZidActiveAbilityInfoBuffBase buffRow)
        {
            buffRow.DeleteBuff(uid);
            if (buffRow.m_dictSupportActiveAbilityInfoBuff.Count == 0)
                RemoveRow(ACT_ABILITY_INFO_BUFF_HAUID);
        }
        else
        {
            RemoveRow(uid);
        }
        UpdateSupportActiveAbility();
    }

    public void AllDeleteActiveAbilityInfo()
    {
        foreach (int key in m_dictActiveAbilityInfo.Keys.ToArray())
            RemoveRow(key);
        UpdateActiveAbilityPos();
    }

    /// <summary>The row that shows an ability, or that did until the party dropped it.</summary>
    public ZidActiveAbilityInfo? GetActiveAbilityInfo(int uid, bool useLog = true)
    {
        bool isBuff = Party?.GetHaveAbilityData(uid, useLog: false) is { } owned
            ? owned.GetAbilityData()?.GetIsBuffAbilityType() == true
            : BuffRow?.m_dictSupportActiveAbilityInfoBuff.ContainsKey(uid) == true;
        var row = isBuff ? BuffRow : m_dictActiveAbilityInfo.GetValueOrDefault(uid);
        if (row is null && useLog)
            Log.Warning($"Not Find ActiveAbilityInfo!, UID : {uid}");
        return row;
    }

    /// <summary>Brings every row's supporters and value up to date, and lays the list out.</summary>
    public void UpdateSupportActiveAbility()
    {
        foreach (var row in m_dictActiveAbilityInfo.Values)
        {
            row.UpdateSupportActiveAbility();
            row.UpdateInfo();
        }
        UpdateActiveAbilityPos();
    }

    /// <summary>
    /// The list shrinks to fit its room, but no further than its smallest words can be read in the smallest window.
    /// The supporters' sub-rows are drawn smaller still, so they fold away before the list would shrink past
    /// <see cref="MIN_SUPPORT_SCALE"/>; the numbers on the buff icons are small too, so the buff row shrinks no further
    /// than <see cref="MIN_BUFF_SCALE"/> however far the rest goes. Actions that would not fit even at the smallest
    /// scale stand in a second column, beside the first towards the middle of the screen, from its floor on: at that
    /// scale the second column keeps clear of the other team's list, and the heroes' keeps above their heads.
    /// </summary>
    public const float MIN_READABLE_SCALE = 0.7f;

    public const float MIN_SUPPORT_SCALE = 0.85f;

    public const float MIN_BUFF_SCALE = 0.85f;

    /// <summary>From one column to the next: a row, and the order badge that stands out of its neighbour.</summary>
    const float ColumnPitch = ZidActiveAbilityInfo.RowWidth + ZidActiveAbilityInfo.BadgeOverhang;

    /// <summary>The scale at which the buff row is drawn, the list's own included.</summary>
    public float GetBuffScale() => Math.Max(m_fScale, MIN_BUFF_SCALE);

    public void UpdateActiveAbilityPos()
    {
        bool growsUp = m_eTeamType == TeamType.Ally;
        var actions = GetActionsInFiringOrder();
        bool fold = GetHeightAt(MIN_SUPPORT_SCALE, GetActionsLength(actions, folded: false)) > m_fHeight;
        // Rows that would not all fit one column stand closer first: the stage beside the column is the foe's.
        bool close = GetFirstColumnCount(actions, ACT_ABILITY_INFO_GAP) < actions.Count;
        float gap = close ? ACT_ABILITY_INFO_GAP - ZidActiveAbilityInfo.Closing : ACT_ABILITY_INFO_GAP;
        foreach (var (row, _) in actions)
        {
            row.SetSupportsFolded(fold);
            row.SetClose(close);
        }
        int first = GetFirstColumnCount(actions, gap);
        List<List<(ZidActiveAbilityInfo Row, int Slot)>> rowsOfColumns =
            first < actions.Count ? [actions[..first], actions[first..]] : [actions];

        m_fScale = rowsOfColumns.Count > 1 ? MIN_READABLE_SCALE : GetScaleToFit(GetActionsLength(actions, fold, gap));
        float start = 0f;
        if (BuffRow is { } buffRow)
        {
            buffRow.SlideTo(Vector2.Zero);
            start = buffRow.Node.Height * GetBuffScale() / m_fScale;
        }
        m_objReadyTitle.IsActive = actions.Count > 0;
        KeepReadyTitleWithItsRows();
        m_objReadyTitle.Y = growsUp ? start : -start;

        int order = 0;
        foreach (var (column, rows) in rowsOfColumns.Index())
        {
            float x = (growsUp ? -column : column) * ColumnPitch;
            float offset =
                column == 0
                    ? start + m_fReadyTitleHeight
                    : Math.Max(start + m_fReadyTitleHeight, m_fSecondColumnFloor / m_fScale);
            foreach (var (index, (row, slot)) in rows.Index())
            {
                offset += index == 0 ? 0f : gap;
                var (height, supportHeight) = row.GetTotalHeight(fold);
                row.SlideTo(new Vector2(x, growsUp ? offset + supportHeight : -offset));
                row.UpdateOrderUI(slot > 0 ? ++order : 0);
                row.UpdateSupportActiveAbilityPos();
                offset += height + supportHeight;
            }
        }

        StopAllAction(ActionType.Scale);
        SetScale(Node, m_fScale, UI_OPEN_ACTION_TIME);
        if (BuffRow is { } buffs)
        {
            SetScale(buffs.Node, GetBuffScale() / m_fScale, UI_OPEN_ACTION_TIME);
            buffs.UpdateActiveAbilityBuffScale();
        }
    }

    /// <summary>The caption that names the actions, without the place it keeps in the list.</summary>
    public Node ReadyCaption => m_objReadyTitleBase;

    /// <summary>
    /// Hides the caption while something stands over it, rather than show the half of it that stands clear; the list
    /// keeps its room, so that the rows stay where they are.
    /// </summary>
    public void SetReadyCaptionCovered(bool covered) => m_objReadyTitleBase.IsActive = !covered;

    /// <summary>
    /// The caption stands as far in as the nearest of the actions it names: it comes in from the side with them as a
    /// battle opens, rather than stand alone in its place while they are still on their way.
    /// </summary>
    void KeepReadyTitleWithItsRows()
    {
        if (!m_objReadyTitle.IsActive)
            return;
        float? nearest = null;
        foreach (var row in m_dictActiveAbilityInfo.Values)
        {
            if (
                row is not ZidActiveAbilityInfoBuffBase
                && (nearest is not { } x || Math.Abs(row.m_objBase.X) < Math.Abs(x))
            )
                nearest = row.m_objBase.X;
        }
        m_objReadyTitleBase.X = nearest ?? 0f;
    }

    /// <summary>
    /// How many actions the first column holds, so far apart: all of them where they fit it at the smallest scale.
    /// </summary>
    int GetFirstColumnCount(List<(ZidActiveAbilityInfo Row, int Slot)> actions, float gap)
    {
        int count = actions.Count;
        while (
            count > 1
            && GetHeightAt(MIN_READABLE_SCALE, GetActionsLength(actions[..count], folded: true, gap)) > m_fHeight
        )
            count--;
        return count;
    }

    /// <summary>The height that the list takes in its room at a scale, with its actions as long as given.</summary>
    float GetHeightAt(float scale, float actionsLength) =>
        (BuffRow?.Node.Height ?? 0f) * Math.Max(scale, MIN_BUFF_SCALE) + actionsLength * scale;

    /// <summary>The largest scale, up to 1, at which the list fits its room, but never one that cannot be read.</summary>
    float GetScaleToFit(float actionsLength)
    {
        float buffHeight = BuffRow?.Node.Height ?? 0f;
        if (GetHeightAt(1f, actionsLength) <= m_fHeight)
            return 1f;
        float scale = m_fHeight / (buffHeight + actionsLength);
        if (scale < MIN_BUFF_SCALE && actionsLength > 0f)
            scale = (m_fHeight - buffHeight * MIN_BUFF_SCALE) / actionsLength;
        return Math.Max(MIN_READABLE_SCALE, scale);
    }

    /// <summary>
    /// The length of a column of actions, from the end of the buff row: the title, the rows and the gaps between them.
    /// </summary>
    float GetActionsLength(
        IEnumerable<(ZidActiveAbilityInfo Row, int Slot)> actions,
        bool folded,
        float gap = ACT_ABILITY_INFO_GAP
    ) =>
        actions
            .Index()
            .Sum(action =>
            {
                var (height, supportHeight) = action.Item.Row.GetTotalHeight(folded);
                return (action.Index == 0 ? m_fReadyTitleHeight : gap) + height + supportHeight;
            });

    List<(ZidActiveAbilityInfo Row, int Slot)> GetActionsInFiringOrder() =>
        [
            .. from row in m_dictActiveAbilityInfo.Values
            let owned = row.GetHaveAbilityData()
            where owned is not null
            orderby owned.m_iPos
            select (row, owned.m_iPos),
        ];

    ZidActiveAbilityInfoBuffBase CreateBuffRow()
    {
        var row = ZidActiveAbilityInfoBuffBase.ActiveAbilityInfoBuffBase(m_objPos, m_eTeamType, BuffWrapWidth);
        m_dictActiveAbilityInfo[ACT_ABILITY_INFO_BUFF_HAUID] = row;
        return row;
    }

    /// <summary>Lays out a row that has come in within a few frames, whether the list shows or not.</summary>
    public void LayOutSoon(ZidActiveAbilityInfo row) => m_queueLayOut.Enqueue((row, Time.Frame));

    /// <summary>
    /// The rows of actions and their caption, without the buffs: what the battle's last turn left on them stands where
    /// the camp lays out its menu, and steps back there while the buffs stay in view.
    /// </summary>
    public IEnumerable<Node> GetActionRows()
    {
        yield return m_objReadyTitle;
        foreach (var row in m_dictActiveAbilityInfo.Values)
        {
            if (row is not ZidActiveAbilityInfoBuffBase)
                yield return row.Node;
        }
    }

    /// <summary>Hides a row that has slid out for one that comes later, or lets it go if enough wait.</summary>
    public void KeepRowGone(ZidActiveAbilityInfo row)
    {
        // A row that stepped back at the camp shows again when it is taken up.
        row.Node.Alpha = 1f;
        m_listRowsGone.RemoveAll(kept => kept.IsDead);
        if (m_listRowsGone.Count >= RowsGoneKept)
        {
            row.Destroy();
            return;
        }
        m_objPos.Attach(row);
        row.Node.IsActive = false;
        m_listRowsGone.Add(row);
    }

    /// <summary>
    /// Readies, hidden, a row for one of the actions and supporters that the list shows that has none to spare: the
    /// attack and the turn after it bring the same in again while the rows that show them still slide out, and find
    /// these with their texts laid out. One a call, for a turn that the player plans.
    /// </summary>
    /// <returns>False once each has its row, or the list keeps as many as it may.</returns>
    public bool ReadyARowAhead()
    {
        m_listRowsGone.RemoveAll(kept => kept.IsDead);
        if (m_listRowsGone.Count >= RowsGoneKept)
            return false;
        foreach (var row in m_dictActiveAbilityInfo.Values)
        {
            if (row is ZidActiveAbilityInfoBuffBase)
                continue;
            if (ReadyAheadAs(row))
                return true;
            foreach (var supporter in row.m_dictSupportActiveAbilityInfo.Values)
            {
                if (ReadyAheadAs(supporter))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Keeps a row hidden among those gone as one that shows, with its texts laid out and its pictures made.</summary>
    bool ReadyAheadAs(ZidActiveAbilityInfo shown)
    {
        if (HasRowGone(shown.m_eForm, shown.m_iShownAbilityID))
            return false;
        var spare = Prefabs.Create<ZidActiveAbilityInfo>(m_objPos, (m_eTeamType, shown.m_eForm));
        spare.ShowAheadAs(shown);
        spare.LayOutTextsNow();
        KeepRowGone(spare);
        App.Expect(spare.Node);
        return true;
    }

    bool HasRowGone(ActiveAbilityInfoType form, int abilityId)
    {
        foreach (var kept in m_listRowsGone)
        {
            if (!kept.IsDead && kept.m_eForm == form && kept.m_iShownAbilityID == abilityId)
                return true;
        }
        return false;
    }

    /// <summary>
    /// A row that has slid out, of the form wanted: one that showed the same ability if there is one, and of those the
    /// last kept, whose value is the likeliest to come again.
    /// </summary>
    public ZidActiveAbilityInfo? TakeRowGone(ActiveAbilityInfoType kind, int abilityId)
    {
        m_listRowsGone.RemoveAll(kept => kept.IsDead);
        var row =
            m_listRowsGone.FindLast(kept => kept.m_eForm == kind && kept.m_iShownAbilityID == abilityId)
            ?? m_listRowsGone.FindLast(kept => kept.m_eForm == kind);
        if (row is null)
            return null;
        m_listRowsGone.Remove(row);
        row.Node.Position = Vector2.Zero;
        row.Node.IsActive = true;
        return row;
    }

    void RemoveRow(int key)
    {
        if (m_dictActiveAbilityInfo.Remove(key, out var row))
            row.DeleteActiveAbilityInfo();
    }
}
