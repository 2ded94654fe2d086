/*
 * Builds composite widgets by assembling simpler kit pieces and storing them in the fields of a
 * view component, which other code then drives. Texts start empty and pages start blank, so the
 * caller fills them after the call.
 */
using UISystem.View.ControllerView.CommonComtrollerView;

namespace Larkspur.Ui;

// Pieces that come with behaviour of their own.
public static partial class Kit
{
    extension(SceneItem parent)
    {
        public CurtainPair Curtains() => CurtainPair.AddTo(parent);

        /// <summary>A progress bar that a <c>ProgressSliderController</c> can put markers on.</summary>
        public ProgressSliderView MarkedBar(float width, float height = 48, Tone tone = Tone.Go) =>
            parent.MarkedBar<ProgressSliderView>(width, height, tone);

        public TView MarkedBar<TView>(float width, float height = 48, Tone tone = Tone.Go) where TView : ProgressSliderView, new()
        {
            var bar = parent.ProgressBar(width, height, tone);
            var view = bar.Node.Add<TView>();
            (view.m_Slider, view.m_CanvasGroup) = (bar, bar.Node.Add<AlphaGroup>());
            // Uses the same inset as the bar's fill area, so a marker's position along this group
            // matches the fill beneath it.
            view.m_PointArea = bar.Group("Points").Stretched(BarInset);
            return view;
        }

        /// <summary>A starburst that names a discount.</summary>
        public SaleView SaleTag()
        {
            var tag = parent.AddImage("kit/sale_tag").Turned(10).Node.Add<SaleView>();
            // Each part is a child of the tilted tag and turns with it.
            Label Part(float size, float width, float x, float y) => tag.Lettering("", Tone.Danger, size, width).At(x, y);
            tag.T_Sale = [Part(42, 100, 0, 15), Part(28, 80, 0, -22)];
            // This pair starts hidden, so only the T_Sale labels can show until code switches
            // them.
            tag.T_Sale_cn = [Part(56, 46, -21, 3).Hidden(), Part(38, 46, 19, 0).Hidden()];
            return tag;
        }

        /// <summary>Empty pages of one size, with arrows at the sides and dots below. Fill its <c>pages</c>.</summary>
        public PageSwitchView Pages(int count, float width, float height)
        {
            var area = parent.AddCover(Color.Clear).Named("Pages").AnchoredTo(0.5f, 0.5f).Sized(width, height);
            return area.Node.Add<PageSwitchView>(view =>
            {
                view.pageSize = new(width, height);
                view.maskTrans = area.AddPart<ClipMask>("Window").Node;
                view.content = view.maskTrans.Group("Content");
                // A count of zero gives an empty array, and a negative one makes Range throw.
                view.pages = [.. Enumerable.Range(1, count).Select(_ => view.content.AddPart<PageView>("Page").Sized(width, height))];
                // The dots and arrows hang on the area, not the clipped window, so they can lie
                // outside the page. This hidden dot is the template.
                view.itemTemp = area.Group("Dots").At(0, -height / 2 - 26).AddPart<PageSwitchItem>("Dot").Hidden();
                view.itemTemp.onGo = view.itemTemp.Picture("kit/circle", 26).Tinted(Palette.Blue).Node;
                view.itemTemp.offGo = view.itemTemp.Picture("kit/circle", 18).Tinted(Palette.SoftInk with { A = 0.4f }).Node;
                // With a width of 600 the arrow's centre is at -354 and its inner edge at -310, 10
                // clear of the page.
                view.leftBtn = area.RoundButton(Tone.Brand, "icons/left", 88).At(-width / 2 - 54, 0);
                view.rightBtn = area.RoundButton(Tone.Brand, "icons/right", 88).At(width / 2 + 54, 0);
            });
        }
    }
}
