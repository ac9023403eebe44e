/*
 * Starts a run by moving the battle to its Init state once the shared start-up is done, then
 * updates inventory and items in frames where the battle is past its initial states.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The manager object of a run.</summary>
public sealed class ZidInGameManagerBase() : ZidManagerBase(SceneType.InGame)
{
    public override void SetManagerStart()
    {
        base.SetManagerStart();
        Battle.ChangeBattleState(BattleStateType.Init);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The base update may just have changed the scene, hence the second look at IsCurrent.
        if (!IsCurrent || !GameManager.GetIsInitComplete())
            return;
        Inventory.Update();
        Items.Update();
    }
}
