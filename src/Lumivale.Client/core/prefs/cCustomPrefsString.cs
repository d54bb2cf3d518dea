/*
 * Names the entries of the settings store, for use as the key argument of cCustomPrefs. The store
 * and its file know only the string value, so a constant can be renamed freely, while a changed
 * value leaves the entry in existing files unread. The key does not fix the type: the setter used
 * decides which map holds the entry, and the matching getter must read it.
 */
namespace Lumivale.Client;

/// <summary>The keys of the settings store. Saved files hold them as they are spelt here.</summary>
public static class cCustomPrefsString
{
    /// <summary>
    /// A float; cSoundManager starts the music at 0.5 when there is no entry.
    /// </summary>
    public const string SETTING_BGM_VOLUME = "setting_bgm_volume";
    public const string SETTING_SOUND_VOLUME = "setting_bgm_volume";
    /// <summary>
    /// An int, written as 1 for on and 0 for off. cSoundManager takes a missing entry as on and any
    /// number but 1 as off.
    /// </summary>
    public const string SETTING_BGM = "setting_bgm";
    public const string SETTING_SOUND = "setting_sound";
    public const string SETTING_PUSH = "setting_push";
    public const string LAST_ROOM_CONNECTION_TIME = "last_room_connection_time";
    public const string GMAE_TIP_LAST_SHOWS_IDX = "game_tip_last_shows_idx";
    public const string MOBILE_VIBRATE = "mobile_vibrate";
    public const string SELECTED_GAME_MODE = "selected_game_mode";
    public const string SELECTED_TANK_TIDX = "selected_tank_tidx";
    public const string TUTORIAL_CLEAR = "tutorial_clear";
    public const string LAST_OPEN_RANKING_UI = "last_open_ranking_ui";
    public const string SHOWN_REVIEW_POPUP = "shown_review_popup";
    public const string LAST_ROOM_IDX = "last_room_idx";
    public const string SLOT_PLAY_COUNT = "slot_play_count";
    public const string SPAWN_TOOL_SCENE_NAME = "spawn_tool_scene_name";
    public const string LAST_ROOM_MAP_REF_NO = "last_room_map_ref_no";
    public const string ASSET_NORMAL_FILE_INFO = "asset_normal_file_info";
    public const string LOGIN_ID = "login_id";
    public const string LOGIN_TYPE = "login_type";
    public const string SETTING_LANGUAGE = "setting_language";
    public const string EFFECT_TEST_TOOL_MAP_NAME = "effect_test_tool_map_name";
    public const string EFFECT_TEST_TOOL_CHARA_IDX = "effect_test_tool_chara_idx";
    public const string INAPP_PURCHASE_DATA = "inapp_purchase_data";
    public const string VIEWED_PUBLISH_MESSAGE = "viewed_publish_message";
    /// <summary>
    /// The value is spelt otherwise than the constant's name. Making them match would leave the
    /// entry in saved files unfound.
    /// </summary>
    public const string OPEN_DEAL_SHOP_ITEMS = "open_deal_shop_itmes";
    public const string DEAL_SHOP_COOLTIMES = "deal_shop_cooltimes";
    public const string SEND_FRIEND_POINT_LIST = "send_friend_point_list";
    public const string FRIENDS_INVITE_LIST = "friends_invite_list";
    public const string QUEST_ADD_DATA = "quest_add_data";
    public const string FREE_SPIN_SAVE_DATA = "free_spin_save_data";
    public const string TUTORIAL_SAVE_DATA = "tutorial_save_data";
    public const string BOOSTER_BASE_TIME = "booster_base_time";
    public const string CHALLENGE_DATA = "challenge_data";
}
