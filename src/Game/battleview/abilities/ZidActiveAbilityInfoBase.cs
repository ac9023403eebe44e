namespace NinefoldGuild;

/// <summary>
/// The list of what a party holds: its buffs nearest the anchor, then its actions in firing order. The heroes' list grows
/// upwards and the enemy's downwards.
/// </summary>
public sealed partial class ZidActiveAbilityInfoBase : ZidObjectActionBase
{
    public required Node m_objPos;
    public required Node m_objReadyTitle;

    /// <summary>The rows by their ability's UID; the buffs share one.</summary>
    public readonly SortedDictionary<int, ZidActiveAbilityInfo> m_dictActiveAbilityInfo = [];

    /// <summary>The room that the list has.</summary>
    float m_fHeight;
    float m_fReadyTitleHeight;
    float m_fScale = 1f;
    TeamType m_eTeamType;

    PartyData? Party => Battle.GetPartyData(m_eTeamType);

    ZidActiveAbilityInfoBuffBase? BuffRow =>
        m_dictActiveAbilityInfo.GetValueOrDefault(ACT_ABILITY_INFO_BUFF_HAUID) as ZidActiveAbilityInfoBuffBase;

    public static bool GetIsPossibleUseActiveAbilityInfoItem(AbilityData? ability) =>
        ability?.GetItemPropertiesType() is ItemPropertiesType.Action or ItemPropertiesType.Buff;

    public void Init(TeamType team) =>
        (m_eTeamType, m_fHeight, m_fReadyTitleHeight) = (team, Node.Height, m_objReadyTitle.Height);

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
    /// <see cref="MIN_SUPPORT_SCALE"/>.
    /// </summary>
    public const float MIN_READABLE_SCALE = 0.7f;

    public const float MIN_SUPPORT_SCALE = 0.85f;

    public void UpdateActiveAbilityPos()
    {
        bool growsUp = m_eTeamType == TeamType.Ally;
        var actions = GetActionsInFiringOrder();
        bool fold = GetLength(actions, folded: false) * MIN_SUPPORT_SCALE > m_fHeight;
        foreach (var (row, _) in actions)
            row.SetSupportsFolded(fold);

        float length = 0f;
        if (BuffRow is { } buffRow)
        {
            buffRow.SlideTo(Vector2.Zero);
            length = buffRow.Node.Height;
        }
        m_objReadyTitle.IsActive = actions.Count > 0;
        m_objReadyTitle.Y = growsUp ? length : -length;
        int order = 0;
        foreach (var (index, (row, slot)) in actions.Index())
        {
            length += index == 0 ? m_fReadyTitleHeight : ACT_ABILITY_INFO_GAP;
            var (height, supportHeight) = row.GetTotalHeight(fold);
            row.SlideTo(new Vector2(0f, growsUp ? length + supportHeight : -length));
            row.UpdateOrderUI(slot > 0 ? ++order : 0);
            row.UpdateSupportActiveAbilityPos();
            length += height + supportHeight;
        }

        m_fScale = length > m_fHeight ? Math.Max(MIN_READABLE_SCALE, m_fHeight / length) : 1f;
        StopAllAction(ActionType.Scale);
        SetScale(Node, m_fScale, UI_OPEN_ACTION_TIME);
        BuffRow?.UpdateActiveAbilityBuffScale();
    }

    float GetLength(List<(ZidActiveAbilityInfo Row, int Slot)> actions, bool folded) =>
        (BuffRow?.Node.Height ?? 0f)
        + actions
            .Index()
            .Sum(action =>
            {
                var (height, supportHeight) = action.Item.Row.GetTotalHeight(folded);
                return (action.Index == 0 ? m_fReadyTitleHeight : ACT_ABILITY_INFO_GAP) + height + supportHeight;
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
        var row = ZidActiveAbilityInfoBuffBase.ActiveAbilityInfoBuffBase(m_objPos, m_eTeamType);
        m_dictActiveAbilityInfo[ACT_ABILITY_INFO_BUFF_HAUID] = row;
        return row;
    }

    void RemoveRow(int key)
    {
        if (m_dictActiveAbilityInfo.Remove(key, out var row))
            row.DeleteActiveAbilityInfo();
    }
}
