namespace NinefoldGuild;

/// <summary>A drop zone over one party's side of the stage. Dropping an item on it does nothing.</summary>
public sealed class ZidBattleArea : ZidObjectDragItemTarget
{
    public void Init(TeamType team) =>
        SetDropTarget(
            team == TeamType.Ally ? DragItemTargetType.BattleAreaAlly : DragItemTargetType.BattleAreaEnemy,
            ZidInventoryManager.GetDragController()
        );
}
