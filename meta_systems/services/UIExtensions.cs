namespace RiviDezuz.Internal.MetaSystems;

/// <summary>Small moves of the interface that several screens share.</summary>
public static class UIExtensions
{
    /// <summary>Scrolls at once so that the target stands in the middle of the view, as far as the content allows.</summary>
    public static void ScrollToCenter(ScrollView scrollRect, SceneObject target)
    {
        float range = scrollRect.Range;
        if (range <= 0) return;

        scrollRect.Offset = (1 - GetVerticalNormalizedScrollToCenterPosition(scrollRect, target)) * range;
    }

    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public static float GetVerticalNormalizedScrollToCenterPosition(ScrollView scrollRect, SceneObject target)
    {
        Rect.Arrange(scrollRect.Object);
        float range = scrollRect.Range, current = range > 0 ? 1 - scrollRect.Offset / range : 1;
        Rect viewport = scrollRect.Object.Rect;
        float distance = viewport.Local.Centre.Y - scrollRect.Object.ToLocal(target.Position).Y;
        return Numbers.Clamp01(current - NormalizeScrollDistance(scrollRect, 1, distance));
    }

    /// <summary>A distance as a share of how far the content can move along the axis: 0 across, 1 down.</summary>
    public static float NormalizeScrollDistance(ScrollView scrollRect, int axis, float distance)
    {
        Vector2 excess = scrollRect.Content.Local.Size - scrollRect.Object.Rect.Local.Size;
        float room = axis == 0 ? excess.X : excess.Y;
        return room > 0 ? distance / room : 0;
    }
}
