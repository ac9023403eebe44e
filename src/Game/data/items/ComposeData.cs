namespace NinefoldGuild;

/// <summary>A recipe that turns two items into a third. Rows of the same pair pool their results in the first.</summary>
public sealed class ComposeData
{
    public int m_iID;
    public ComposeType m_eComposeType = ComposeType.Common;
    public int m_iBaseValue;

    /// <summary>The material's item ID, or its item type in a Fix recipe.</summary>
    public int m_iTargetValue;
    public int m_iResultValue;
    public int m_iResultNum;

    public readonly List<int> m_listResultValue = [];

    public int GetResultValue() => m_listResultValue.Count > 0 ? m_listResultValue.PickRandom() : 0;
}
