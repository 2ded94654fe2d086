using Larkspur.Sandbox;

namespace Larkspur.Tools;

// Friends, mail and chat.
sealed partial class GameSession
{
    static readonly TimeSpan LongestSocketWait = TimeSpan.FromSeconds(30);

    public string UserId => Entered(() => App.Runtime.account.UserId);

    public FBFriendDialogView OpenFriends()
    {
        Click(Home.View.FBFriendRankBtn);
        return WaitForDialog<FBFriendDialog>().View;
    }

    /// <summary>Accepts the friends dialog's invitation, and waits until the server has the player's profile.</summary>
    public void ConnectFriends(FBFriendDialogView invitation)
    {
        Click(invitation.FBConnectBtn);
        Click(WaitFor<SignInSheet>().PersonButtons[0]);
        WaitForDialog<MainRoomDialog>();
        WaitUntil(() => Sandbox.Server.Service<AccountService>().ProfileOf(UserId) != null);
    }

    public MainMailView OpenMail()
    {
        Click(Home.View.mailBtn);
        return WaitForDialog<MainMailDialog>().View;
    }

    /// <summary>No button leads to the mail box.</summary>
    public MailDialog OpenMailBox()
    {
        Entered(() => UIManager.Instance.PushDialog<MailDialog>(nameof(MailDialog))!).Init();
        Wait(1);
        return WaitForDialog<MailDialog>();
    }

    /// <summary>The chat's button is hidden. This waits until the history has come, or the connection has failed.</summary>
    public WorldChatDialogView OpenChat()
    {
        Entered(() => UIManager.Instance.PushDialog<WorldChatDialog>(nameof(WorldChatDialog)));
        var chat = WaitForDialog<WorldChatDialog>().View;
        WaitForSocket(() => chat.ChatModule.ChatScrollView.mListView.Count > 0 || !chat.ChatModule.HasSocket);
        return chat;
    }

    public void Say(WorldChatDialogView chat, string text)
    {
        Click(chat.ClientInputField);
        Type(text);
        Press(Key.Enter);
    }

    /// <summary>Frames travel by the real clock, which the headless one does not wait for.</summary>
    public void WaitForSocket(Func<bool> condition)
    {
        if (!SpinWait.SpinUntil(() => Entered(condition) || StepOn(), LongestSocketWait))
            throw new TimeoutException("The socket stayed silent.");

        bool StepOn()
        {
            Step();
            return false;
        }
    }

    /// <summary>Drags a list from its middle: up for a positive distance.</summary>
    public void Pull(ScrollView list, float distance)
    {
        var from = Screen.FromWorld(list.Node.WorldRect.Center);
        Drag(from, from + new Vector2(0, distance), steps: 12);
        Wait(1);
    }
}
