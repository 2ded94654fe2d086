/*
 * Lists the reason texts meant for the wallet events of TAManager, grouped by currency and
 * direction. TAManager takes any string and passes it on unchanged, so these constants are what
 * keeps the reasons uniform, and a changed value reaches the receivers as a new reason.
 */
namespace Larkspur.Store;

/// <summary>Reasons for the coin, gem and energy events.</summary>
public static class TAProperty
{
    public static class CoinGetReason
    {
        public const string LevelComplete = "level_complete";
    }

    public static class CoinCostReason
    {
        public const string Furniture = "furniture";
    }

    public static class DiamondGettReason
    {
        /// <summary>
        /// Written with a capital, unlike its neighbours; the receivers get it exactly so.
        /// </summary>
        public const string Iap = "Iap";
        public const string DailyTask = "daily_task";
        public const string RoomReward = "room_reward";
        public const string DailyGift = "daily_gift";
        public const string FBLogin = "FB_login";
        public const string LevelComplete = "level_complete";
    }

    public static class DiamondCostReason
    {
        /// <summary>
        /// Differs in case from the coin reason "furniture", so the two are distinct texts to a
        /// case-sensitive receiver.
        /// </summary>
        public const string Furniture = "Furniture";
        public const string BuyStep = "buy_step";
        public const string BuyEnergy = "buy_energy";
    }

    public static class EnergyGetReason
    {
        public const string MainPageEnterLevel = "main_page_enter_level";
        public const string TYryAgainEnterLevel = "try_again_enter_level";
    }

    public static class EnerhyCostReason
    {
        public const string DiamondCost = "diamond_cost";
        public const string RV = "rv";
        public const string Countdown = "countdown";
        public const string LevelComplete = "level_complete";
    }
}
