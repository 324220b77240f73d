/*
 * Fills a fixed row of items from the current level, on enabling and on each level load while
 * enabled; Refresh walks the row and each item only displays what it is told.
 */
namespace Brassline.Game;

/// <summary>The menu's row of nearby levels. An unplayed special level takes a place before its own.</summary>
public sealed class UILevelTimeline : Component
{
    public required IReadOnlyList<UILevelTimelineItem> items { get; init; }

    public void Refresh(int _ = 0)
    {
        int level = GameManager.Level, place = level % items.Count;
        // Pages start at 1, 1 + count and so on: with 5 items, level 7 gives place 2 and starts at
        // 6, and level 10 gives place 0 and also starts at 6.
        int shown = level - (place != 0 ? place : items.Count) + 1;
        bool afterSpecial = false;
        foreach (UILevelTimelineItem item in items)
        {
            bool special = !afterSpecial && GameManager.IsSpecialLevel(shown);
            // If level 8 is special and current, its special place gets the current mark, and the
            // next item shows 8 again without it.
            item.Show(shown, isCompleted: shown < level, isCurrent: shown == level && !afterSpecial, special);
            afterSpecial = special;
            if (!special) shown++;
        }
    }

    protected override void OnEnable()
    {
        GameManager.LevelLoaded += Refresh;
        // Catches up with levels loaded while the row was disabled and unsubscribed.
        Refresh();
    }

    protected override void OnDisable() => GameManager.LevelLoaded -= Refresh;
}

public sealed class UILevelTimelineItem : Component
{
    public required Label text { get; init; }
    public required SceneObject current { get; init; }
    public required SceneObject completed { get; init; }
    public required SceneObject special { get; init; }

    public void Show(int level, bool isCompleted, bool isCurrent, bool isSpecial)
    {
        (completed.Active, current.Active, special.Active) = (isCompleted, isCurrent, isSpecial);
        text.Object.Active = !isCompleted && !isSpecial;
        text.Show(level);
    }
}
