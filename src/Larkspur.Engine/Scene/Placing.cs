namespace Larkspur.Engine;

/// <summary>Chainable placing for templates. Each call works on an object or on any of its components, and hands that back.</summary>
public static class Placing
{
    extension<T>(T item) where T : SceneItem
    {
        public T At(float x, float y)
        {
            item.Node.AnchoredPosition = new(x, y);
            return item;
        }

        public T Sized(float width, float height)
        {
            item.Node.Size = new(width, height);
            return item;
        }

        public T Scaled(float scale) => item.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            item.Node.Scale = new(x, y);
            return item;
        }

        public T Turned(float degrees)
        {
            item.Node.Rotation = degrees;
            return item;
        }

        /// <summary>Ties the object to a point of its parent: (0, 0) is the lower left corner, (1, 1) the upper right.</summary>
        public T AnchoredTo(float x, float y)
        {
            item.Node.AnchorMin = item.Node.AnchorMax = new(x, y);
            return item;
        }

        public T Pivoted(float x, float y)
        {
            item.Node.Pivot = new(x, y);
            return item;
        }

        /// <summary>Makes the object fill its parent, less a margin.</summary>
        public T Stretched(float margin = 0) => item.Stretched(new Edges(margin));

        public T Stretched(Edges margin)
        {
            var node = item.Node;
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            (node.OffsetMin, node.OffsetMax) = (new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
            return item;
        }

        public T Named(string name)
        {
            item.Node.Name = name;
            return item;
        }

        public T Hidden()
        {
            item.Node.Active = false;
            return item;
        }

        /// <summary>Sets anything else without leaving the chain.</summary>
        public T With(Action<T> change)
        {
            change(item);
            return item;
        }

        /// <summary>
        /// A deep copy of the item's object, put under <paramref name="parent"/>; gives the copy's counterpart of the item.
        /// </summary>
        /// <remarks>See <see cref="SceneCopier"/> for what is copied.</remarks>
        public T CopyTo(SceneObject? parent) => SceneCopier.Copy(item, parent);
    }

    extension(SceneItem parent)
    {
        /// <summary>Adds a child that shows a picture, at the picture's own size.</summary>
        public Image AddImage(string address) =>
            parent.Node.AddChild(address[(address.LastIndexOf('/') + 1)..]).Add<Image>(image => image.Show(Assets.Sprite(address)));

        /// <summary>Adds a child that draws a picture centred on itself, with no rectangle of its own.</summary>
        public SpriteRenderer AddSprite(string address) =>
            parent.Node.AddChild(address[(address.LastIndexOf('/') + 1)..])
                .Add<SpriteRenderer>(sprite => sprite.Sprite = Assets.Sprite(address));

        /// <summary>Adds a child that fills its parent with one colour and catches the pointer, even when clear.</summary>
        public Image AddCover(Color color) =>
            parent.Node.AddChild("Cover").Stretched().Add<Image>(image => (image.Color, image.CatchesPointer) = (color, true));

        /// <summary>Adds a child with a component on it.</summary>
        public TPart AddPart<TPart>(string name, Action<TPart>? setUp = null) where TPart : Component, new() =>
            parent.Node.AddChild(name).Add(setUp);
    }
}
