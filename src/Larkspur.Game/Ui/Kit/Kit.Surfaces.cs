namespace Larkspur.Ui;

// Pictures, and the surfaces that other pieces lie on.
public static partial class Kit
{
    extension(SceneItem parent)
    {
        /// <summary>A picture fitted into a square, whatever sprite code gives it later. With no address it starts blank.</summary>
        public Image Picture(string? address, float size) => parent.Picture(address, size, size);

        public Image Picture(string? address, float width, float height) =>
            parent.AddImage(address ?? "kit/blank").Sized(width, height).With(image => image.KeepsAspect = true);

        /// <summary>A sliced picture at any size. One that stretches only in width keeps its round ends at any height.</summary>
        public Image Sliced(string address, float width, float height)
        {
            var image = parent.AddImage(address).Sized(width, height);
            if (image.Sprite is { Slice: { Top: 0, Bottom: 0 } } sprite)
                image.SliceScale = height / sprite.Size.Y;
            return image;
        }

        /// <summary>A picture over the whole screen that stops the pointer.</summary>
        public Image Backdrop(string address) => parent.AddImage(address).Stretched().With(image => image.CatchesPointer = true);

        /// <summary>A sunken area of a panel.</summary>
        public Image Well(float width, float height) => parent.Sliced("kit/well", width, height);

        /// <summary>A raised card. Other looks: card_gold, card_brand, card_go, card_grey, row, row_highlight, row_gold.</summary>
        public Image Card(float width, float height, string look = "card") => parent.Sliced("kit/" + look, width, height);

        public Image Divider(float width) => parent.Sliced("kit/divider", width, 10);

        /// <summary>A speech bubble whose tail points down. Add its text with <c>Body</c>.</summary>
        public Image Bubble(float width, float height, float tailX = 0) =>
            parent.Sliced("kit/bubble", width, height).With(bubble => bubble.AddImage("kit/bubble_tail").AnchoredTo(0.5f, 0).At(tailX, -2));

        /// <summary>A dark hint whose tail points down, for white text.</summary>
        public Image Tooltip(float width, float height, float tailX = 0) =>
            parent.Sliced("kit/tooltip", width, height).With(hint => hint.AddImage("kit/tooltip_tail").AnchoredTo(0.5f, 0).At(tailX, 0));

        /// <summary>An empty object, to move, hide or fade pieces together.</summary>
        public SceneObject Group(string name, float width = 0, float height = 0) => parent.Node.AddChild(name).Sized(width, height);

        /// <summary>Lines its active children up from left to right, centred.</summary>
        public SceneObject Row(float spacing = 20) => parent.AddPart<StackLayout>("Row", row => row.Spacing = spacing).Node;

        public SceneObject Column(float spacing = 20) =>
            parent.AddPart<StackLayout>("Column", column => (column.Axis, column.Spacing) = (Axis.Vertical, spacing)).Node;

        public SceneObject Grid(int columns, float spacing = 20) =>
            parent.AddPart<StackLayout>("Grid", grid =>
                (grid.LineLength, grid.Spacing, grid.LineSpacing) = (columns, spacing, spacing)).Node;

        /// <summary>Texts and pictures that read as one line, such as a gem and its amount.</summary>
        public FittedLine Line(float spacing = 10, float margin = 0) =>
            parent.AddPart<FittedLine>("Line", line => (line.spacing, line.margin) = (spacing, margin));

        /// <summary>A scroll view whose <c>Content</c> lines its children up and grows with them.</summary>
        public ScrollView Scroll(float width, float height, Axis axis = Axis.Vertical, float spacing = 12, int lineLength = 0)
        {
            var view = ScrollView.AddTo<ScrollView>(parent, axis).Sized(width, height);
            var stack = view.Content.Add<StackLayout>();
            stack.Axis = (lineLength > 0) == (axis == Axis.Vertical) ? Axis.Horizontal : Axis.Vertical;
            (stack.Spacing, stack.LineSpacing, stack.LineLength, stack.Padding) = (spacing, spacing, lineLength, new(spacing));
            view.Content.Add<SizeFitter>(fit => (fit.FitsHeight, fit.FitsWidth) = (axis == Axis.Vertical, axis == Axis.Horizontal));
            return view;
        }

        /// <summary>A list that makes only the rows in sight. Give it rows with <see cref="RowTemplate"/>.</summary>
        public RecyclingList List(float width, float height, Axis axis = Axis.Vertical, float spacing = 12) =>
            ScrollView.AddTo<RecyclingList>(parent, axis).Sized(width, height).With(list => list.Spacing = spacing);
    }

    /// <summary>An empty, hidden row for the list to copy.</summary>
    public static SceneObject RowTemplate(this RecyclingList list, string name, float width, float height) =>
        list.Group(name, width, height).Hidden().With(list.RowTemplates.Add);

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Draws a branch that far above its dialog or layer, wherever that lies in the stack. Keep it under 50.</summary>
    public static T Raised<T>(this T item, int order) where T : SceneItem
    {
        item.GetOrAdd<Canvas>().SortingOrder = order;
        item.GetOrAdd<UIOrder>();
        return item;
    }
}
