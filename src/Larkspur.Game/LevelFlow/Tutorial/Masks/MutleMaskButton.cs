namespace GameGuide;

/// <summary>Holds a step's tap areas and arrows.</summary>
public sealed class MutleMaskButton : Component
{
    /// <summary>Adds the areas and their arrows; null removes them all.</summary>
    public void SetInfos(MaskButtonInfo[]? infos, Action<MaskButtonInfo>? callBack)
    {
        if (infos is null)
            Node.DestroyChildren();
        foreach (var info in infos ?? [])
        {
            var area = Assets.Instantiate("MaskButton", Node).Get<MaskButtonControllerView>();
            area.SetInfo(info);
            area.SetEvent(info.button ?? (IClickHandler?)info.toggle, info.isNext || info.isClickToHideRole ? callBack : null);
            if (info.arrowInfo is { arrowType: not ArrowType.None } arrow)
                Assets.Instantiate(arrow.arrowType == ArrowType.Point ? "PointArrow" : "HandArrow", Node).Get<IArrow>().SetInfo(arrow);
        }
    }
}
