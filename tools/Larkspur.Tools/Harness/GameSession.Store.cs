using System.Text.Json.Nodes;
using Larkspur.Sandbox;

namespace Larkspur.Tools;

// Adverts, payments and what the analytics received.
sealed partial class GameSession
{
    public MediationStandIn Adverts => Sandbox.StandIn<MediationStandIn>();

    /// <summary>The store identifiers of the orders that the server holds as paid.</summary>
    public List<string> PaidOrders => Sandbox.Server.Service<OrderService>().Paid;

    public ShopDialog OpenShop() => Open<ShopDialog>(SceneEvents.OpenShopDialog.Create());

    /// <summary>Steps until a rewarded advert has loaded.</summary>
    public void WaitForAdvert() => WaitUntil(() => MediationAds.Instance.RewardedVideo is { Available: true });

    /// <summary>Waits for the advert that a click has asked for, and closes it: at its end, or at once.</summary>
    public void WatchAdvert(bool toTheEnd = true)
    {
        var card = WaitFor<AdvertCard>();
        WaitUntil(() => card.HasEnded || !toTheEnd);
        Click(card.CloseButton);
        Step();
    }

    /// <summary>Waits for the sheet that a click has asked for, pays on it, and waits until the purchase is over.</summary>
    public void PayOnSheet() => AnswerSheet(sheet => sheet.PayButton);

    public void CancelOnSheet() => AnswerSheet(sheet => sheet.CancelButton);

    /// <summary>The events of one type that the data-log has received.</summary>
    public List<JsonNode> DataLog(string eventType) =>
        Sandbox.Server.Service<DataLogService>().Events.Read().FindAll(line => line["event_type"].AsText() == eventType);

    /// <summary>The properties of each event of that name that the usage statistics have been given.</summary>
    public List<JsonNode> Tracked(string eventName) =>
    [
        .. from line in Sandbox.StandIn<UsageStatisticsStandIn>().Calls.Read()
           where line["call"].AsText() == "track" && line["arguments"]![0].AsText() == eventName
           select line["arguments"]![1]!,
    ];

    void AnswerSheet(Func<PaySheet, Button> choice)
    {
        Click(choice(WaitFor<PaySheet>()));
        WaitUntil(() => !VqPayManager.Instance.IsPaying);
    }
}
