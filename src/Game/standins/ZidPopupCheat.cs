/*
 * Cheat popup whose static calls cover food, unit levels, item ready times and ability turns
 * without needing an instance.
 */
namespace NinefoldGuild;

public partial class ZidPopupCheat : ZidObjectPopup
{
    public static void CreateCheat() { } // TODO

    public static void AddFood(int amount) { } // TODO

    public static void SetUnitMaxLevel() { } // TODO

    public static void InitUnitLevel() { } // TODO

    public static void InitItemReadyTime() { } // TODO

    public static void ProcessAbilityTurn() { } // TODO
}
