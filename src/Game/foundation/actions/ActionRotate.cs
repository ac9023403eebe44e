namespace NinefoldGuild;

/// <summary>Turns a node about y and z, the short way round.</summary>
public sealed class ActionRotate(Node target, Vector3 degrees, float time, float delay)
    : ActionTween<Vector3>(ActionType.Rotate, target, degrees with { X = 0f }, time, delay)
{
    protected override Vector3 Value
    {
        get => new(0f, m_GameObj.RotationY, m_GameObj.Rotation);
        set => (m_GameObj.RotationY, m_GameObj.Rotation) = (value.Y, value.Z);
    }

    /// <summary>The shortest signed turn; half a circle goes forwards.</summary>
    static float GetGapRotateDegree(float from, float to)
    {
        float gap = ((to - from) % 360f + 360f) % 360f;
        return gap > 180f ? gap - 360f : gap;
    }

    protected override Vector3 Lerp(Vector3 from, Vector3 to, float progress) =>
        from + new Vector3(0f, GetGapRotateDegree(from.Y, to.Y), GetGapRotateDegree(from.Z, to.Z)) * progress;
}
