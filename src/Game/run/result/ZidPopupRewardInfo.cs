/*
 * Opens a popup on one paid reward and lets a sack play its opening inside it.
 * CreateRewardInfoPopup passes Init as the set-up step, which creates the sack; OpenActionComplete
 * then starts the sack's own action, and CloseActionComplete may hand over to the progress popup.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Shows the bag that a mission has paid.</summary>
public sealed partial class ZidPopupRewardInfo : ZidObjectPopup
{
    public required Node m_objRewardPos;
    public EventValueData? m_RewardData;

    ZidRandomBagInstance? m_RandomBagInstance;
    PopupType m_ePopupTypeForAfter;

    /// <param name="after">The screen that goes on when this one has closed.</param>
    public static ZidPopupRewardInfo CreateRewardInfoPopup(EventValueData reward, PopupType after) =>
        Popups.OpenPopup<ZidPopupRewardInfo>(PopupType.RewardInfo, popup => popup.Init(reward, after));

    public void Init(EventValueData reward, PopupType after)
    {
        (m_RewardData, m_ePopupTypeForAfter) = (reward, after);
        // A reward of another type is only logged, which leaves m_RandomBagInstance null, and
        // OpenActionComplete then has nothing to start.
        if (reward.m_eValueType == ValueType.BagID)
            m_RandomBagInstance = ZidRandomBagInstance.CreateRandomBagInstance(m_objRewardPos, reward);
        else
            Log.Error($"Not Support Reward Data!, RewardType : {reward.m_eValueType}, Value : {reward.m_iValue}");
    }

    public override void OpenActionComplete()
    {
        base.OpenActionComplete();
        m_RandomBagInstance?.OpenAction();
    }

    public override void CloseActionComplete()
    {
        base.CloseActionComplete();
        // Congratulations appear when the caller named ProgressSystem as the screen to follow and
        // that popup can be found.
        if (m_ePopupTypeForAfter == PopupType.ProgressSystem)
            Popups.GetPopup<ZidPopupProgressSystem>()?.ShowCongratulationPopup();
    }
}
