namespace Larkspur.Core;

/// <summary>Whether the developer's tools and time shifts are on.</summary>
public enum BuildMode { Debug, Release }

/// <summary>The game's fixed values, and the addresses that a deployment gives through <see cref="Settings"/>.</summary>
public static partial class ProjectConfig
{
    public const string APP_VERSION = "1.0.64";
    public const int VERSION_CODE = 64;
    public const int BUNDLE_VERSION_CODE_ANDROID = 64;
    public const int BUNDLE_VERSION_CODE_IOS = 64;
    public const string QUDAO = "Vq";
    public const string DEFAULT_NICKNAME = "Player";
    public const int PlayInterstialLevel = 9999;

    public const string TableCacheName = "table.dat";
    public const string TableVersionFileName = "tableVersion.txt";
    public const string TABLES_BUNDLE = "tables.bundle";
    public const string FontsBundleType = "fonts";
    public const string RoomBundleType = "room";
    public const string PlotRoleBunleType = "role";
    public const string PlotBackgroundType = "background";
    public const string PlotAnimBundleType = "plot_anim";
    public const string AudioBundleType = "audio";

    // One entry for each test group: its weight in the draw, then its start wallet.
    public static readonly IReadOnlyList<int> AB_TEST_GROUP_DIVISION = [50, 50, 0, 0, 0, 0];
    public static readonly IReadOnlyList<int> AB_TEST_INIT_COIN = [400, 400, 400, 400, 400, 400];
    public static readonly IReadOnlyList<int> AB_TEST_INIT_ENERGY = [5, 5, 5, 5, 5, 5];
    public static readonly IReadOnlyList<int> AB_TEST_INIT_GEM = [0, 0, 0, 0, 0, 0];

    static readonly PerRun<BuildMode> buildMode = new(() => BuildMode.Release);

    /// <summary>Set once, before the game starts.</summary>
    public static BuildMode BUILD_MODE
    {
        get => buildMode.Value;
        set => buildMode.Value = value;
    }

    public static bool IsDebug => BUILD_MODE == BuildMode.Debug;

    public static string UserDataFilePath => DataFolder.PathOf("userdata.dat");
    public static string AccountFilePath => DataFolder.PathOf("account.dat");
    public static string RobotRankDataFilePath => DataFolder.PathOf("robotrankdata.dat");
    public static string WorldChatRecordCachePath => DataFolder.PathOf("worldchatcache.dat");

    public static string GetDefaultLang() => PlatformUtils.DefaultLanguage;
}
