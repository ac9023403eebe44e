/*
 * Shows one possible reward as an icon, a name and an amount. CreateRewardAdIncreaseInfoInstance
 * builds the row and calls Init, which keeps the reward for GetRewardData; UpdateInfo later marks
 * the row as drawn.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One thing that the result's bonus may add. It is faded until it has been drawn.</summary>
public sealed partial class ZidRewardAdIncreaseInfoInstance : ZidObjectActionBase
{
    public required Node m_objMain;
    public required Image m_imgIcon;
    public required Label m_txtDesc;
    public required Node m_objActive;

    /// <summary>
    /// Null until Init has run.
    /// </summary>
    EventValueData? m_eRewardValueData;

    public static ZidRewardAdIncreaseInfoInstance CreateRewardAdIncreaseInfoInstance(Node parent, EventValueData reward)
    {
        var row = Prefabs.Create<ZidRewardAdIncreaseInfoInstance>(parent);
        row.Init(reward);
        return row;
    }

    public void Init(EventValueData reward)
    {
        m_eRewardValueData = reward;
        Images.SetIconImage(m_imgIcon, reward.m_eValueType);
        // A random bag is counted as one whatever its m_iValue: a value of 7 shows 1 for a
        // RandomBag and 7 for another type.
        int amount = reward.m_eValueType == ValueType.RandomBag ? 1 : reward.m_iValue;
        Texts.SetText(
            m_txtDesc,
            "co_14",
            Texts.GetTextValueType(reward),
            ZidTextManager.GetTextNum(amount, useMark: true)
        );
        // Puts the row back to undrawn, also when Init is called again with another reward.
        UpdateInfo(false);
    }

    public void UpdateInfo(bool isActive)
    {
        m_objMain.Alpha = isActive ? 1f : 0.5f;
        m_objActive.IsActive = isActive;
    }

    public EventValueData? GetRewardData() => m_eRewardValueData;
}
