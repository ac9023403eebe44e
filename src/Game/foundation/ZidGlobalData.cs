/*
 * Gathers fixed numbers, names and colours in one static class that has no logic and no changing
 * state. Numbers, strings and layers are const, so the compiler writes their values into the code
 * that uses them, and a separately built assembly keeps the old ones until it is rebuilt. Vectors
 * and colours can't be const and are static readonly instead. Some entries depend on each other,
 * as sums, neighbouring ranges or the same marker in two types; only those written as expressions
 * follow a change by themselves.
 */
namespace NinefoldGuild;

/// <summary>Tuning constants. Times are seconds; sizes and positions are units of the 720 x 1500 design space.</summary>
public static class ZidGlobalData
{
    // Version and client type
    public const int CLIENT_VERSION_PART_NUM = 3;
    /// <summary>
    /// The indices run from 0 to CLIENT_VERSION_PART_NUM - 1: parts 1, 4 and 2 read as major 1,
    /// minor 4 and patch 2. A further part needs a new index and a higher count.
    /// </summary>
    public const int CLIENT_MAJOR_VERSION_PART_INDEX = 0;
    public const int CLIENT_MINOR_VERSION_PART_INDEX = 1;
    public const int CLIENT_PATCH_VERSION_PART_INDEX = 2;
    public const int CBT_NEED_PLAY_NUM = 1;

    // Screen layout
    public const float RESOLUTION_WIDTH = 720f;
    public const float RESOLUTION_HEIGHT = 1500f;
    /// <summary>
    /// At the design width of 720 this makes a ratio of 0.36, against 0.48 for the design height.
    /// </summary>
    public const float MAX_HEIGHT = 2000f;
    /// <summary>
    /// Named as dp, not design units, so it needs converting before it is set against the heights
    /// above.
    /// </summary>
    public const float MIN_BANNER_AD_DP = 160f;
    public static readonly Vector2 SCREEN_SIZE = new(RESOLUTION_WIDTH, RESOLUTION_HEIGHT);

    // Limits of amounts, units and party
    public const int MAX_CURRENCY = 99;
    public const int MAX_BUILD_POINT = 99;
    public const int MAX_EXP = 999;
    public const int MAX_GUILD_POINT = 50;
    public const int MAX_LIFE = 999;
    public const int MAX_FOOD_VALUE = 10;
    public const int MAX_PARTY_UNIT_NUM = 4;
    /// <summary>
    /// Equal to MAX_PARTY_UNIT_NUM but a number of its own: raising that one leaves this at 4.
    /// </summary>
    public const int PLAYER_PARTY_UNIT_NUM = 4;
    public const int NPC_PARTY_UNIT_NUM = 1;
    public const int MAX_RECRUIT_UNIT_NUM = 6;
    public const int MAX_UNIT_DEFAULT_LEVEL = 5;
    public const int MAX_UNIT_UPGRADE_LEVEL = 10;
    public const int EXTEND_MAX_UNIT_LEVEL = 1;
    public const int EXTEND_MAX_PLAYER_LEVEL = 50;
    public const int NEED_QUEST_RECRUIT_UNIT_NUM = 0;
    public const int NEED_SERVIVAL_CONTRACT_UNIT_NUM = 4;

