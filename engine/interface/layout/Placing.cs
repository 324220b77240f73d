namespace Brassline.Engine;

/// <summary>The chainable calls that place a rectangle. <c>At(x, y)</c> alone measures from the middle of the parent.</summary>
public static class Placing
{
    extension(SceneObject target)
    {
        public Rect Rect => target.Get<Rect>();

        /// <summary>Puts it at an offset (y up) from a point of the parent: <c>Pin(Anchor.TopRight, -160, -100)</c>.</summary>
        public SceneObject Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            target.Rect.AnchorMin = target.Rect.AnchorMax = anchor;
            return target.At(x, y);
        }

        public SceneObject Sized(float width, float height)
        {
            target.Rect.Size = new Vector2(width, height);
            return target;
        }

        public SceneObject Pivoted(Vector2 pivot)
        {
            target.Rect.Pivot = pivot;
            return target;
        }

        /// <summary>Fills the parent, less a margin.</summary>
        public SceneObject Stretched(Edges margin = default)
        {
            Rect rect = target.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Size) = (Anchor.BottomLeft, Anchor.TopRight, -margin.Total);
            return target.At(new Vector3(margin.BottomLeft - margin.Total * rect.Pivot, 0));
        }

        /// <summary>Calls back when the pointer goes down on its button.</summary>
        public SceneObject OnPress(Action action)
        {
            target.Get<Button>().Pressed += action;
            return target;
        }

        /// <summary>Calls back when its button is clicked.</summary>
        public SceneObject OnClick(Action action)
        {
            target.Get<Button>().Clicked += action;
            return target;
        }
    }
}
