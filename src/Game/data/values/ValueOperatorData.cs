namespace NinefoldGuild;

/// <summary>A request to show the player that something changed. What the two values mean depends on the kind.</summary>
public sealed class ValueOperatorData(
    TeamType teamType,
    ValueOperatorType valueOperatorType,
    int value1,
    int value2 = 0,
    Vector2 pos = default
)
{
    public TeamType m_eTeamType = teamType;
    public ValueOperatorType m_eValueOperatorType = valueOperatorType;
    public int m_iValue_1 = value1;
    public int m_iValue_2 = value2;

    /// <summary>Where the popup starts, in the world; zero for the display's usual place.</summary>
    public Vector2 m_vPos = pos;

    public ValueOperatorData()
        : this(TeamType.None, ValueOperatorType.None, 0) { }

    public bool GetIsUseForCommon() => m_eValueOperatorType is ValueOperatorType.Increase or ValueOperatorType.Decrease;
}
