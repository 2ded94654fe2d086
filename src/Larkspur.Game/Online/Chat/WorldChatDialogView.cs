/*
 * Lays out the world chat and links the parts that work together. The message list gets a feeder
 * and a data manager on its own node, and the chat module gets that feeder, so that incoming
 * frames reach the list.
 */
namespace Larkspur.Online;

/// <summary>The world chat's pieces.</summary>
public sealed class WorldChatDialogView : DialogViewBase
{
    const int LongestLine = 140;

    public Button CloseBtn = null!;

    /// <summary>The screen round the panel.</summary>
    public Button HideCloseBtn = null!;
    public Button SendBtn = null!;
    public InputField ClientInputField = null!;
    public WorldChatModule ChatModule = null!;

    [Template("Dialogs/WorldChatDialog")]
    static SceneObject Build() => Kit.Dialog<WorldChatDialog, WorldChatDialogView>(new(1240, 880), "TID_CHAT_TITLE", (view, panel) =>
    {
        view.HideCloseBtn = panel.TapAreaBehind();
        var well = panel.Well(1120, 570).At(0, 20);
        var list = well.List(1080, 540, spacing: 14);
        // The height of 110 is only a start: ChatItem resizes the row to fit its text.
        ChatItem.Dress(list.RowTemplate(nameof(ChatItem), 1080, 110));
        var feeder = list.Node.Add<WorldPullLoadChatData>();
        (feeder.mListView, feeder.dataMgr) = (list, list.Node.Add<ChatDataMgr>());
        feeder.loading = well.Picture("icons/spinner", 56).Tinted(Palette.SoftInk).At(0, 236).Spinning(period: 1.2f).Node.Hidden();

        // Sits on the view's node, so it is destroyed with the dialog and closes its socket then.
        view.ChatModule = view.Node.Add<WorldChatModule>();
        (view.ChatModule.Adress, view.ChatModule.ChatScrollView) = (Settings.Get("chat_socket"), feeder);
        view.ClientInputField = panel.Input("TID_CHAT_HINT", 850, LongestLine).At(-135, -326);
        view.SendBtn = panel.SmallButton(Tone.Go, "TID_CHAT_SEND", 250).At(435, -326);
        view.CloseBtn = panel.CloseButton();
    });
}
