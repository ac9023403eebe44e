/*
 * Carries a message type with up to three numbers, whose meaning depends on the type, or with a
 * value change.
 */
namespace NinefoldGuild;

/// <summary>One message waiting for the ticker.</summary>
public sealed class IngameInfoData
{
    public IngameInfoType m_eIngameInfoType;
    public int m_iValue_1;
    public int m_iValue_2;
    public int m_iValue_3;
    public ValueOperatorData? m_ValueOperatorData;

    public IngameInfoData(IngameInfoType type, int value1 = 0, int value2 = 0, int value3 = 0) =>
        (m_eIngameInfoType, m_iValue_1, m_iValue_2, m_iValue_3) = (type, value1, value2, value3);

    /// <summary>
    /// A null change gives a message of type None, with its numbers at 0.
    /// </summary>
    public IngameInfoData(ValueOperatorData? change)
        : this(change is null ? IngameInfoType.None : IngameInfoType.ValueOperator) => m_ValueOperatorData = change;
}
