/*
 * Holds shared values in nested static classes, one for each subject, with no changing state.
 * Nearly all are const, so the compiler copies them into the code that uses them, and an assembly
 * built against an old value keeps it until it is rebuilt. A few are defined through their
 * neighbours, as in TutorialSteps and Items, and follow when those change. Many strings are keys
 * or names that must match data outside the code letter for letter.
 */
namespace Wickerfell.Game.Shell;

/// <summary>The fixed names and numbers that many parts of the game share.</summary>
public static class Constants
{
    public static class LocalConfigPath
    {
        public const string GAME_LOCAL_CONFIG_CONTAINER_PATH = "GameLocalConfigContainer";
    }

    public static class Money
    {
        public const int MIN_COINS_PER_BATTLE = 9;
    }

    /// <summary>
    /// Scenes are loaded, found and unloaded by these names. BootstrapState loads STARTUP, and
    /// MainMenuLoadingOperation later finds and unloads it through the same constant.
    /// </summary>
    public static class Scenes
    {
        public const string STARTUP = "Startup";
        public const string UI = "UI";
        public const string BATTLE_MODE = "BattleMode";
        public const string VEDO_DUZU_MODE = "VedoDuzuMode";
    }

    /// <summary>
    /// The two order limits are the range of a signed 16-bit integer, so a computed order must be
    /// kept between them to fit in a short.
    /// </summary>
    public static class SortingLayer
    {
        public const float SORTING_TRESHOLD = 0.1f;
        public const int SORTING_ORDER_MIN = -32768;
        public const int SORTING_ORDER_MAX = 32767;
    }

    /// <summary>Physics layer numbers, then the bits of the avoidance mask.</summary>
    public static class Layer
    {
        /// <summary>
        /// These are layer indexes, not masks. A mask needs a shift: MELEE_PLAYER becomes 1
        /// &lt;&lt; 8 = 256, and together with MELEE_ENEMY it gives 768.
        /// </summary>
        public const int MELEE_PLAYER = 8;
        public const int MELEE_ENEMY = 9;
        public const int PLAYER_AGGRO = 10;
        public const int ENEMY_AGGRO = 11;
        public const int PLAYER_ATTACK = 12;
        public const int ENEMY_ATTACK = 13;
        public const int ENEMY_BASE = 14;
        public const int PLAYER_BASE = 15;
        public const int PLAYER_PROJECTILE = 16;
        public const int ENEMY_PROJECTILE = 17;
        public const int RANGE_PLAYER = 19;
        public const int RANGE_ENEMY = 20;
        public const int SOLO_PLAYER = 21;

        /// <summary>
        /// Each value is a single bit, so groups combine with | and stay distinct: RVO_RANGE_PLAYER
        /// | RVO_MELEE_PLAYER is 4 | 32 = 36. The compiler cannot tell these from the layer numbers
        /// above, and MELEE_PLAYER and RVO_MELEE_ENEMY are both 8.
        /// </summary>
        public const int RVO_RANGE_PLAYER = 4;
        public const int RVO_MELEE_ENEMY = 8;
        public const int RVO_RANGE_ENEMY = 16;
        public const int RVO_MELEE_PLAYER = 32;
        public const int RVO_SOLO_PLAYER = 64;
    }

    /// <summary>
    /// Results of float arithmetic seldom match exactly, so they are compared within a tolerance
    /// such as these. With ApproximatelyEqual, two values exactly one tolerance apart count as
    /// different.
    /// </summary>
    public static class ComparisonThreshold
    {
        public const float EPSILON = 0.01f;
        public const float MONEY_EPSILON = 0.01f;
        public const float UNIT_ROTATION_EPSILON = 0.05f;
    }

    /// <summary>Saves hold these numbers, so they never change.</summary>
    public static class TutorialSteps
    {
        /// <summary>
        /// The start and complete keys are negative, so they cannot collide with a real step, which
        /// is 1 or more.
        /// </summary>
        public const int START_TUTORIAL_KEY = -1;
        public const int RACE_SELECTION = 1;
        public const int BUILDER = 2;
        public const int UPGRADE_SCREEN_BTN = 3;
        public const int FOOD_UPGRADE = 4;
        public const int EVOLVE_HINT = 5;
        public const int EVOLVE = 6;
        public const int DAILY = 7;
        public const int CARDS_SCREEN_BTN = 8;
        public const int CARDS_PURCHASE = 9;
        public const int SKILLS_SCREEN_BTN = 10;
        public const int SKILLS_TAB = 11;
        /// <summary>
        /// A step added after SKILLS_TAB must be assigned here too. The count below then follows by
        /// itself.
        /// </summary>
        public const int LAST_STEP = SKILLS_TAB;
        /// <summary>
        /// Steps 1 to 11 and the start key make 12.
        /// </summary>
        public const int STEPS_COUNT_WITH_START_KEY = LAST_STEP + 1;
        public const int COMPLETE_TUTORIAL_KEY = -2;
    }

