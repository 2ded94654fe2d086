using game.GameHouseDecorationSystem;

namespace Larkspur.Home;

/// <summary>A room's blueprint: the plan of how it could look, and the celebration when it is done.</summary>
public sealed class BluePrintRoomDialoge : GameViewDialogBase<BluePrintRoomView>
{
    const float TapAfter = 1.2f;
    const float CelebrationSeconds = 5;

    public override float BlackMaskOpacity => 0;

    /// <summary>The blueprint takes on its colours, and a tap turns the page.</summary>
    public void NormalDisPlay(int roomId)
    {
        ShowPictures(roomId, blueAlpha: 1);
        View.LayOnPaper();
        View.m_BlueImage.Node.SiblingIndex = 1;
        View.m_CelebrateSkeleton.SetActive(false);
        View.m_FireworksFx.SetActive(false);
        View.m_Colormage.FadeTo(1, 1).Delayed(0.2f);
        App.PlaySound("ui_blueprint_show_en");
        this.Delay(TapAfter, () =>
        {
            View.hint.Active = true;
            View.m_Btn.Clicked.Add(TurnPage);
        });
    }

    /// <summary>The room turns into its blueprint, which then fades away; the callback runs when it has.</summary>
    public void FinishDisPlay(Action? OnCloseCallBack, int roomId)
    {
        ShowPictures(roomId, blueAlpha: 0);
        View.m_Colormage.FadeTo(1, 0.2f);
        View.m_BlueImage.FadeTo(1, 0.6f).Eased(Ease.OutQuad);
        View.m_Colormage.FadeTo(0, 0.2f).Delayed(0.6f);
        View.m_BlueImage.FadeTo(0, 0.4f).Eased(Ease.InQuad).Delayed(3).OnComplete(OnCloseCallBack);

        View.m_FireworksFx.Play();
        View.m_CelebrateSkeleton.Play(BluePrintRoomView.CelebrateClip, loop: false);
        App.PlaySound("ui_room_complete_en");
        View.m_CelebrateSkeleton.Get<AlphaGroup>().FadeTo(0, 0.3f).Delayed(1.5f);
        this.Delay(CelebrationSeconds, OnClose);
    }

    void ShowPictures(int roomId, float blueAlpha)
    {
        var room = Client.Get<RoomManager>().GetRoomHandle(roomId).Result!;
        (View.m_BlueImage.Sprite, View.m_BlueImage.Alpha) = (room.roomBlueSprite, blueAlpha);
        (View.m_Colormage.Sprite, View.m_Colormage.Alpha) = (room.roomColorSprite, 0);
    }

    void TurnPage()
    {
        View.m_Btn.Clicked.Clear();
        View.hint.Active = false;
        View.shade.FadeTo(0, 0.7f);
        App.PlaySound("ui_blueprint_out_en");
        this.Delay(View.m_Anim.Play(BluePrintRoomView.PageClip), OnClose);
    }
}
