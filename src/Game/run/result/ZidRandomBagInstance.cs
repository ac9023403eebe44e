/*
 * Shows a closed sack and then swaps it for what the reward holds. CreateRandomBagInstance makes
 * the node and runs Init, which fills one of two hidden groups according to the reward's type.
 * OpenAction must come after Init, as it reads the stored reward to choose which group to reveal.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A tied sack that opens on a new bag or on bag points.</summary>
public sealed partial class ZidRandomBagInstance : ZidObjectActionBase
{
    public required Image m_imgBagIcon;
    public required Node m_objBagPos;
    public required Node m_objBagPoint;
    public required ZidCurrencyInfo m_CurrencyInfo;
    public ZidDeckBagInstance? m_DeckBagInstance;
    public EventValueData? m_EventValueData;

    public static ZidRandomBagInstance CreateRandomBagInstance(Node parent, EventValueData reward)
    {
        var sack = Prefabs.Create<ZidRandomBagInstance>(parent);
        sack.Init(reward);
        return sack;
    }

    public void Init(EventValueData reward)
    {
        m_EventValueData = reward;
        // For BagPoint the value is an amount to display, while for BagID the same field names the
        // bag to build.
        if (reward.m_eValueType == ValueType.BagPoint)
            m_CurrencyInfo.InitCustom(ValueType.BagPoint, reward.m_iValue, force: true, large: true);
        else if (reward.m_eValueType == ValueType.BagID)
        {
            m_DeckBagInstance = ZidDeckBagInstance.CreateDeckBagInstance(
                m_objBagPos,
                reward.m_iValue,
                DeckBagType.Info
            );
            SetScaleByParent(m_DeckBagInstance, m_objBagPos);
        }
        else
            Log.Error($"Not Support ZidRandomBagInstance!, ValueType : {reward.m_eValueType}");
    }

    public void OpenAction()
    {
        SetFadeUI(m_imgBagIcon, 0f, UI_OPEN_ACTION_TIME);
        // The sack fades to nothing while its content pops in; every type except BagPoint takes
        // the bag's group.
        this.PopIn(m_EventValueData?.m_eValueType == ValueType.BagPoint ? m_objBagPoint : m_objBagPos);
        Effects.PlayEffectByParentTop("effHighlight", this);
    }
}