    /// <summary>
    /// The name of each threshold carries its unit, battles or timelines, so the two kinds must not
    /// be compared with the same counter.
    /// </summary>
    public static class FeatureThresholds
    {
        public const int UPGRADES_SCREEN_BATTLE_THRESHOLD = 1;
        public const int PAUSE_BATTLE_THRESHOLD = 1;
        public const int FOOD_BOOST_BATTLE_THRESHOLD = 2;
        public const int X2_BATTLE_THRESHOLD = 2;
        public const int EVOLUTION_SCREEN_BATTLE_THRESHOLD = 3;
        public const int DAILY_BATTLE_THRESHOLD = 5;
        public const int SHOP_BATTLE_THRESHOLD = 6;
        public const int BATTLE_SPEED_BATTLE_THRESHOLD = 10;
        public const int SKILLS_TIMELINE_THRESHOLD = 1;
        public const int DUNGEONS_TIMELINE_THRESHOLD = 1;
    }

    /// <summary>Top-level keys of the configuration documents.</summary>
    public static class ConfigKeys
    {
        public const string AGES = "Ages";
        public const string BATTLES = "Battles";
        public const string WARRIORS = "Warriors";
        public const string WEAPONS = "Weapons";
        public const string SKILL_EXTRA_CONFIG = "SkillExtraConfig";
        public const string SUMMONING_CONFIGS = "SummoningConfigs";
        public const string ADS_CONFIG = "AdsConfig";
        public const string SHOP_CONFIG = "ShopConfig";
        public const string BATTLE_SPEEDS_CONFIGS = "BattleSpeedConfigs";
        public const string FOOD_BOOST_CONFIG = "FoodBoostConfig";
        public const string GENERAL_DAILY_TASK_CONFIG = "GeneralDailyTaskConfig";
        public const string FEATURE_SETTINGS = "FeatureSettings";
        public const string FORTUNE_WHEEL = "FortuneWheel";
        public const string FORTUNE_WHEEL_REWARD = "FortuneReward";
        public const string ID = "Id";
        public const string FREE_GEMS_PACK_DAY_CONFIG = "FreeGemsPackDayConfig";
        public const string COMMON_CONFIG = "CommonConfig";
        public const string TIMELINES = "Timelines";
        public const string PLACEMENT = "adPlacement";
        public const string FREE_GEMS_PACK = "freeGemsPack";

        /// <summary>An asset key that stands for no asset.</summary>
        public const string MISSING_KEY = "-";
    }

    /// <summary>File names of the configuration documents, shipped and cached alike.</summary>
    public static class StreamingAssets
    {
        public const string EMBEDDED_SKILLS_CONFIG = "skillsConfig.json";
        public const string EMBEDDED_WARRIORS_CONFIG = "warriorsConfig.json";
        public const string EMBEDDED_BATTLES_CONFIG = "battlesConfig.json";
        public const string EMBEDDED_AGES_CONFIG = "agesConfig.json";
        public const string EMBEDDED_WEAPONS_CONFIG = "weaponsConfig.json";
        public const string EMBEDDED_DUNGEON_CONFIG = "dungeonConfig.json";
        public const string EMBEDDED_EXTRA_CONFIG = "extraConfig.json";
    }

    public static class ColorHex
    {
        public const string EXPENSIVE_RED = "#FF0000";
    }

    public static class SpecialColors
    {
        public const string SPECIAL_BLUE = "#87A4E6";
    }

    public static class ColorTheme
    {
        /// <summary>
        /// A const cannot hold a Color, so these are readonly fields set once when the class is
        /// initialised.
        /// </summary>
        public static readonly Color THEMED_PROGRESS_BAR = new(0, 1, 1, 1);
        public static readonly Color THEMED_PROGRESS_BAR_FULL = new(0, 1, 0, 1);
    }

    /// <summary>Item ids of the live-operations catalogue.</summary>
    public static class Items
    {
        public const int GEMS_ITEM_ID = 829;
        public const int COINS_ITEM_ID = 841;
        public const int SKILL_PET_FEED_ITEM_ID = 842;
        public const int WEEKLY_POINT_ID = 2045;
        /// <summary>
        /// An alias of the gems id, so it changes along with it.
        /// </summary>
        public const int DEFAULT_ITEM_ID = GEMS_ITEM_ID;
    }

    public static class Gameplay
    {
        public const int BATTLES_IN_TIMELINE = 6;
    }
}
