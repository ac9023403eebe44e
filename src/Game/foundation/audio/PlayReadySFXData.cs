namespace NinefoldGuild;

/// <summary>A sound effect that waits for its moment.</summary>
public sealed class PlayReadySFXData(float delay, string name)
{
    public readonly string m_strSFXName = name;
    public float m_fRemainReadyTime = delay;
}
