/*
 * Shows, hides and answers the button that hands the turn over to the attacks. SetEnableTurnButton
 * is the one switch for both ways: enabling activates and fades the node in, disabling fades it
 * out and puts it away after a delay. A press goes through TouchTurn, which disables the button
 * and changes the battle state.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The button that ends the placing of items and starts the attacks.</summary>
public sealed class ZidTurnButton : ZidObjectActionBase
{
    public required Button m_btnTurn;
    public required Node m_objEffectPos;

    public static ZidTurnButton Build(Node parent)
    {
        var root = parent.Group("UITurnButton", InGameScene.TurnButtonPlace).Sorted(InGameOrder.Grid);
        var style = Look.Primary with { Caption = Look.Title.Outlined };
        var turn = new ZidTurnButton
        {
            m_btnTurn = root.Button("btnTurn", style, At.Fill(), "co_43"),
            m_objEffectPos = root.Group("objEffectPos", At.Fill()),
        };
        turn.m_btnTurn.Clicked += turn.TouchTurn;
        return root.Add(turn);
    }

    public void SetEnableTurnButton(bool enable)
    {
        // Interactable doubles as the record of the current state, so a repeated call does not
        // restart the fade or the effect.
        if (m_btnTurn.Interactable == enable)
            return;

        m_btnTurn.Interactable = enable;
        // Ends what the previous change started, so that a fade-out still running does not work
        // against a new fade-in.
        StopAllAction();
        if (!enable)
        {
            SetFadeUI(Node, 0f, UI_CLOSE_ACTION_TIME);
            SetDelayFunc(SetDisanableTurnButtonEnd, UI_CLOSE_ACTION_TIME);
            return;
        }
        SetActive(true);
        SetFadeUI(Node, 1f, UI_OPEN_ACTION_TIME);
        Effects.PlayEffectByParentTop("effHighlight", m_objEffectPos);
        ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, m_btnTurn);
    }

    /// <summary>Puts the button away once it has faded out.</summary>
    public void SetDisanableTurnButtonEnd()
    {
        ZidUtil.StopUIAnimation(m_btnTurn);
        SetActive(false);
    }

    public void TouchTurn()
    {
        // The trigger is tried first, so a tutorial step that accepts this press lets it through;
        // otherwise a running tutorial refuses it.
        if (!Tutorial.ActiveTutorialTrigger(TriggerType.TouchTurnMapButton) && Tutorial.GetIsNowPlayingTutorial())
        {
            Audio.PlaySFX(SFXType.Impossible);
            return;
        }
        Audio.PlaySFX(SFXType.TouchButton);
        SetEnableTurnButton(false);
        Battle.ChangeBattleState(BattleStateType.BattleAttackInit);
    }

    protected override void OnStart() => SetEnableTurnButton(false);
}
