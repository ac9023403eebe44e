using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A spirit that haunts a slot for one turn, and goes into the item placed there if it can help it.</summary>
public sealed class ZidPuzzleBoardSupporter : ZidObjectActionBase
{
    const float FadeTime = 1f;

    public required Node m_objIcon;
    public required Button m_imgIcon;
    public int m_iHaveAbilityUID;

    bool m_bEnable_;

    public static ZidPuzzleBoardSupporter Build()
    {
        var root = new Node("UIPuzzleBoardSupporter", ZidObjectItem.Size, ZidObjectItem.Size);
        var icon = root.Group("objIcon", At.Fill());
        var spirit = new ZidPuzzleBoardSupporter
        {
            m_objIcon = icon,
            m_imgIcon = icon.PictureButton("imgIcon", "imgPuzzleSpirit", At.Fill(12f)),
        };
        spirit.m_imgIcon.Clicked += spirit.TouchInfo;
        return root.Add(spirit);
    }

    public static ZidPuzzleBoardSupporter CreatePuzzleBoardSupporter(Node parent, int abilityUid, float delay)
    {
        var spirit = Prefabs.Create<ZidPuzzleBoardSupporter>(parent);
        // Behind the slot's item, which must stay within reach.
        spirit.Node.SiblingIndex = 0;
        spirit.Init(abilityUid, delay);
        return spirit;
    }

    public void Init(int abilityUid, float delay)
    {
        m_iHaveAbilityUID = abilityUid;
        m_objIcon.Alpha = 0f;
        EnterAction(delay);
        ZidUtil.PlayUIAnimation(UIAnimationType.UnitFlyIdle, m_imgIcon);
    }

    public void EnterAction(float delay = 0f)
    {
        if (m_bEnable_)
            return;
        m_bEnable_ = true;
        StopAllAction(m_objIcon);
        SetFadeUI(m_objIcon, 1f, FadeTime, delay);
        Audio.PlaySFX("sfxEnterSoul", delay);
    }

    public void LeaveAction()
    {
        if (!m_bEnable_)
            return;
        m_bEnable_ = false;
        StopAllAction(m_objIcon);
        SetFadeUI(m_objIcon, 0f, UI_OPEN_ACTION_TIME);
        Effects.PlayEffectByPos("effExplosionSoul", m_imgIcon.Node.WorldPosition, layer: Layer.Top);
    }

    public void RemovePuzzleBoardSupporter(bool force)
    {
        if (force)
        {
            RemovePuzzleBoardSupporterComplete();
            return;
        }
        // Its ability is gone already, so there is nothing left to tell of.
        m_imgIcon.Enabled = false;
        StopAllAction(Node);
        Node.Alpha = 1f;
        SetFadeUI(Node, 0f, FadeTime);
        SetDelayFunc(RemovePuzzleBoardSupporterComplete, FadeTime);
    }

    public void RemovePuzzleBoardSupporterComplete() => Destroy();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        FadeSlotNumber(gone: null);
    }

    protected override void OnDestroyed() => FadeSlotNumber(gone: this);

    /// <summary>
    /// The slot's number gives way to the spirits that stand on it, as it does to an item: it fades as they come and
    /// shows again as the last of them goes.
    /// </summary>
    void FadeSlotNumber(ZidPuzzleBoardSupporter? gone)
    {
        if (Node.Parent is not { } anchor || anchor.Parent?.Get<ZidPuzzleSlot>() is not { } slot)
            return;
        float spirits = anchor
            .GetBelow<ZidPuzzleBoardSupporter>()
            .Where(spirit => spirit != gone)
            .Select(spirit => spirit.Node.Alpha * spirit.m_objIcon.Alpha)
            .DefaultIfEmpty(0f)
            .Max();
        slot.m_txtOrder.Node.Alpha = 1f - spirits;
    }

    public void TouchInfo()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        if (Rules.m_PartyDataAlly.GetHaveAbilityData(m_iHaveAbilityUID) is { } owned)
            ZidPopupCommonInfo.CreateCommonInfoPopupForAbility(
                owned.m_iAbilityID,
                owned.m_iResultAbilityValue,
                owned.m_iBaseItemID
            );
    }
}
