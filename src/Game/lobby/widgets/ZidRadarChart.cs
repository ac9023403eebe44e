namespace NinefoldGuild;

/// <summary>Several values drawn as one polygon, each along a spoke of its own.</summary>
public sealed partial class ZidRadarChart : ZidObjectActionBase
{
    public required Shape m_Mesh;

    /// <summary>Its children stand at the ends of the spokes, and carry their icons.</summary>
    public required Node m_objPosSet;

    readonly OrderedDictionary<int, RadarChartPartData> m_dictRadarChartPartData = [];

    /// <summary>Gives the values their spokes in order. Those for which there is none are left out.</summary>
    public void Init(IEnumerable<KeyValuePair<int, (int Now, int Max)>> values)
    {
        foreach (var ((id, (now, max)), icon) in values.Zip(m_objPosSet.GetBelow<Image>()))
            m_dictRadarChartPartData[id] = new RadarChartPartData(now, max, icon.Node.Position / IconDistance, icon);
        UpdateChart();
    }

    public void InitIcon(IEnumerable<KeyValuePair<int, string>> spriteNames)
    {
        foreach (var (id, name) in spriteNames)
        {
            if (GetRadarChartPartData(id) is not { } spoke)
                return;
            spoke.SetIcon(name);
        }
    }

    public RadarChartPartData? GetRadarChartPartData(int id) =>
        m_dictRadarChartPartData.GetValueOrDefault(id)
        ?? ZidUtil.Warn<RadarChartPartData?>($"Not Find RadarChartPartData!, ID : {id}", null);

    public void SetValue(int id, int value, bool update = true)
    {
        if (GetRadarChartPartData(id)?.SetRadarPos(value) == true && update)
            UpdateChart();
    }

    /// <summary>Sets every value to nothing.</summary>
    public void InitChart(bool update = true)
    {
        foreach (var spoke in m_dictRadarChartPartData.Values)
            spoke.SetRadarPos(0);
        if (update)
            UpdateChart();
    }

    public void UpdateChart()
    {
        m_Mesh.Points = [.. m_dictRadarChartPartData.Values.Select(spoke => spoke.m_vNowPos)];
        ZidUtil.SetDefaultScaleAction(this, m_Mesh, 1f, 1.1f);
    }
}
