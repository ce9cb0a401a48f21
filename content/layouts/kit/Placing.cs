using System.Numerics;

namespace Trelon.Marvolt.Content.Layouts;

/// <summary>The nine points of a parent that a child can be pinned to.</summary>
internal static class Pin
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Chained after whatever is being placed, each giving it back.</summary>
internal static class Placing
{
    extension<T>(T item) where T : IPlaced
    {
        public T Sized(float width, float height)
        {
            item.Node.Box.Size = new Vector2(width, height);
            return item;
        }

        /// <summary>For a child of a column, which gives it its width.</summary>
        public T High(float height) => item.Sized(item.Node.Box.Size.X, height);

        /// <summary>
        /// Pins the item, once sized, this far inside the parent's edges; from the middle, x is right and y is up.
        /// Its pivot stays in its middle, except along a side whose length comes from its content.
        /// </summary>
        public T At(Vector2 pin, float x = 0, float y = 0)
        {
            var box = item.Node.Box;
            box.AnchorMin = box.AnchorMax = pin;
            box.Pivot = new Vector2(box.Size.X == 0 ? pin.X : 0.5f, box.Size.Y == 0 ? pin.Y : 0.5f);
            box.Position = new Vector2(pin.X == 1 ? -x : x, pin.Y == 1 ? -y : y) + (box.Pivot - pin) * box.Size;
            box.Floats = true;
            return item;
        }

        public T Fill(float left = 0, float right = 0, float top = 0, float bottom = 0)
        {
            var box = item.Node.Box;
            (box.AnchorMin, box.AnchorMax) = (Vector2.Zero, Vector2.One);
            box.Size = new Vector2(-left - right, -top - bottom);
            box.Position = new Vector2(left - right, bottom - top) / 2;
            box.Floats = true;
            return item;
        }

        public T Inset(float margin) => item.Fill(margin, margin, margin, margin);

        /// <summary>Takes a share of what is left over in a row or a column.</summary>
        public T Grow(float share = 1)
        {
            item.Node.Box.Grow = share;
            return item;
        }

        public T Named(string name)
        {
            item.Node.Name = name;
            return item;
        }

        public T Hidden()
        {
            item.Node.Enabled = false;
            return item;
        }

        public T With(Component component)
        {
            item.Node.Add(component);
            return item;
        }

        /// <summary>Adds children, back to front.</summary>
        public T Holding(params IEnumerable<IPlaced> children)
        {
            foreach (var child in children) child.Node.SetParent(item.Node);
            return item;
        }

        /// <summary>Adds a child that is drawn under the others.</summary>
        public T Behind(IPlaced ground)
        {
            item.Holding(ground);
            ground.Node.SiblingIndex = 0;
            return item;
        }

        public T Looping(Clip clip) => item.With(new ClipLoop(clip));

        /// <summary>Lines the children up downwards, each as wide as the item, which becomes as tall as they need.</summary>
        public T AsColumn(float gap, Padding padding = default, Align align = Align.Stretch) =>
            item.With(new LayoutGroup(Axis.Vertical) { Spacing = gap, Padding = padding, Align = align, FitsContent = true });

        public T AsRow(float gap, Padding padding = default, Align justify = Align.Centre) =>
            item.With(new LayoutGroup(Axis.Horizontal) { Spacing = gap, Padding = padding, Justify = justify });
    }

    extension<T>(T component) where T : Component
    {
        public Widget<T> Animated(Clip clip) => new() { Component = component, Clip = clip };
    }

    extension(IPlaced item)
    {
        /// <summary>A part that is shown and hidden as a whole, whatever it is made of.</summary>
        public Widget<Component> AsPart(Clip clip) =>
            new() { Component = item as Component ?? item.Node.Add(new Group()), Clip = clip };
    }
}
