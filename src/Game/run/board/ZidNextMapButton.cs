/*
 * Offers the player the way on while a battle state waits, and ends that wait when tapped.
 * OpenAction turns the button on for a purpose, which picks its words, picture and motion;
 * TouchNextMap turns it off and then ends the battle's process time. Both go through
 * SetEnableNextMapButton, which changes purpose, interactability and visibility together.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A button that ends a waiting battle state, to go on to the level-up or to the next map.</summary>
public sealed partial class ZidNextMapButton : ZidObjectActionUI
{
    public required Label m_txtDesc;
    public required Button m_btnNextMap;
    public ProcessButtonType m_eProcessButtonType;

    protected override void OnCreated()
    {
        InitActionUI(UIActionType.Direct, UIActionType.Direct);
        SetEnableNextMapButton(false, ProcessButtonType.None);
    }

    public override void OpenAction() => OpenAction(ProcessButtonType.NextMap);

    public void OpenAction(ProcessButtonType type)
    {
        base.OpenAction();
        SetEnableNextMapButton(true, type);
    }

    public void SetEnableNextMapButton(bool enable, ProcessButtonType type)
    {
        // A call that would not change the on/off state is dropped whole, its type included: a
        // button that is on for NextMap must be turned off before it can be opened for LevelUp.
        if (m_btnNextMap.Interactable == enable)
            return;
        (m_eProcessButtonType, m_btnNextMap.Interactable) = (type, enable);
        SetActive(enable);
        if (!enable)
            return;

        var (textId, sprite, motion) =
            type == ProcessButtonType.LevelUp
                ? ("co_117", "btnMoveLevelUp", UIAnimationType.LeftAndRight)
                : ("co_26", "btnNextMap", UIAnimationType.ScaleUpAndDown);
        Effects.PlayEffect("effHighlight", this, order: SceneFrame.TopOrder);
        Texts.SetText(m_txtDesc, textId);
        Images.SetButtonImage(m_btnNextMap, sprite, useSameSprite: true, useDisable: false);
        ZidUtil.PlayUIAnimation(motion, m_btnNextMap);
    }

    public void TouchNextMap()
    {
        if (Tutorial.GetIsNowPlayingTutorial())
            return;
        // Unplaced items in the ready list hold up only the move to the next map, not the
        // level-up. The button stays on, so the player can tap again once the list is empty.
        if (
            m_eProcessButtonType == ProcessButtonType.NextMap
            && User.m_IngameUserData.m_dictHaveReadyItemList.Count > 0
        )
        {
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.OverInventory);
            return;
        }

        Audio.PlaySFX(SFXType.TouchButton);
        // Turned off before the wait ends, so that a call below that opens the button again is not
        // dropped as a repeat.
        SetEnableNextMapButton(false, ProcessButtonType.None);
        Battle.EndBattleProcessTime();
        Tutorial.ActiveTutorialTrigger(TriggerType.TouchNextMap);
    }
}
