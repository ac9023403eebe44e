/*
 * Answers puzzle queries with fixed results: no extension slots, false for each check and null for
 * an added item. The update, delete and drop calls change nothing, so the answers are the same
 * before and after them.
 */
namespace NinefoldGuild;

public partial class ZidPuzzle : Component
{
    public List<int> GetAllExtendPuzzleSlotPos(int level) => []; // TODO

    public bool GetIsPossibleExtendPuzzleByFixLevel(int level) => false; // TODO

    public bool GetIsEquipPuzzleByItemUID(int itemUid) => false; // TODO

    public bool GetNearPuzzle(TeamType team, int uidA, int uidB) => false; // TODO

    public void UpdateExtendPuzzle() { } // TODO

    public void UpdateLinkImageAndSupporter() { } // TODO

    public void DeletePuzzleItem(int pos) { } // TODO

    public ZidObjectItem? AddPuzzleItem(int uid, int itemId, int itemUid, int pos, bool update) => null; // TODO

    public void SetDropItemForPuzzle(ZidObjectItem view, ZidObjectDragItemTarget target, bool holdCompleted) { } // TODO
}
