using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The row of the ability list that holds an icon for every buff and ailment, wrapping where it is told to.</summary>
public sealed partial class ZidActiveAbilityInfoBuffBase : ZidActiveAbilityInfo
{
    const float WidestRow = RESOLUTION_WIDTH - 18f;

    public required Node m_objPos;

    public readonly OrderedDictionary<int, ZidActiveAbilityInfoBuff> m_dictSupportActiveAbilityInfoBuff = [];

    /// <summary>The width of one icon, taken from the first.</summary>
    float m_fInfoWidth;

    /// <summary>How wide a row of icons may be before the next wraps above it, or below it for the enemy; 0 for no limit.</summary>
    float m_fWrapWidth;

    int PerRow =>
        m_fWrapWidth > 0f && m_fInfoWidth > 0f
            ? Math.Max(1, (int)(m_fWrapWidth / m_fInfoWidth))
            : Math.Max(1, m_dictSupportActiveAbilityInfoBuff.Count);

    float IconsWidth => m_fInfoWidth * Math.Min(PerRow, m_dictSupportActiveAbilityInfoBuff.Count);

    public static ZidActiveAbilityInfoBuffBase ActiveAbilityInfoBuffBase(
        Node parent,
        TeamType team,
        float wrapWidth = 0f
    )
    {
        var row = Prefabs.Create<ZidActiveAbilityInfoBuffBase>(parent, team);
        row.InitBuffBase(team);
        row.m_fWrapWidth = wrapWidth;
        return row;
    }

    public void AddBuff(int uid)
    {
        // The party merges like buffs under one UID. Two that only come to look alike keep an icon each, as they end apart.
        if (!m_dictSupportActiveAbilityInfoBuff.ContainsKey(uid))
            m_dictSupportActiveAbilityInfoBuff[uid] = ZidActiveAbilityInfoBuff.CreateActiveAbilityInfoBuff(
                m_objPos,
                m_eTeamType,
                uid
            );
        UpdateActiveAbilityBuffPos();
    }

    public void SetWrapWidth(float width)
    {
        m_fWrapWidth = width;
        UpdateActiveAbilityBuffPos();
    }

    public void DeleteBuff(int uid)
    {
        if (!m_dictSupportActiveAbilityInfoBuff.Remove(uid, out var icon))
            return;
        icon.Destroy();
        UpdateActiveAbilityBuffPos();
    }

    public override void UpdateInfo()
    {
        foreach (var icon in m_dictSupportActiveAbilityInfoBuff.Values)
            icon.UpdateInfo();
    }

    public void UpdateRemainTimeBuff(int uid) =>
        m_dictSupportActiveAbilityInfoBuff.GetValueOrDefault(uid)?.UpdateRemainTime();

    public void UpdateActiveAbilityBuffScale()
    {
        if (m_fInfoWidth <= 0f)
            return;
        float room = WidestRow / (GetAbove<ZidActiveAbilityInfoBase>()?.GetBuffScale() ?? 1f);
        m_objPos.Scale = new Vector2(room < IconsWidth ? room / IconsWidth : 1f);
    }

    void InitBuffBase(TeamType team) => (m_eTeamType, m_eActiveAbilityInfoType) = (team, ActiveAbilityInfoType.Buff);

    /// <summary>Buffs come before ailments, and within each what ends soonest comes first.</summary>
    void UpdateActiveAbilityBuffPos()
    {
        var icons =
            from icon in m_dictSupportActiveAbilityInfoBuff.Values
            let owned = icon.GetHaveAbilityData()
            where owned is not null
            orderby owned.GetAbilityData()?.GetIsBuffTypeAbilityType() descending, owned.m_iRemainTime
            select icon;
        if (m_fInfoWidth <= 0f)
            m_fInfoWidth = m_dictSupportActiveAbilityInfoBuff.Values.FirstOrDefault()?.Node.Width ?? 0f;
        // The first row lies along the list's anchor and the later ones further out, each from the anchor's edge.
        bool isAlly = m_eTeamType == TeamType.Ally;
        int count = m_dictSupportActiveAbilityInfoBuff.Count;
        int perRow = PerRow;
        int rows = Math.Max(1, (count + perRow - 1) / perRow);
        Node.Height = rows * ZidActiveAbilityInfoBuff.Size;
        foreach (var (index, icon) in icons.Index())
        {
            var (row, column) = Math.DivRem(index, perRow);
            int inRow = Math.Min(perRow, count - row * perRow);
            float left = isAlly ? -inRow * m_fInfoWidth : 0f;
            float outwards = (row + 0.5f - rows / 2f) * ZidActiveAbilityInfoBuff.Size;
            icon.SlideTo(new Vector2(left + (column + 0.5f) * m_fInfoWidth, isAlly ? outwards : -outwards));
        }
        UpdateActiveAbilityBuffScale();
    }
}
