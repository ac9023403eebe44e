/*
 * Holds two public enum fields and reports a target time of 0, both for the instance and for a
 * given type.
 */
namespace NinefoldGuild;

public partial class AutoQuestProgressData
{
    public AutoQuestType m_eAutoQuestType; // TODO
    public AutoQuestTimeType m_eAutoQuestTimeType; // TODO

    public float GetTargetTime() => 0; // TODO

    public static float GetTargetTime(AutoQuestTimeType type) => 0; // TODO
}