    // Bags, gacha, items, grid and inventory
    public const int MAX_BAG_NUM = 8;
    public const int EXTEND_BAG_STORAGE_NUM_S = 5;
    public const int EXTEND_BAG_STORAGE_NUM_L = 10;
    public const int MAX_BAG_ITEM_NUM = 3;
    /// <summary>
    /// With both limits kept, a bag of 3 has room for at most 2 normal items. Keep this no higher
    /// than MAX_BAG_ITEM_NUM.
    /// </summary>
    public const int MAX_NORMAL_ITEM_NUM_IN_BAG = 2;
    public const int MAX_BAG_LEVEL = 5;
    public const int START_CUSTOM_BAG_ID = 10001;
    public const int CUSTOM_BAG_DEFAULT_DURABILITY = 5;
    public const int CUSTOM_BAG_ADD_DURABILITY = 3;
    public const int BAG_PROGRESS_SYSTEM_NEED_LEVEL = 5;
    public const int DEFAULT_ITEM_UPGRADE_INDEX_GAP = 10;
    public const int DEFAULT_GACHA_ID = 1001;
    public const int DEFAULT_GACHA_ITEM_NUM = 3;
    public const int GACHA_ITEM_NUM_FOR_LEVEL_UP = 5;
    /// <summary>
    /// Three times GACHA_ITEM_NUM_FOR_LEVEL_UP, but written as a plain number, so a change there
    /// does not carry over.
    /// </summary>
    public const int MAX_HAVE_GACHA_ITEM_NUM = 15;
    public const int MAX_USE_INVENTORY_SLOT = 18;
    public const int MAX_TRASH_SLOT = 18;
    public const int MAX_PUZZLE_SLOT = 9;
    public const int MAX_PUZZLE_LEVEL = 8;
    public const int MAX_LEVELUP_SLOT = 6;

    // Battle
    public const int CRITICAL_DAMAGE_RATE = 100;
    public const int ABILITY_INDEX_GAP = 100000;
    public const int MAX_ABILITY_NUM = 999;
    public const int MAX_EQUIP_ABILITY_NUM = 20;
    public const int INCREASE_FOOD_BY_TURN = 1;
    /// <summary>
    /// The four pad ranges are 50 wide and follow each other without a gap: 1 to 50, 51 to 100, 101
    /// to 150 and 151 to 200. The debuff ranges are crossed: the second's comes right after the
    /// first's plain range, so index 75 belongs to the second debuff range and 175 to the first.
    /// Move an end and the next start together, or ranges overlap or leave a hole.
    /// </summary>
    public const int PAD_FIRST_START_IDX = 1;
    public const int PAD_FIRST_END_IDX = 50;
    public const int PAD_DEBUFF_SECOND_START_IDX = 51;
    public const int PAD_DEBUFF_SECOND_END_IDX = 100;
    public const int PAD_SECOND_START_IDX = 101;
    public const int PAD_SECOND_END_IDX = 150;
    public const int PAD_DEBUFF_FIRST_START_IDX = 151;
    public const int PAD_DEBUFF_FIRST_END_IDX = 200;
    /// <summary>
    /// Lies beyond the four ranges, which end at 200, so it can't be taken for one of their
    /// indices.
    /// </summary>
    public const int PAD_SELF_KILL_IDX = 300;
    public const float UNIT_POSITION_TIME = 0.25f;
    public const float UNIT_FADE_TIME = 0.25f;
    public const float HIGHLIGHT_TIME_DAMAGE = 0.5f;
    public const float DIE_COLOR_ACTION_TIME = 0.2f;
    public const float DIE_FADE_ACTION_TIME = 0.7f;
    /// <summary>
    /// 0.2 + 0.7 = 0.9 s, the colour step and the fade together. It is computed, so it follows
    /// either part.
    /// </summary>
    public const float DIE_TOTAL_ACTION_TIME = DIE_COLOR_ACTION_TIME + DIE_FADE_ACTION_TIME;
    public const float BATTLE_ATTACK_UI_ACTION_TIME = 0.2f;
    public const float ACT_ABILITY_INFO_SUPPORT_SCALE = 0.8f;
    public const float ACT_ABILITY_INFO_GAP = 20f;
    public const int ACT_ABILITY_INFO_BUFF_HAUID = -1;
    public const int MAX_ATK_ACT_ABT_INFO_INST_NUM = 10;
    public const float VALUE_OPERATOR_PROCESS_GAP = 0.25f;

    // State-machine times
    public const float INIT_TIME = 0.5f;
    public const float DIRECT_TIME = 0.1f;
    public const float INTRO_POPUP_TIME = 1.5f;
    public const float CLEAR_SCENE_TIME_FOR_CHANGE = 1f;
    public const float CHANGE_SCENE_READY_TIME = 0.5f;
    public const float RESET_READY_TIME = 2.5f;

