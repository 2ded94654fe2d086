/*
 * Builds the addresses the game calls or opens, joining hosts and values from Settings with fixed
 * paths. Three groups have different roots: game server calls extend BASE_SERVER_URL, downloaded
 * content uses CDN_URL, and the level server's calls extend BASE_SERVER. Apart from the constants,
 * these are computed properties, so a read builds its string again and asks Settings again. The
 * roots differ in where they expect the slash, so a path cannot be moved from one group to another
 * unchanged.
 */
namespace Larkspur.Core;

public static partial class ProjectConfig
{
    public const string API_VERSION = "v2/";
    public const string API_PROJECT = "match3/";
    public const string SHARE_URL = "";

    // The game server
    public static string BASE_SERVER_URL => Settings.Get("game_host") + API_VERSION + API_PROJECT;
    public static string LOGIN_URL => BASE_SERVER_URL + "user/login";
    public static string BIND_URL => BASE_SERVER_URL + "user/bind";
    public static string UPDATE_USER_URL => BASE_SERVER_URL + "user/update";
    public static string UPDATE_GAME_DATA_URL => BASE_SERVER_URL + "data/update";
    public static string GET_SERVER_TIME_URL => BASE_SERVER_URL + "system/getTime";
    public static string Get_SYSTEM_URL => BASE_SERVER_URL + "system/get";
    public static string REMOTE_LEVEL_TABLE_URL => BASE_SERVER_URL + "system/loadMatchLevel/level";
    public static string CHECK_GAME_UPDATE_URL => BASE_SERVER_URL + "system/renew";
    public static string Get_Mails => BASE_SERVER_URL + "system/getMails";
    public static string FBFriend_URL => BASE_SERVER_URL + "zr/leaderboard/fb";
    public static string GET_ORDER_DATA => BASE_SERVER_URL + "get_order_data";
    public static string GET_ORDERS_DATA => BASE_SERVER_URL + "get_orders_data";
    public static string MARK_ORDER => BASE_SERVER_URL + "mark_order";

    // Pages, stores and content. The defaults use a domain that is reserved for examples.
    public static string PRIVACY_URL => Settings.Get("privacy_url", "https://larkspur.example/privacy");
    public static string TERM_SERVICE_URL => Settings.Get("terms_url", "https://larkspur.example/terms");
    public static string CONTACT_US_ADDRESS => Settings.Get("support_email", "support@larkspur.example");
    public static string APP_ID => Settings.Get("app_id", "example.larkspur");
    public static string SHARE_URL_ANDROID => Settings.Get("store_url_android", "https://larkspur.example/android");
    public static string SHARE_URL_IOS => Settings.Get("store_url_ios", "https://larkspur.example/ios");
    public static string AttributionKey => Settings.Get("attribution_key");

    /// <summary>
    /// BUILD_MODE is written as its enum name, so renaming a BuildMode member changes the content
    /// path. With host "H", the default folder and a Release build on Android, the result is
    /// "H/match3/content/Release/Android"; a platform other than Android gets "/iOS".
    /// </summary>
    public static string CDN_URL => $"{Settings.Get("content_host")}/match3/{Settings.Get("content_folder", "content")}/{BUILD_MODE}"
        + (Device.Platform == DevicePlatform.Android ? "/Android" : "/iOS");

    // The developers' level server
    public static string BASE_SERVER => Settings.Get("level_server");
    public static string USER_CREATE_URL => BASE_SERVER + "/user/create";
    public static string USER_REGIST_URL => BASE_SERVER + "/user/regist";
    public static string USER_LOGIN_URL => BASE_SERVER + "/user/login";
    public static string USER_LIST => BASE_SERVER + "/user/list";
    /// <summary>
    /// The string is not interpolated, so {0} stays in it as a slot that the caller must fill, for
    /// example with string.Format.
    /// </summary>
    public static string USER_QUERY_URL => BASE_SERVER + "/user/{0}";
    public static string USER_ME_URL => BASE_SERVER + "/user/me";
    public static string DATA_PROJECT_CREATE => BASE_SERVER + "/data/project/create";
    public static string DATA_PROJECT_LIST => BASE_SERVER + "/data/project/list";
    public static string DATA_PROJECT_QUERY => BASE_SERVER + "/data/project/{0}";
    /// <summary>
    /// Query, update and delete share one template, so the address alone does not tell the server
    /// which is meant.
    /// </summary>
    public static string DATA_PROJECT_UPDATE => DATA_PROJECT_QUERY;
    public static string DATA_PROJECT_DELETE => DATA_PROJECT_QUERY;
    public static string DATA_MODULE_CREATE => BASE_SERVER + "/data/module/create";
    public static string DATA_MODULE_LIST => BASE_SERVER + "/data/module/list";
    public static string DATA_MODULE_QUERY => BASE_SERVER + "/data/module/{0}";
    public static string DATA_MODULE_UPDATE => DATA_MODULE_QUERY;
    public static string DATA_MODULE_DELETE => DATA_MODULE_QUERY;
    public static string DATA_ITEM_CREATE => BASE_SERVER + "/data/item/create";
    public static string DATA_ITEM_LIST => BASE_SERVER + "/data/item/list";
    public static string DATA_ITEM_EXIST => BASE_SERVER + "/data/item/exist";
    public static string DATA_ITEM_QUERY => BASE_SERVER + "/data/item/{0}";
    public static string DATA_ITEM_UPDATE => DATA_ITEM_QUERY;
    public static string DATA_ITEM_DELETE => DATA_ITEM_QUERY;
}
