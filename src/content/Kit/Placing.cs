namespace Wobby.Content;

/// <summary>Places and dresses a control where it is declared. Each call hands the control back.</summary>
public static class Placing
{
    extension<T>(T part)
        where T : ScenePart
    {
        /// <summary>Puts its middle so far from the parent's middle.</summary>
        public T At(float x, float y) => part.At(Anchor.Center, x, y);

        /// <summary>Puts its own anchor point so far from the same point of the parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var size = ObjectOf(part).Rect!.Size;
            return part.In(LayoutRect.At(anchor, x, y, size.X, size.Y));
        }

        public T Sized(float width, float height)
        {
            ObjectOf(part).Rect!.Size = new(width, height);
            return part;
        }

        public T Wide(float width) => part.Sized(width, ObjectOf(part).Rect!.Size.Y);

        public T High(float height) => part.Sized(ObjectOf(part).Rect!.Size.X, height);

        public T Filling(float margin = 0) => part.In(LayoutRect.Fill(margin));

        public T Filling(float left, float bottom, float right, float top) =>
            part.In(LayoutRect.Fill(left, bottom, right, top));

        public T In(LayoutRect place)
        {
            var rect = ObjectOf(part).Rect!;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (place.AnchorMin, place.AnchorMax, place.Pivot);
            (rect.AnchoredPosition, rect.SizeDelta) = (place.AnchoredPosition, place.SizeDelta);
            return part;
        }

        /// <param name="degrees">Anticlockwise.</param>
        public T Turned(float degrees)
        {
            ObjectOf(part).Rotate(0, 0, degrees);
            return part;
        }

        public T Mirrored()
        {
            ObjectOf(part).LocalScale *= new Vector3(-1, 1, 1);
            return part;
        }

        /// <summary>Keeps its own place in a row or a column, which makes no room for it.</summary>
        public T Unstacked()
        {
            ObjectOf(part).Rect!.IgnoresStack = true;
            return part;
        }

        public T Named(string name)
        {
            ObjectOf(part).Name = name;
            return part;
        }

        public T Hidden()
        {
            ObjectOf(part).Active = false;
            return part;
        }

        /// <summary>Adds components and children to its object.</summary>
        public T Holding(params ReadOnlySpan<ScenePart> parts)
        {
            ObjectOf(part).With(parts);
            return part;
        }

        /// <summary>Gives its object a fade group, and hands that back in its place.</summary>
        public FadeGroup Fading(float alpha = 1) => ObjectOf(part).Add(new FadeGroup { Alpha = alpha });
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Colours it so that it can be told from the other, whatever colour that is given.</summary>
    public static T Against<T>(this T graphic, Graphic other)
        where T : Graphic => graphic.Holding(new Contrast { against = other });

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Align = anchor;
        return label;
    }

    static SceneObject ObjectOf(ScenePart part) => part as SceneObject ?? ((Component)part).SceneObject;
}
