using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The one row of the ability list that holds an icon for every buff and ailment.</summary>
public sealed partial class ZidActiveAbilityInfoBuffBase : ZidActiveAbilityInfo
{
    const float WidestRow = RESOLUTION_WIDTH - 18f;

    public required Node m_objPos;

    public readonly OrderedDictionary<int, ZidActiveAbilityInfoBuff> m_dictSupportActiveAbilityInfoBuff = [];

    /// <summary>The width of one icon, taken from the first.</summary>
    float m_fInfoWidth;

    float IconsWidth => m_fInfoWidth * m_dictSupportActiveAbilityInfoBuff.Count;

    public static ZidActiveAbilityInfoBuffBase ActiveAbilityInfoBuffBase(Node parent, TeamType team)
    {
        var row = Prefabs.Create<ZidActiveAbilityInfoBuffBase>(parent, team);
        row.InitBuffBase(team);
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
        float left = m_eTeamType == TeamType.Ally ? -IconsWidth : 0f;
        foreach (var (index, icon) in icons.Index())
            icon.SlideTo(new Vector2(left + (index + 0.5f) * m_fInfoWidth, 0f));
        UpdateActiveAbilityBuffScale();
    }
}
