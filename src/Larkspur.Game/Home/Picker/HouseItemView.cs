/*
 * Fills the cells of the house list: Init rewrites a card for the house it now stands for, while
 * the closing card only answers a click with a prompt.
 */
using game.GameHouseDecorationSystem;

namespace Larkspur.Home;

/// <summary>A house's card in the room picker.</summary>
public sealed class HouseItemView : Component
{
    public Image m_SelectBgImage = null!;
    public Image m_SelectTxtBgImage = null!;
    public Image m_HouseImage = null!;
    public Button btn = null!;
    public Label houseName = null!;
    public int houseId;

    /// <param name="houseName">A text id.</param>
    public void Init(int houseId, string houseName, bool select, Action onClick)
    {
        (this.houseId, this.houseName.Text) = (houseId, App.Translate(houseName));
        // Set rather than added, because a reused cell must not keep the click handlers of earlier
        // houses.
        btn.Clicked.Set(onClick);
        m_SelectBgImage.SetActive(select);
        m_SelectTxtBgImage.SetActive(select);
        // If a cell goes from house 2 to house 3 while the icon of 2 is loading, the late icon is
        // dropped, as 3 is not 2.
        m_HouseImage.ShowWhenLoaded(Client.Get<RoomManager>().GetHouseIconHandle(houseId), () => this.houseId == houseId);
    }
}

/// <summary>The card after the last house.</summary>
public sealed class NoHouseItemView : Component
{
    public Button m_Btn = null!;

    protected override void Awake() => m_Btn.Clicked.Add(static () => App.Prompt("TID_ROOM_COOMING_SOON"));
}
