using System.Collections;

namespace Larkspur.Home;

// The elements collection: its bar, its countdown, and the climb after a won level.
public sealed partial class MainRoomDialog
{
    const float CollectionClimbDelay = 1;

    static ElementsCollectionManager Collection => Client.Get<ElementsCollectionManager>();

    /// <summary>Flies that many of the collected piece onto the collection's button.</summary>
    public IEnumerator TargetElementsFly(int num, Action? OnCompleted)
    {
        const float flight = 0.5f;
        yield return Wait.Seconds(1);
        var (pool, kind) = (ReusableSceneObjectManager.Instance, (ReusableSceneObjectType)Collection.GetTargetType());
        var pieces = Enumerable.Range(0, num).Select(_ => pool.Fetch(kind)).OfType<SceneObject>().ToList();
        pieces.ForEach(piece => piece.Scaled(1).At(-100, 100).SetParent(View.uiRootGo));
        foreach (var piece in pieces)
        {
            var to = View.elementsCollection.TargetIcon.Node.Position;
            yield return Wait.Seconds(0.1f);
            piece.MoveYTo(to.Y, flight).Eased(Ease.OutSine);
            piece.MoveXTo(to.X, flight).Eased(Ease.InSine).OnComplete(() => pool.Recycle(kind, piece));
        }
        yield return Wait.Seconds(0.7f);
        OnCompleted?.Invoke();
    }

    void InitElementsCollection()
    {
        View.elementsCollection.SetActive(App.UserData.IsActive());
        if (!App.UserData.IsActive())
            return;
        View.elementsCollection.Init(OnElementsCollectionGiftClick, OnLevelButtonClick);
        if (Clock.ToLocal(App.UserData.LastOpenElementsCollectionTime) < Collection.GetStartTime())
            InsertPopTask.Create(PopType.ElementsCollection, null, PlayFromCurrentHome).Send();
        // A milestone reached before this screen, as by a game that ended after a win, is paid by the climb in its turn.
        if (ElementsCollectionItemView.IsMilestoneDue)
            InsertPopTask.Create(PopType.ElementsCollectionAni).Send();
        StartRoutine(ElementsCollectionCountDown());
        Listen<UIEvents.ElementsCollectionAnim>(climb => OnElementsCollectionAnimPlay(climb.OnCompleted));
    }

    void OnElementsCollectionGiftClick(string[] rewardsList, SceneObject rect) => PreviewRewards(string.Join(',', rewardsList), rect);

    IEnumerator ElementsCollectionCountDown()
    {
        yield return ElementsCollectionManager.CountDown(View.elementsCollection.timeText, Collection.GetEndTime());
        // A login may have found the next window meanwhile, which is not this one's to end.
        if (App.Now > Collection.GetEndTime())
            Collection.Reset();
        View.elementsCollection.SetActive(false);
    }

    void OnElementsCollectionAnimPlay(Action? onCompleted)
    {
        // The bar climbs to a count that it has yet to show, or to a milestone that it has yet to pay.
        var isClimbDue = Collection.GetCurrentNum() < App.UserData.CurrentCollectElementsNum || ElementsCollectionItemView.IsMilestoneDue;
        if (Collection.Milestone == null || !isClimbDue)
        {
            onCompleted?.Invoke();
            return;
        }
        Collection.RefreshCurrentNum();
        this.Delay(CollectionClimbDelay, () => View.elementsCollection.Climb(onCompleted));
    }
}

public sealed partial class MainRoomView
{
    public ElementsCollectionItemView elementsCollection = null!;
}

static partial class HomeTemplate
{
    static void AddCollection(MainRoomView view, SceneObject column) => view.elementsCollection = ElementsCollectionItemView.AddTo(column);
}
