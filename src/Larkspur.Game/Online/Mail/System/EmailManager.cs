using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>The system mails that wait for this player. The save remembers which have been claimed; the server does not.</summary>
public sealed class EmailManager : Module
{
    public const string RewardReason = "Email";

    const float RetryPause = 20;

    readonly List<MailInfo> mails = [];
    int latestFetch;

    public IReadOnlyList<MailInfo> Mails => mails;

    public override void OnAwake() => OnAwakeComplete();

    /// <summary>Seconds since 1970, shifted by the device's offset from UTC as the server expects.</summary>
    public static long ConvertDataTimeToLong(DateTime dt) => (dt - Clock.ToLocal(DateTime.UnixEpoch)).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// Empties the list and fetches it anew. The action runs only if that succeeds, and no later fetch has begun. A fetch that
    /// does not reach the server is tried again, quietly, until it does or a later one begins.
    /// </summary>
    public void Init(Action? action)
    {
        mails.Clear();
        Fetch(++latestFetch, action);
    }

    void Fetch(int fetch, Action? action)
    {
        var player = App.UserData;
        ServerManager.Instance.GetMailList(
            player.MailIds, isPay: player.BoughtIAP.Count > 0 || player.BoughtItemIAP.Count > 0, ProjectConfig.VERSION_CODE,
            ConvertDataTimeToLong(player.CreatedTimestamp), Platform.GetCountryCode(), player.GetTotalPassedLevel(),
            Platform.GetPlatform(), ConvertDataTimeToLong(Clock.ToUtc(App.Now)), App.Runtime.account.UserId, OnResult);

        void OnResult(bool isOk, JsonArray? records)
        {
            if (fetch != latestFetch)
                return;
            if (!isOk)
            {
                App.Runtime.Delay(RetryPause, () =>
                {
                    if (fetch == latestFetch)
                        Fetch(fetch, action);
                });
                return;
            }
            Log.Info("输出JSON值为" + records?.ToCompactText());
            var offered = (records ?? []).Select(record => new MailInfo(record)).DistinctBy(mail => mail.MailId);
            mails.AddRange(offered.Where(mail => mail.MailId != "" && !App.UserData.MailIds.Contains(mail.MailId)));
            action?.Invoke();
        }
    }

    public void RemoveMailInfo(MailInfo mailInfo) => mails.Remove(mailInfo);

    /// <summary>Takes a mail off the list for good and pays its rewards, once, in the step that marks it claimed. The callback waits for the reward box to close.</summary>
    public void Claim(MailInfo mail, Action then)
    {
        RemoveMailInfo(mail);
        var isNew = !App.UserData.MailIds.Contains(mail.MailId);
        if (isNew)
        {
            App.UserData.MailIds.Add(mail.MailId);
            App.UserData.MarkDirty();
        }
        if (!isNew || mail.CommonRewardItems.Count == 0)
        {
            then();
            return;
        }
        RewardPayout.Grant(mail.CommonRewardItems, RewardReason, then);
        TAManager.Instance.ClaimMail(mail.MailId, MailInfo.TARewardsToString(mail.CommonRewardItems));
    }
}
