// TODO: placeholder
namespace Larkspur.Store;

/// <summary>
/// Accepts calls about logins, currencies, levels, rooms and stories and drops them, since each
/// method declared here has an empty body. Calling them in any order, or with any values, has no
/// effect, and no state is kept between calls.
/// </summary>
public sealed class TAManager : Singleton<TAManager>
{
    public void Init() { }

    public void LoginUserSet() { }

    /// <summary>
    /// Nothing is queued by the methods here, so there is nothing to send on.
    /// </summary>
    public void Flush() { }

    public void OnUserLogin(string uid) { }

    public void UserSet(Dictionary<string, object> properties) { }

    public void UseItem(BoosterType item_type, int lv, int tableVersion) { }

    public void CoinGet(int value, string reason) { }

    public void CoinCost(int value, string reason) { }

    public void DiamondGet(int value, string reason) { }

    public void DiamondCost(int value, string reason) { }

    public void EnergyGet(int value, string reason) { }

    public void EnergyCost(int value, string reason) { }

    public void LoadingStart() { }

    public void LoadingEnd(float duration) { }

    public void EnterLevel(int lv, IReadOnlyList<BoosterType> item_types, int tableVersion) { }

    /// <summary>
    /// Takes the level as text, whereas EnterLevel takes a number, so a caller that reports both
    /// has to convert it.
    /// </summary>
    public void PassLevel(string lv, int left_step, float cost_time, int tableVersion) { }

    public void use_steps(int level, int steps, bool pass, int tableVersion) { }

    /// <summary>
    /// All three figures are passed as text, so the caller does the formatting.
    /// </summary>
    public void settlement_page(string coin_num, string diamond_num, string lv) { }

    public void NewRoom(int lv, string room_name) { }
    public void EnterMain(string room_name, int unlock_slot) { }
    public void ChooseStyle(string slot_name, string style_name, string room_name, int coin_cost_num, int unlock_method, int locked_num) { }
    public void tap_rv_ad(string reason) { }
    public void rv_ad_play_succ(string reason) { }
    public void BeginStartStory() { }
    public void BeginSkipStory() { }

    public void StartStory(string storyId, int lv) { }

    public void SkipStory(string storyId, int lv) { }

    public void SkipPoltRate(float rate, string poltId, int lv) { }
}
