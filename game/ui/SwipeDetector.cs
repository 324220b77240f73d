/*
 * Measures the pointer's way from an anchor that is set on press and moved to the pointer after
 * each report. One long drag can therefore raise OnSwipe several times, unless only releases
 * count.
 */
namespace Brassline.Game;

public enum SwipeDirection { Up, Down, Left, Right }

/// <param name="StartPosition">Where the pointer is now.</param>
/// <param name="EndPosition">Where it came from.</param>
public readonly record struct SwipeData(Vector2 StartPosition, Vector2 EndPosition, SwipeDirection Direction);

/// <summary>Reports a swipe each time a drag has covered enough ground since the last report.</summary>
public sealed class SwipeDetector : Component
{
    /// <summary>
    /// The names mislead: fingerUpPosition is the anchor where the measured stretch began,
    /// fingerDownPosition the pointer's latest place.
    /// </summary>
    Vector2 fingerDownPosition, fingerUpPosition;

    public static event Action<SwipeData>? OnSwipe;

    public bool detectSwipeOnlyAfterRelease { get; init; }

    public float minDistanceForSwipe { get; init; } = 20;

    protected override void OnFrame()
    {
        if (Interface.TookPress) return;

        if (Pointer.Pressed) fingerUpPosition = Pointer.Position;
        if (!Pointer.Released && (detectSwipeOnlyAfterRelease || !Pointer.IsDown)) return;

        fingerDownPosition = Pointer.Position;
        Vector2 moved = fingerDownPosition - fingerUpPosition, distance = Vector2.Abs(moved);
        // One axis alone must exceed the minimum; at 20, a move of exactly 20 is still too short.
        if (distance.X <= minDistanceForSwipe && distance.Y <= minDistanceForSwipe) return;

        // The longer axis decides and a tie counts as sideways: a move of (30, -12) is Right.
        SwipeDirection direction = distance.Y > distance.X
            ? moved.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down
            : moved.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        OnSwipe?.Invoke(new SwipeData(fingerDownPosition, fingerUpPosition, direction));
        fingerUpPosition = fingerDownPosition;
    }
}
