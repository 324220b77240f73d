namespace Brassline.Game;

/// <summary>
/// The end-of-level charm gauge: each finished level fills a share of it, and a full gauge unlocks the next charm and
/// offers it.
/// </summary>
public sealed class CharmProgress : Component
{
    const int LastGaugeLevel = 18;
    const float FillSeconds = 1;

    /// <summary>The charm to come, in shadow.</summary>
    public required Image darkImage { get; init; }

    /// <summary>The same charm in colour, filled from the bottom as the gauge fills.</summary>
    public required Image fillImage { get; init; }

    public required Image barFill { get; init; }
    public required Label fillText { get; init; }

    /// <summary>The charm pictures by project index: in shadow, and in colour.</summary>
    public required IReadOnlyList<(Sprite Dark, Sprite Normal)> Pictures { get; init; }

    public bool IsDone { get; private set; }
    public bool IsFull { get; private set; }

    /// <summary>The gauge after a finished level: a share of 100 / steps more, rounded up, within 0..100.</summary>
    public static int Target(int count, int steps, bool alwaysFull = false)
    {
        if (alwaysFull) return 100;

        // Steps below one would fill nothing, or lower the gauge: it holds still.
        if (steps < 1) return count;

        return (int)Math.Clamp(MathF.Ceiling(100f / steps + count), 0, 100);
    }

    public IEnumerator<Wait> Animate()
    {
        IsDone = false;
        CharmManager charms = CharmManager.Instance;
        int count = CharmManager.CurrentProgress;
        int level = Math.Min(CharmManager.CurrentProgressLevel, LastGaugeLevel);
        int charm = charms.GetCharmIndex(level);
        (darkImage.Sprite, fillImage.Sprite) = Pictures[charm];
        Show(count);
        yield return Wait.Frame;

        int target = Target(count, charms.GetStepsToUnlock(level), UIManager.Instance.alwaysShowNewSkinUi);
        yield return this.Animate(count, target, FillSeconds, value => Show((int)value), Ease.Linear);

        IsFull = target == 100;
        if (!IsFull) CharmManager.CurrentProgress = target;
        else
        {
            CharmManager.CurrentProgress = 0;
            CharmManager.CurrentProgressLevel = level + 1;
            charms.UnlockCharm(charm);
            UIManager.Instance.isNewCharmUnlocked = true;
            yield return Wait.For(UIManager.Instance.OpenWeaponProgress());
        }
        IsDone = true;
    }

    void Show(int count)
    {
        fillText.Show(count, suffix: "%");
        fillImage.Fill = barFill.Fill = count / 100f;
    }
}
