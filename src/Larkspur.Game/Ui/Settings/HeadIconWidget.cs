/*
 * Shows one portrait in either of two forms, both built into the same template. A caller adds the
 * widget with AddTo and then picks the form with ShowBigIcon or ShowSmallIcon, which switch the
 * matching half on. Only a big one can be bound with BindSelectEvent, and from then on turning its
 * toggle on saves its index and calls back. RefreshIcon updates either form later.
 */
namespace Larkspur.Ui;

/// <summary>A portrait: a big one among those to choose from, or the small one that the player wears.</summary>
public sealed class HeadIconWidget : Component
{
    public const string Address = "UIWidgets/HeadIconToggle";

    const float Size = 172;

    public SceneObject tglGo = null!;
    public SceneObject bigIconGo = null!;
    public SceneObject smallIconGo = null!;
    public Image bigHeadImg = null!;
    public Image smallHeadImg = null!;
    public SceneObject selectedGlow = null!;
    public SceneObject selectedCheckMarkGo = null!;
    public Toggle iconTgl = null!;

    /// <summary>
    /// Stays -1 until BindSelectEvent sets it, so a small portrait keeps -1.
    /// </summary>
    int _curIconIndex = -1;
    IconType _curIconType;

    enum IconType { None, Big = 2, Small = 3 }

    public static HeadIconWidget AddTo(SceneItem parent) => Assets.Instantiate(Address, parent.Node).Get<HeadIconWidget>();

    public void ShowBigIcon(bool isSelected, Sprite? headSprite)
    {
        Become(IconType.Big);
        // Without a sprite the widget still becomes big, but its picture and selection are left as
        // they were.
        if (headSprite is null)
            return;
        bigHeadImg.Sprite = headSprite;
        iconTgl.IsOn = isSelected;
        ShowSelected(isSelected);
    }

    public void ShowSmallIcon(Sprite? headSprite)
    {
        Become(IconType.Small);
        // A missing sprite keeps the picture already shown.
        smallHeadImg.Sprite = headSprite ?? smallHeadImg.Sprite;
    }

    /// <summary>Makes choosing this portrait put its index into the player's record.</summary>
    public void BindSelectEvent(int iconIndex, Action? callback)
    {
        // The form must be chosen first, or the binding is silently skipped. Bind a widget once,
        // as each call adds another handler.
        if (_curIconType != IconType.Big)
            return;
        _curIconIndex = iconIndex;
        iconTgl.Changed.Add(isOn =>
        {
            // The marks follow both changes, but only turning on saves. The portrait that loses
            // the selection must not write its index.
            ShowSelected(isOn);
            if (!isOn)
                return;
            App.UserData.HeadIconIndex = _curIconIndex;
            callback?.Invoke();
        });
    }

    public void RefreshIcon(int iconIndex, Sprite? headSprite)
    {
        // The small portrait's own index is -1, so any real index differs from it and the sprite
        // is replaced. A big one given its own index is selected instead.
        if (iconIndex != _curIconIndex)
            (_curIconType == IconType.Big ? bigHeadImg : smallHeadImg).Sprite = headSprite;
        else if (_curIconType == IconType.Big)
            iconTgl.IsOn = true;
    }

    void Become(IconType type)
    {
        _curIconType = type;
        tglGo.Active = bigIconGo.Active = type == IconType.Big;
        smallIconGo.Active = type == IconType.Small;
    }

    void ShowSelected(bool isSelected) => selectedGlow.Active = selectedCheckMarkGo.Active = isSelected;

    [Template(Address)]
    static SceneObject Build() => new SceneObject().Sized(Size, Size).With(root =>
    {
        var widget = root.Add<HeadIconWidget>();
        widget.tglGo = root.Group("Toggle", Size, Size);
        // Added before the portrait so that it shines from behind, reaching 18 beyond the frame's
        // size on each side.
        widget.selectedGlow = widget.tglGo.Sliced("kit/selection_glow", Size + 36, Size + 36).Hidden().Node;
        widget.bigHeadImg = Framed(widget.tglGo, "kit/portrait_frame");
        widget.bigIconGo = widget.bigHeadImg.Node;
        widget.selectedCheckMarkGo = widget.tglGo.Picture("kit/tick", 66).At(62, -60).Hidden().Node;
        widget.iconTgl = widget.tglGo.Add<Toggle>(toggle => toggle.Face = widget.bigHeadImg);
        widget.smallHeadImg = Framed(root, "kit/portrait_frame_gold");
        widget.smallIconGo = widget.smallHeadImg.Node;

        // The picture is 8/9 of the frame, about 153 against 172, so the frame overlaps its edges.
        // The frame is a child of the picture, so hiding the picture hides both.
        static Image Framed(SceneItem parent, string frame) => parent.Picture(null, Size * 8 / 9).With(head => head.Picture(frame, Size));
    });
}
