/*
 * Hides a change of room behind a postcard of the new one. Load creates the layer and Init starts
 * the Play routine: the backdrop fades in, the callback runs, the card arrives and opens, and the
 * room's title is pushed. Play destroys the layer at the end, so each change of room needs a new
 * Load.
 */
using System.Collections;
using game.GameHouseDecorationSystem;
using GameGuide;

namespace Larkspur.Home;

/// <summary>The layer that covers a change of room: a postcard of the new room, which opens on to the room itself.</summary>
public sealed class RoomTransformView : FloatLayerBase
{
    const string Address = "Dialogs/RoomTransformDialoge";
    const float FadeSeconds = 0.3f;

    /// <summary>
    /// The card comes to rest at a turn of -3, which is where Open starts; change both together or
    /// the card will jump.
    /// </summary>
    static readonly Clip Arrive = new Clip("Ani-Room-Click", 0.9f)
        .PopIn("Card", length: 0.35f).Turn("Card", (0, -14), (0.45f, -3, Ease.OutBack));

    /// <summary>
    /// "OpenFx" is the name Build gives to the second star burst.
    /// </summary>
    static readonly Clip Open = new Clip("Ani-Room-Open", 0.55f)
        .Scale("Card", (0, 1), (0.55f, 2.8f, Ease.InQuad)).Turn("Card", (0, -3), (0.3f, 0))
        .FadeOut("Card", length: 0.35f).FadeOut("Backdrop", at: 0.1f, length: 0.45f).Emit("OpenFx");

    public Image m_BgImage = null!;
    public ClipPlayer m_RoomTransAnim = null!;
    public Image m_RoomIconImage = null!;
    public ParticleEmitter m_ClickFx = null!;

    public static RoomTransformView Load() =>
        UIManager.Instance.LoadFloatLayer(Address, UIManager.FLOAT_ORDER_ALL_UI_TOP)!.Get<RoomTransformView>();

    /// <summary>Leaves nothing but the room on the home screen, until its title has been shown.</summary>
    public static void TidyHome()
    {
        var home = UIManager.Instance.GetDialog<MainRoomDialog>();
        home?.SwitchSlotType(MainRoomDialog.SlotType.None);
        home?.ScalePins(0);
    }

    /// <param name="OnEnter">Runs once the screen is covered.</param>
    public void Init(int roomId, Action? OnEnter) => StartRoutine(Play(roomId, OnEnter));

    [Template(Address)]
    static SceneObject Build() => Kit.Layer<RoomTransformView>((layer, root) =>
    {
        root.AddCover(Color.Clear);
        var stage = root.Group("Stage").Stretched().Animated(Arrive, Open).Hidden();
        layer.m_RoomTransAnim = stage.Get<ClipPlayer>();
        layer.m_BgImage = stage.Backdrop("backdrop/level").Named("Backdrop");
        layer.m_ClickFx = stage.StarBurst(radius: 700, playsAtOnce: false);
        // Scale zero keeps the card out of sight while the backdrop fades in, until Arrive pops it
        // up.
        var card = stage.Group("Card").Scaled(0);
        card.Glow(1500);
        layer.m_RoomIconImage = card.Sliced("kit/panel_slim", 830, 516).RoomPicture(760, y: 6);
        stage.StarBurst(radius: 900, playsAtOnce: false).Named("OpenFx");
    });

    IEnumerator Play(int roomId, Action? onEnter)
    {
        m_RoomIconImage.ShowWhenLoaded(Client.Get<RoomManager>().GetRoomIconHandle(roomId));
        // Cleared before the stage is switched on, so that the full backdrop doesn't flash up for
        // a moment.
        m_BgImage.Alpha = 0;
        m_BgImage.FadeTo(1, FadeSeconds);
        m_RoomTransAnim.SetActive(true);
        yield return Wait.Seconds(FadeSeconds);

        // The backdrop is opaque by now, so whatever the callback changes on the home screen goes
        // unseen.
        onEnter?.Invoke();
        m_ClickFx.Play();
        // Play gives the clip's length, so each step waits for its animation: 0.3 + 0.9 + 0.55 =
        // 1.75 s in all.
        yield return Wait.Seconds(m_RoomTransAnim.Play(Arrive.Name));

        m_RoomIconImage.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(m_RoomTransAnim.Play(Open.Name));

        // The guide step waits until the title has closed. The lambda is static and captures
        // nothing, so it doesn't depend on this layer, which is destroyed next.
        UIManager.Instance.PushDialog<RoomTitleDialoge>(nameof(RoomTitleDialoge))!
            .Init(roomId, static () => GameGuideManager.Instance.StartGuide(HomeTutorial.Id, (int)HomeStep.NewRoom));
        Node.Destroy();
    }
}
