namespace Brassline.Game;

// The Easter egg that the block run may hide while the egg hunt runs.
public sealed partial class FinalManager
{
    const int EggBlocks = 3;
    const float EggHeight = 3.5f;

    EggCollectable? egg;

    /// <summary>The egg that the hunt hides; without one no egg is hidden.</summary>
    public Template? easterEggTemplate { get; init; }

    public bool HasEasterEgg => egg is not null && egg.Object.Exists();

    /// <summary>
    /// One stone of the row that the chest-room key would take gets an egg, at most one a level. A level that shows the
    /// key has it on that row, and then hides no egg.
    /// </summary>
    public void ShowEasterEgg()
    {
        ClearEasterEgg();
        if (easterEggTemplate is not { } eggTemplate || !EasterManager.HasEasterEgg || LevelShowsKey()) return;
        if (Rows.ElementAtOrDefault(ChooseKeyRow()) is not { IsGiftBox: false, IsSafeBox: false } row) return;

        TasController[] blocks = [.. row.Object.AllBelow<TasController>().Take(EggBlocks)];
        if (blocks.Length == 0) return;

        TasController block = blocks[Chance.Range(0, blocks.Length)];
        egg = GetNewEasterEgg(eggTemplate, block);
    }

    public void ClearEasterEgg()
    {
        if (egg is not null && egg.Object.Exists()) egg.Object.Inactive().Destroy();
        egg = null;
    }

    static EggCollectable GetNewEasterEgg(Template eggTemplate, TasController block)
    {
        EggCollectable made = eggTemplate().Spawn(block.Object).Get<EggCollectable>();
        made.Object.LocalPosition = Vector3.Up * EggHeight;
        made.PlaceOn(block);
        return made;
    }
}
