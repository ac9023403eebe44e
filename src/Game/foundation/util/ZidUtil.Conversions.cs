/*
 * Translates between the game's enums, and from enums to image names, by pure lookups that keep no
 * state. Most lookups end in Warn, which logs the unexpected value and returns a harmless default
 * such as None, so callers must be ready for that default instead of an exception.
 */
namespace NinefoldGuild;

public static partial class ZidUtil
{
    /// <summary>
    /// Any value other than Ally turns into Ally, not just Enemy.
    /// </summary>
    public static TeamType GetReverseTeamType(TeamType team) => team == TeamType.Ally ? TeamType.Enemy : TeamType.Ally;

    /// <summary>
    /// The result is relative to the user: an ability with the TargetsOther trait used by Enemy
    /// lands on Ally, and one without it stays on Enemy.
    /// </summary>
    public static TeamType GetAbilityTargetTeamType(AbilityType ability, TeamType user) =>
        ability.Has(AbilityTrait.TargetsOther) ? GetReverseTeamType(user) : user;

    public static IntroType ConvertIntroTypeByEventType(EventType type) =>
        type switch
        {
            EventType.Acquire => IntroType.EventAcquire,
            EventType.Shop => IntroType.EventShop,
            EventType.Gamble => IntroType.EventGamble,
            _ => Warn($"Fail Convert IntroType!, EventType : {type}", IntroType.None),
        };

    /// <summary>
    /// Unlike its neighbours it gives an empty name without a warning, which also covers the None
    /// that ConvertIntroTypeByEventType falls back to.
    /// </summary>
    public static string GetIntroImageName(IntroType type) =>
        type switch
        {
            IntroType.Intro => "imgIntro_Start",
            IntroType.Battle => "imgIntro_Battle",
            IntroType.EventShop => "imgIntro_Shop",
            IntroType.EventGamble => "imgIntro_Gamble",
            IntroType.EventAcquire => "imgIntro_Acquire",
            _ => "",
        };

    public static IconType ConvertIconTypeByElementType(ElementType type) =>
        type switch
        {
            ElementType.Void => IconType.ElementVoid,
            ElementType.Debuff => IconType.ElementDebuff,
            _ => Warn($"Fail Convert IconType!, ElementType : {type}", IconType.None),
        };

    /// <summary>
    /// Mirrors ConvertInventoryTypeByDragItemTargetType; a pair added to one belongs in the other,
    /// or the round trip ends in None.
    /// </summary>
    public static DragItemTargetType ConvertDragItemTargetTypeByInventoryType(InventoryType type) =>
        type switch
        {
            InventoryType.Use => DragItemTargetType.DeckUse,
            InventoryType.Trash => DragItemTargetType.DeckNoUse,
            _ => Warn($"Fail Convert DragItemTargetType!, InventoryType : {type}", DragItemTargetType.None),
        };

    public static InventoryType ConvertInventoryTypeByDragItemTargetType(DragItemTargetType type) =>
        type switch
        {
            DragItemTargetType.DeckUse => InventoryType.Use,
            DragItemTargetType.DeckNoUse => InventoryType.Trash,
            _ => Warn($"Fail Convert InventoryType!, DragItemTargetType : {type}", InventoryType.None),
        };

    /// <summary>
    /// The hundreds digit of a subtype is its parent type: 305 / 100 gives 3 by whole division.
    /// Numbers outside 100 to 899 have no parent and give None, so new subtypes must be numbered
    /// within their parent's hundred.
    /// </summary>
    public static ItemType GetParentItemType(ItemSubType subType) =>
        (int)subType is >= 100 and <= 899
            ? (ItemType)((int)subType / 100)
            : Warn($"GetParentItemType : Invalid ItemSubType!, ItemSubType : {subType}", ItemType.None);

    /// <summary>
    /// The enum member's own name becomes part of the image name, so renaming a member changes
    /// which image is asked for. None and Max are bounds and have no icon.
    /// </summary>
    public static string GetAutoQuestTypeIcon(AutoQuestType type) =>
        type is > AutoQuestType.None and < AutoQuestType.Max
            ? $"imgAutoQuestType_{type}"
            : Warn($"Not Find AutoQuestTypeIcon!, AutoQuestType : {type}", "");

    public static bool GetIsCustomBag(int bagId) => bagId >= START_CUSTOM_BAG_ID;

    public static bool GetIsCouponRewardType(ProductType type) => type == ProductType.CouponBag;

    /// <summary>Logs a warning and gives the fallback: the last arm of a lookup.</summary>
    public static T Warn<T>(string message, T fallback)
    {
        // Returning the fallback lets the call stand as an expression, in a switch arm or after
        // ??, where a separate log statement could not.
        Log.Warning(message);
        return fallback;
    }
}
