/*
 * Steps a set of numbers that all follow from m_iValue in SetTestData and logs them in
 * ShowTestData, so a value lost in between shows up against the others.
 */
namespace NinefoldGuild;

/// <summary>A counter inside the options by which a developer can see that saving works.</summary>
public sealed class TestSaveData
{
    public int m_iValue;
    public int m_iValue2;
    public int m_iValue3;
    public int m_iValue4;
    public Dictionary<int, string> m_dictValue = [];

    public void SetTestData()
    {
        m_iValue++;
        (m_iValue2, m_iValue3, m_iValue4) = (m_iValue * 10, m_iValue * 100, m_iValue * 1000);
        // The count serves as the next key: three calls from new give 0, 1, 2 with texts 1, 2, 3.
        m_dictValue[m_dictValue.Count] = $"{m_iValue}";
    }

    public void ShowTestData()
    {
        Log.Info($"TestSaveData m_iValue  : {m_iValue}");
        Log.Info($"TestSaveData m_iValue2 : {m_iValue2}");
        Log.Info($"TestSaveData m_iValue3 : {m_iValue3}");
        Log.Info($"TestSaveData m_iValue4 : {m_iValue4}");
        foreach (var (key, text) in m_dictValue)
            Log.Info($"TestSaveData m_dictValue : {key}, {text}");
    }
}
