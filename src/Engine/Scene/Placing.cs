namespace TamHe.Engine.Scene;

/// <summary>The words that templates use to size and place a view. Each returns the view, with its own type.</summary>
public static class Placing
{
    extension<T>(T view) where T : View
    {
        /// <summary>Null once destroyed: for static references to objects that come and go.</summary>
        public T? IfAlive() => view.IsDestroyed ? null : view;

        public T Sized(float width, float height) => view.Wide(width).High(height);

        public T Sized(float side) => view.Sized(side, side);

        public T Wide(float width) => view.Edit(node =>
        {
            node.AutoSize &= ~Axes.X;
            node.Width = width;
        });

        public T High(float height) => view.Edit(node =>
        {
            node.AutoSize &= ~Axes.Y;
            node.Height = height;
        });

        /// <summary>Centres the view on a point measured from the parent's centre.</summary>
        public T At(float x, float y) => view.Pin(Anchor.Center, x, y);

        /// <summary>Joins a point of the view to the same point of the parent, then shifts it right and up.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => view.Edit(node =>
        {
            node.Floats = true;
            node.SetAnchors(anchor, anchor);
            node.Pivot = anchor;
            node.AnchoredPosition = new(x, y);
        });

        /// <summary>Covers the parent, less a margin.</summary>
        public T Fill(Insets margin = default) => view.Edit(node =>
        {
            node.Floats = true;
            node.AutoSize = Axes.None;
            node.SetAnchors(Vector2.Zero, Vector2.One);
            node.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
        });

        public T Fill(float left, float top, float right, float bottom) => view.Fill(new Insets(left, top, right, bottom));

        /// <summary>Spans the parent's width along its top, middle or bottom, keeping its own height.</summary>
        public T Across(Vector2 edge, float y = 0, float margin = 0) => view.Pin(edge, 0, y).Edit(node =>
        {
            node.AutoSize &= ~Axes.X;
            node.SetAnchors(new(0, edge.Y), new(1, edge.Y));
            node.SizeDelta = node.SizeDelta with { X = -2 * margin };
        });

        /// <summary>Takes the full width of the column that holds it.</summary>
        public T Stretched() => view.Edit(node => node.AutoSize |= Axes.X);

        /// <summary>Takes a share of the spare room along the row or column that holds it.</summary>
        public T Growing(float share = 1) => view.Edit(node => node.Grow = share);

        public T Pivoted(Vector2 pivot) => view.Edit(node => node.Pivot = pivot);

        public T Scaled(float scale) => view.Scaled(scale, scale);

        public T Scaled(float x, float y) => view.Edit(node => node.Scale = new(x, y));

        public T Rotated(float degrees) => view.Edit(node => node.Rotation = degrees);

        public T Faded(float opacity) => view.Edit(node => node.Opacity = opacity);

        public T Named(string name) => view.Edit(node => node.Name = name);

        public T Tagged(string tag) => view.Edit(node => node.Tag = tag);

        public T Hidden() => view.Edit(node => node.Activate(false));

        public T Clipped() => view.Edit(node => node.Clips = true);

        public T Blocking() => view.Edit(node => node.BlocksPointer = true);

        /// <inheritdoc cref="Node.Covers"/>
        public T Covering() => view.Blocking().Edit(node => node.Covers = true);

        /// <inheritdoc cref="Node.Flattens"/>
        public T Flattened() => view.Edit(node => node.Flattens = true);

        /// <summary>Puts another component on the view's node.</summary>
        public T With(Component component) => view.Edit(node => node.Attach(component));

        /// <summary>Adds children. Nulls are skipped, so a template can leave one out with a conditional.</summary>
        public T Holding(params IEnumerable<View?> children)
        {
            foreach (var child in children)
                if (child is not null) view.Node.Add(child);
            return view;
        }

        /// <summary>Sets whatever has no word of its own.</summary>
        public T Set(Action<T> change)
        {
            change(view);
            return view;
        }

        T Edit(Action<Node> change)
        {
            change(view.Node);
            return view;
        }
    }
}
