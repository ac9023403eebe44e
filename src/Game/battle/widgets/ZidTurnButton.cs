/*
 * Shows or hides the turn button with a fade, and turns an accepted press into the
 * BattleAttackInit state; OnStart disables it, so it waits for a SetEnableTurnButton(true) call.
 */
namespace NinefoldGuild;

/// <summary>The button that ends the placing of items and starts the attacks.</summary>
public sealed class ZidTurnButton : ZidObjectActionBase
{
    public required Button m_btnTurn;

    public static ZidTurnButton Build(Node parent)
    {
        var root = parent.Group("UITurnButton", InGameScene.TurnButtonPlace).Sorted(InGameOrder.Grid);
        var style = Look.Primary with { Caption = Look.Title.Outlined };
        var turn = new ZidTurnButton { m_btnTurn = root.Button("btnTurn", style, At.Fill(), "co_43") };
        turn.m_btnTurn.Clicked += turn.TouchTurn;
        return root.Add(turn);
    }

    public void SetEnableTurnButton(bool enable)
    {
        // A repeated call with the same state must not restart the fade or the highlight.
        if (m_btnTurn.Interactable == enable)
            return;

        m_btnTurn.Interactable = enable;
        // Drops a hide still pending from the last disable, which could otherwise deactivate a
        // button enabled again within UI_CLOSE_ACTION_TIME.
        StopAllAction();
        if (!enable)
        {
            SetFadeUI(Node, 0f, UI_CLOSE_ACTION_TIME);
            SetDelayActive(Node, false, UI_CLOSE_ACTION_TIME);
            return;
        }
        SetActive(true);
        SetFadeUI(Node, 1f, UI_OPEN_ACTION_TIME);
        Effects.PlayEffectByParentTop("effHighlight", Node);
        ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, m_btnTurn);
    }

    public void TouchTurn()
    {
        // The trigger is tried first, so a press that sets it off goes through even during a
        // tutorial; other presses are refused while one plays.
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