    // Panels, popups and widgets
    public const float UI_OPEN_ACTION_TIME = 0.2f;
    public const float UI_CLOSE_ACTION_TIME_1 = 0.1f;
    public const float UI_CLOSE_ACTION_TIME_2 = 0.1f;
    /// <summary>
    /// 0.1 + 0.1 = 0.2 s for both closing steps. It matches UI_OPEN_ACTION_TIME only by value;
    /// changing one does not change the other.
    /// </summary>
    public const float UI_CLOSE_ACTION_TIME = UI_CLOSE_ACTION_TIME_1 + UI_CLOSE_ACTION_TIME_2;
    public const float UI_CHANGE_MENU_ACTION_TIME = 0.2f;
    public const float UI_RANDOM_ROTATE = 0f;
    public const float UI_LOAD_READY_TIME = 0.2f;
    public const float UI_READY_DRAG_TIME = 0.2f;
    public const float UI_SWAP_READY_TIME = 0.1f;
    public const float UI_ACTIVE_SKILL_IDLE_TIME = 0.4f;
    public const float UI_VALUE_OPERATOR_IDLE_TIME = 1f;
    public const float UI_INGAME_INFO_IDLE_TIME = 1.5f;
    public const float UI_CUTSCENE_GAP_TIME = 0.4f;
    public const float UI_CUTSCENE_IDLE_TIME = 0.5f;
    public const int UI_CUTSCENE_MAX_INSTANCE_NUM = 5;
    /// <summary>
    /// More than the width of 720 and the MAX_HEIGHT of 2000, so a popup no larger than the screen,
    /// shifted this far from its centre, lies wholly outside.
    /// </summary>
    public const float POPUP_OUT_OFFSET_X = 3000f;
    public const float POPUP_OUT_OFFSET_Y = 3000f;
    public const float POPUP_RANDOM_ROTATE = 0f;
    public const float POPUP_OPEN_ACTION_TIME = 0.15f;
    public const float POPUP_CLOSE_GAP = 0.2f;
    public const int POPUP_EFFECT_MASK_ORDER_GAP = 2;
    public const float GAUGE_MOVE_TIME = 0.3f;
    public const float GAUGE_START_MOVE_TIME = 1.5f;
    public const float GUILD_ABILITY_GAUGE_ACTION_TIME = 0.1f;
    public const float ACTION_NUM_CHANGE_TIME = 0.5f;
    public const float ITEM_MOVE_TIME = 0.2f;
    public const float ITEM_INFO_DRAG_TIME = 0.3f;
    public const float RESPAWN_GAP_TIME = 0.05f;
    public const float INVENTORY_MOVE_ACTION_TIME = 0.2f;
    public const float COMPOSE_GUIDE_INST_GAP_Y = 50f;
    public const float COMPOSE_GUIDE_INST_MOVE_TIME = 0.2f;
    public const int COMPOSE_GUIDE_INST_VISIBLE_GAP = 2;
    public const float FOOD_ICON_ACTION_GAP = 0.1f;
    public const float SHADOW_OFFSET_Y = 5f;
    public const float BORDER_THICKNESS = 3f;
    public const float ABILITY_ICON_RANDOM_ROTATE = 0f;
    public const float ACTIVE_FACILITY_GAP = 0.6f;
    public const int VISIBLE_INVASION_READY_TIME = 2;

