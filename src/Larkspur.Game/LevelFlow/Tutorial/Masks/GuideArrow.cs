namespace GameGuide;

/// <summary>Something that points at a tap area.</summary>
public interface IArrow
{
    void SetInfo(ArrowInfo info);
}

/// <summary>What the hand and the arrow share: they show, perhaps after a delay, and follow their target.</summary>
public abstract class GuideArrow : Component, IArrow
{
    SceneObject? target;

    public virtual void SetInfo(ArrowInfo info)
    {
        target = info.target;
        Update();
        var isShown = info.arrowState != ArrowState.None;
        SetActive(isShown && info.delayShow <= 0);
        if (isShown && info.delayShow > 0)
            App.Runtime.Delay(info.delayShow, ShowIfStillThere);
    }

    protected abstract void PointAt(SceneObject target);

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        if (target.IsAlive())
            PointAt(target);
    }

    void ShowIfStillThere()
    {
        if (this.IsAlive())
            SetActive(true);
    }
}
