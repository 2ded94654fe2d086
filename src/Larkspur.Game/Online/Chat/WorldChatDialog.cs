/*
 * Takes what the player types and passes it to the chat module, at a limited pace. Start wires the
 * buttons and the input field, gives the module the player's identity and opens the socket. The
 * send button and the end of an edit both lead to SendMessage, and the module answers through
 * OnSent or OnSendFailed.
 */
namespace Larkspur.Online;

/// <summary>The room that all players share. Each opening makes a connection of its own.</summary>
public sealed class WorldChatDialog : GameViewDialogBase<WorldChatDialogView>
{
    const float SendCdTime = 3;

    string currentChatStr = "";
    bool isCanSendMessage = true;

    public void SendMessage()
    {
        if (currentChatStr is "" or " ")
            return;
        if (isCanSendMessage)
            View.ChatModule.ChatModleSendMessage(currentChatStr, OnSendFailed, OnSent);
        else
            App.Prompt("TID_CHAT_TOO_FAST");
    }

    public void ClosePanel()
    {
        View.ChatModule.CloseChatModule();
        CloseDialog();
    }

    // The field loses its focus as it goes, which must not send what is left in it.
    public override void OnPop()
    {
        base.OnPop();
        View.ClientInputField.EditEnded.Clear();
    }

    protected override void Start()
    {
        View.CloseBtn.Clicked.Add(ClosePanel);
        View.HideCloseBtn.Clicked.Add(ClosePanel);
        View.SendBtn.Clicked.Add(SendMessage);
        View.ClientInputField.Changed.Add(text => currentChatStr = text);
        View.ClientInputField.EditEnded.Add(_ => SendMessage());

        var chat = View.ChatModule;
        (chat.UserId, chat.NickName, chat.Picture) = (App.Runtime.account.UserId, App.UserData.NickName, $"{App.UserData.HeadIconIndex}");
        // The player's id ends the address, escaped because it becomes part of a URL, and has to
        // be there before the socket is created.
        chat.Adress += Uri.EscapeDataString(chat.UserId);
        chat.ClientCreateWebSocketInstance(chat.Adress);
    }

    void OnSent()
    {
        // Only a sent message starts the three-second pause; after a failure the player may try
        // again at once.
        isCanSendMessage = false;
        this.Delay(SendCdTime, () => isCanSendMessage = true);
        View.ClientInputField.Text = "";
    }

    void OnSendFailed()
    {
        Log.Error("聊天发送失败");
        App.Prompt("TID_CHAT_SEND_FAILED");
        View.ClientInputField.Text = "";
    }
}
