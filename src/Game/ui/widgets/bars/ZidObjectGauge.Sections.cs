/*
 * Splits one running total into consecutive sections and shows the section it falls in through the
 * bar's own value and maximum. AddSection comes first, InitForSection then places the bar at once,
 * and SetNowValueForSection moves it. A climb into a later section fills the current bar and
 * queues steps for the sections after it. When a bar move ends, StartReserveValue reports a full
 * bar and takes the next step, until the queue is empty.
 */
namespace NinefoldGuild;

public sealed partial class ZidObjectGauge
{
    public delegate void GaugeSectionMaxEventFunc(int section, bool direct);

    public int m_iNowValueForSection;
    public int m_iNowSection;

    /// <summary>
    /// Steps still to come in a climb. A new total clears them, so steps of an older climb never
    /// play after it.
    /// </summary>
    readonly Queue<ReserveGaugeData> m_listReserveData = [];
    /// <summary>
    /// Sorted because sections are stacked by ascending key: sizes 10 and 20 under keys 1 and 2
    /// cover 0 to 10 and 10 to 30.
    /// </summary>
    readonly SortedDictionary<int, int> m_dictSection = [];
    GaugeSectionMaxEventFunc? m_GaugeSectionMaxEventFunc;

    public void AddSection(int section, int size) => m_dictSection[section] = size;

    /// <summary>The section that a total falls in. The last one takes everything beyond its end.</summary>
    public int GetSection(int total)
    {
        if (m_dictSection.Count == 0)
            return INVALID_VALUE;
        if (total < 0)
            return ZidUtil.Warn($"Not Find ValueSection!, Value : {total}", INVALID_VALUE);
        // The end of a range is exclusive, so with sizes 10 and 20 a total of 10 already belongs
        // to the second section.
        return m_dictSection.Keys.FirstOrDefault(
            section => total < GetSectionRange(section).End,
            m_dictSection.Keys.Last()
        );
    }

    public (int Start, int End) GetSectionRange(int section)
    {
        if (!m_dictSection.TryGetValue(section, out int size))
            return (0, 0);
        int start = m_dictSection.Where(other => other.Key < section).Sum(other => other.Value);
        return (start, start + size);
    }

    public int GetMaxValuePerSection(int section) => m_dictSection.GetValueOrDefault(section);

    int GetValueInSection(int section, int total) =>
        Math.Min(total - GetSectionRange(section).Start, GetMaxValuePerSection(section));

    /// <param name="sectionMaxFunc">Called whenever the bar of a section comes to rest full.</param>
    public void InitForSection(int total, GaugeSectionMaxEventFunc? sectionMaxFunc = null)
    {
        // The maximum and section have to be in place before UpdateDirect, which can call the
        // callback at once, with direct set, if the bar starts full.
        SetNowValueForSection(total, update: false, force: true);
        m_iNowSection = GetSection(total);
        m_GaugeSectionMaxEventFunc = sectionMaxFunc ?? m_GaugeSectionMaxEventFunc;
        UpdateDirect();
    }

    public void SetNowValueForSection(int total, bool update = true, bool force = false)
    {
        if (m_dictSection.Count == 0 || (total == m_iNowValueForSection && !force))
            return;
        var (from, to) = (GetSection(m_iNowValueForSection), GetSection(total));
        m_iNowValueForSection = total;
        m_listReserveData.Clear();

        if (!update || from == to)
        {
            // The maximum goes first because SetNowValue clamps to it.
            SetMaxValue(GetMaxValuePerSection(to), update);
            SetNowValue(GetValueInSection(to, total), update);
        }
        else if (from < to)
            RiseThroughSections(from, to, total);
        else
            Log.Warning("No Use SetNowValueForSection! (Low)");
    }

    void RiseThroughSections(int from, int to, int total)
    {
        // The steps follow the end of a move, so there has to be one even if the bar is full already.
        SetNowValue(m_iMaxValue, update: false);
        UpdateGauge();
        foreach (var (section, size) in m_dictSection.Where(entry => entry.Key > from && entry.Key <= to))
        {
            // With sizes 10 and 20, going from 4 to 25 fills the first bar to 10, then queues a
            // reset to 0 of 20 and a fill to 15.
            m_listReserveData.Enqueue(new ReserveGaugeData(section, 0, size, true));
            if (GetValueInSection(section, total) is > 0 and var value)
                m_listReserveData.Enqueue(new ReserveGaugeData(section, value, size, false));
        }
    }

    void StartReserveValue(bool direct)
    {
        bool isFull = m_iNowValue >= m_iMaxValue;
        if (isFull)
            m_GaugeSectionMaxEventFunc?.Invoke(m_iNowSection, direct);
        if (!m_listReserveData.TryDequeue(out var step))
            return;
        if (isFull)
            Flash();

        SetMaxValue(step.m_iMaxValue, update: !step.m_bReset);
        SetNowValue(step.m_iNowValue, update: !step.m_bReset);
        if (!step.m_bReset)
            return;
        m_iNowSection = step.m_iSection;
        // This ends a move at once and so enters StartReserveValue again, which takes the fill
        // queued behind the reset.
        UpdateDirect();
    }

    void Flash()
    {
        var flash = m_GameObjGauge.Image("imgFlash", null, At.Fill(), m_GameObjGauge.Color);
        flash.Sprite = m_GameObjGauge.Sprite;
        SetScale(flash, new Vector2(1.5f), UI_OPEN_ACTION_TIME);
        SetFadeUI(flash, 0f, UI_OPEN_ACTION_TIME);
        // Outlives the scaling and the fade, which both take half as long.
        SetDelayDestroy(flash, 2f * UI_OPEN_ACTION_TIME);
    }
}