    // Sorting layers and colours
    public const Layer SORTING_LAYER_NAME_DEFAULT = Layer.Default;
    /// <summary>
    /// Several names share one layer: main, popup effect, ally and enemy are all Layer.Default, and
    /// popup up is Layer.Top like top itself. Between names of the same layer, only the order can
    /// decide what is drawn over what.
    /// </summary>
    public const Layer SORTING_LAYER_NAME_MAIN = Layer.Default;
    public const Layer SORTING_LAYER_NAME_TOP = Layer.Top;
    public const Layer SORTING_LAYER_NAME_POPUP_UP = Layer.Top;
    public const Layer SORTING_LAYER_NAME_POPUP_EFFECT = Layer.Default;
    public const Layer SORTING_LAYER_NAME_ALLY = Layer.Default;
    public const Layer SORTING_LAYER_NAME_ENEMY = Layer.Default;
    /// <summary>
    /// The alpha is 1, so this tint darkens without making anything see-through.
    /// </summary>
    public static readonly Color LOBBY_UNIT_DIM_COLOR = new(0.3f, 0.3f, 0.3f, 1f);
    public static readonly Color DEACTIVE_FACILITY_COLOR = new(0.1f, 0.1f, 0.1f, 1f);
    /// <summary>
    /// This, DISABLE_COLOR and NIGHT_COLOR hold the same grey as separate values, so each can be
    /// changed without touching the others.
    /// </summary>
    public static readonly Color DIM_COLOR = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color DISABLE_COLOR = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color NIGHT_COLOR = new(0.5f, 0.5f, 0.5f, 1f);
    public const float DIM_TEXT_ALPHA = 0.5f;
    public const float DISABLE_UI_OPACITY = 0.3f;

    // Depths, nearest the eye lowest. What is drawn over what is decided by layer and order.
    public const float ZORDER_BATTLE_AREA = -1f;
    public const float ZORDER_SELL_AREA = -1f;
    public const float ZORDER_ITEM = -2f;
    public const float ZORDER_COMMON_INFO = -3f;
    public const float ZORDER_COMMON_INFO_SLOT = -4f;
    /// <summary>
    /// In front of the info popup at -3 and its slots at -4, whereas ZORDER_ITEM at -2 lies behind
    /// both.
    /// </summary>
    public const float ZORDER_ITEM_UP = -5f;
    public const float ZORDER_POPUP = -10f;
    /// <summary>
    /// The same depth as ZORDER_POPUP, so depth alone does not separate the two.
    /// </summary>
    public const float ZORDER_POPUP_BACK_FOR_TOUCH = -10f;
    public const float ZORDER_POPUP_UP = -11f;
    /// <summary>
    /// The nearest of these depths, in front even of ZORDER_POPUP_UP at -11, despite the word back.
    /// </summary>
    public const float ZORDER_POPUP_BACK = -100f;

    // Animation states and sound
    public const string ANIMATION_IDLE = "Idle";
    public const string ANIMATION_FADE_OUT_AND_IN = "FadeOutAndIn";
    public const string ANIMATION_SCALE_UP_AND_DOWN = "ScaleUpAndDown";
    public const string ANIMATION_UP_AND_DOWN = "UpAndDown";
    public const float PAUSE_BGM_VOLUME = 0.3f;
    public const float PAUSE_BGM_VOLUME_TIME = 0.2f;

    // List prices. What the player pays and gets comes from ZidCalculateUtil, so changing these changes nothing.
    public const int GACHA_PRICE = 1;
    public const float GACHA_ADITION_PRICE_RATE = 1f;
    /// <summary>
    /// The discount rates are fractions: 0.1 is a tenth, and five of these add up to the 0.5 of
    /// MAX_GACHA_DC_RATE.
    /// </summary>
    public const float GACHA_DC_RATE_BY_LINK_MAP = 0.1f;
    public const float MAX_GACHA_DC_RATE = 0.5f;
    public const float ITEM_SELL_RATE = 0.5f;
    public const int RESET_PRICE = 10;
    public const int INCREASE_FACILITY_COST = 1;
    public const float LEVEL_UP_DC_RATE_BY_ABILITY = 0.1f;

