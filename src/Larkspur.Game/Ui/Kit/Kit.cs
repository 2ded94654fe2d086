namespace Larkspur.Ui;

/// <summary>
/// The pieces that screens are put together from. Each call adds a piece to the middle of its parent and gives it back, to be
/// placed with <see cref="Placing"/>. This file: the roots of dialogs and layers.
/// </summary>
public static partial class Kit
{
    const string PanelName = "Panel";

    /// <summary>A wooden panel under a ribbon, or without one when the title is null. An empty title is for code to fill.</summary>
    public static SceneObject Dialog<TDialog, TView>(
        PanelSize size, string? title, Action<TView, DialogPanel> build, DialogMotion motion = DialogMotion.Pop)
        where TDialog : GameDialogBase, new() where TView : DialogViewBase, new() =>
        FullScreen<TDialog, TView>((view, root) => build(view, root.Panel(size, title).At(0, size.RestingHeight)), motion);

    /// <summary>A dialog that lays out the whole screen itself. The popping motions move its child named "Panel".</summary>
    public static SceneObject FullScreen<TDialog, TView>(Action<TView, SceneObject> build, DialogMotion motion = DialogMotion.None)
        where TDialog : GameDialogBase, new() where TView : DialogViewBase, new()
    {
        var root = SortedRoot();
        var view = root.Add<TView>();
        root.Add<TDialog>();
        root.Animated(motion switch
        {
            DialogMotion.Pop => [UiClips.DialogOpen(PanelName), UiClips.DialogClose(PanelName)],
            DialogMotion.PopInOnly => [UiClips.DialogOpen(PanelName)],
            DialogMotion.Fade => [new Clip("fade_open", 0.25f).FadeIn(""), new Clip("fade_close", 0.2f).FadeOut("", length: 0.2f)],
            _ => [],
        });
        build(view, root);
        return root;
    }

    /// <summary>A float layer as large as the screen. It catches the pointer only where its pieces do.</summary>
    public static SceneObject Layer<TLayer>(Action<TLayer, SceneObject> build) where TLayer : Component, new()
    {
        var root = SortedRoot();
        build(root.Add<TLayer>(), root);
        return root;
    }

    static SceneObject SortedRoot()
    {
        var root = new SceneObject().Stretched();
        root.Add<UIOrderAttachment>().canvas = root.Add<Canvas>();
        root.Add<Raycaster>();
        root.Add<AlphaGroup>();
        return root;
    }

    extension(SceneItem parent)
    {
        /// <summary>The panel of a dialog, for screens that place it themselves.</summary>
        public DialogPanel Panel(PanelSize size, string? title = null)
        {
            var face = parent.Sliced("kit/panel", size.Width, size.Height).Named(PanelName);
            face.CatchesPointer = true;
            var panel = face.Node.Add<DialogPanel>();
            if (title != null)
                panel.ribbon = panel.Ribbon(title, wide: size.Width >= 1100).AnchoredTo(0.5f, 1).At(0, -12);
            return panel;
        }

        /// <summary>A banner with curved lettering and a sprig at each end.</summary>
        public Ribbon Ribbon(string title, bool wide = false)
        {
            var ribbon = parent.AddPart<Ribbon>("Ribbon", part => part.isWide = wide);
            foreach (var side in (int[])[-1, 1])
                ribbon.AddImage("kit/sprig").At(side * (wide ? 405 : 285), 39).Scaled(-side, 1);
            ribbon.cloth = ribbon.AddImage(wide ? "kit/ribbon_wide" : "kit/ribbon");
            ribbon.titleText = ribbon.Title(title, size: 68, width: wide ? 690 : 460).At(0, 21);
            ribbon.titleText.Node.Add<CurvedText2>().radius = wide ? 2300 : 1100;
            return ribbon;
        }
    }
}

/// <summary>The open and close clips that a dialog gets. Choose <see cref="None"/> for one that has its own or tweens itself.</summary>
public enum DialogMotion { None, Pop, PopInOnly, Fade }

/// <summary>The outer size of a panel. Its face lies 40 inside; the ribbon covers the top 120 and a foot button the bottom 200.</summary>
public readonly record struct PanelSize(float Width, float Height)
{
    public static readonly PanelSize Small = new(840, 620);
    public static readonly PanelSize Medium = new(840, 830);
    public static readonly PanelSize Wide = new(1240, 830);
    public static readonly PanelSize Large = new(1560, 860);

    /// <summary>The y at which the ribbon clears the resource bar, as far as the screen allows.</summary>
    public float RestingHeight => MathF.Max(MathF.Min(-40, 328 - Height / 2), Height / 2 - 535);
}
