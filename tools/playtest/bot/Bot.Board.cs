using Brassline.Game;

namespace Brassline.Playtest;

// The menu: spends every coin on pieces, and keeps the weapon's parts level, because a level costs twice the one before.
public sealed partial class Bot
{
    static SpawnManager Board => SpawnManager.Instance;

    /// <summary>Makes one move on the board, or waits for one to end, and tells whether there was anything to do.</summary>
    bool TendBoard(HashSet<string> buttons)
    {
        if (!buttons.Contains("slot0") || !UIManager.Instance.IdlePage.Active) return false;
        if (Board.IsAutoMerging || NewItemController.Instance.IsActive) return true;

        Chest[] pieces = [.. Board.Pieces.Where(piece => !piece.cantDrag).OrderBy(piece => piece.CurrentLevel)];
        int goal = GoalLevel(pieces);
        if (Array.Find(Board.SpawnArray, slot => slot.CurrentElement is MysteryBox) is { } box) Hand.Tap(Place(box));
        else if (buttons.Contains("mystery-box")) Tap("mystery-box");
        else if (UIManager.Instance.Buy.Green.Active && buttons.Contains("buy-piece")) Tap("buy-piece");
        else if (Array.Find(pieces, piece => piece.CurrentLevel >= goal && piece.FitsWeapon) is { } fitting)
            Hand.Drag(Place(fitting.CurrentSpawn), new Target("weapon", IsText: false));
        else return MergeLowestPair(pieces);
        return true;
    }

    static Target Place(SpawnController slot) => new(slot.Object.Name, IsText: false);

    /// <summary>The highest level to which the pieces and the coins can raise every part that lies below it.</summary>
    static int GoalLevel(Chest[] pieces)
    {
        WeaponController weapon = WeaponManager.Instance.GetCurrentWeapon();
        int affordable = GameManager.Coins / Math.Max(UIManager.PiecePrice, 1);
        long worth = pieces.Sum(piece => 1L << piece.CurrentLevel)
            + ((long)affordable << weapon.weaponSkillsSo.startingMergePartLevel);
        int goal = weapon.GetPartLevel(weapon.GetLowestPart()) + 1;
        while (goal < weapon.MaxLevel && Cost(goal + 1) <= worth) goal++;
        return goal;

        long Cost(int level) =>
            (long)Enumerable.Range(0, WeaponParts.Count).Count(part => weapon.GetPartLevel(part) < level) << level;
    }

    bool MergeLowestPair(Chest[] pieces)
    {
        foreach ((Chest first, Chest second) in pieces.Zip(pieces.Skip(1)))
        {
            if (!first.CurrentSpawn.CanMerge(second)) continue;

            Hand.Drag(Place(second.CurrentSpawn), Place(first.CurrentSpawn));
            return true;
        }
        return false;
    }
}