    // Special values
    public const float INFINITE_TIME_F = 99999f;
    /// <summary>
    /// An ordinary finite number: counted down in seconds it runs out after 16 minutes and 39
    /// seconds. The float version is 99999, so the two are not interchangeable in a comparison.
    /// </summary>
    public const int INFINITE_TIME = 999;
    /// <summary>
    /// Also the value of MAX_EXP and MAX_LIFE, so 999 alone does not tell an endless amount from a
    /// full one.
    /// </summary>
    public const int INFINITE_NUM = 999;
    public const float INFINITE_NUM_F = 99999f;
    /// <summary>
    /// Test for this by equality, not by sign, since values such as COMPETITION_MIN_PROGRESS_VALUE
    /// are rightly negative. The float version holds the same number, which a float represents
    /// exactly, so a cast keeps the marker intact.
    /// </summary>
    public const int INVALID_VALUE = -99999;
    public const float INVALID_VALUE_F = -99999f;

    // Map, stages and modes
    public const int MAX_SELECT_COMMON_STAGE_NUM = 3;
    public const int QUEST_STAGE_EVENT_UNIT_ID = 30001;
    public const int CHALLENGE_STAGE_EVENT_UNIT_ID = 30002;
    public const int MAX_MAP_BOARD_SIZE = 61;
    /// <summary>
    /// The three dungeon ranges follow each other without a gap: 5 to 16, 17 to 43 and 44 to 60,
    /// which is 12, 27 and 17 positions with both ends counted. The last, 60, is one below
    /// MAX_MAP_BOARD_SIZE, the highest index of a board counted from 0.
    /// </summary>
    public const int FIRST_DUNGEON_MAP_POS_START = 5;
    public const int FIRST_DUNGEON_MAP_POS_END = 16;
    public const int SECOND_DUNGEON_MAP_POS_START = 17;
    public const int SECOND_DUNGEON_MAP_POS_END = 43;
    public const int THIRD_DUNGEON_MAP_POS_START = 44;
    public const int THIRD_DUNGEON_MAP_POS_END = 60;
    public const int MAX_GLOBAL_MAP_BOARD_SIZE = 6;
    /// <summary>
    /// Six positions counted from here, as many as MAX_GLOBAL_MAP_BOARD_SIZE, run from 1001 to
    /// 1006, well clear of the dungeon positions.
    /// </summary>
    public const int GLOBAL_MAP_BOARD_START_MAP_POS = 1001;
    public const int PARTY_REWARD_KEY = 1;
    public const int CLEAR_MAP_NUM_FOR_PARTY_REWARD = 5;
    public const int MAX_VISIBLE_EVENT_NUM = 2;
    public const int MAX_GAMBLE_CARD_NUM = 3;
    public const int MAX_DIALOG_CHOICE_ACTION_NUM = 3;
    /// <summary>
    /// Written as 50, not 0.5: this rate and the next are on another scale than the fractions among
    /// the prices.
    /// </summary>
    public const int STOP_AUTO_QUEST_REWARD_TIME_RATE = 50;
    public const int STOP_AUTO_QUEST_REWARD_RATE = 50;
    public const int COMPETITION_MIN_PROGRESS_VALUE = -15;
    public const int COMPETITION_MAX_PROGRESS_VALUE = 15;
    /// <summary>
    /// One past COMPETITION_MAX_PROGRESS_VALUE, so progress held between -15 and 15 never equals it
    /// by chance. Raise the two together.
    /// </summary>
    public const int COMPETITION_COMPLETE_PROGRESS_VALUE = 16;
    /// <summary>
    /// 3600 s is one hour.
    /// </summary>
    public const float COMPETITION_OPEN_READY_TIME = 3600f;

    // Run result bonus
    public const int RESULT_BONUS_GUILDPOINT = 1;
    public const int RESULT_BONUS_STARPIECE = 1;
    public const int RESULT_BONUS_STARTPOINT = 1;

    // Developer console
    public const int CHEAT_MAX_RECENT_ITEM_ID = 10;
    public const int CHEAT_MAX_RECENT_ABILITY_ID = 5;
    public const int CHEAT_MAX_RECENT_MAP_ID = 5;
}
