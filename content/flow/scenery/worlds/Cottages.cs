namespace Brassline.Content;

/// <summary>The little house that several worlds furnish in their own ways.</summary>
static class Cottages
{
    /// <summary>Four wide, four deep and five high, with its gable at z = −2.</summary>
    public static void Shell(Toy toy, Paint walls, Paint roof, Paint door, Paint? windows = null)
    {
        toy.Plate(walls, default, 4, -2, 0, 2, 0, 2, 3, 0, 4.8f, -2, 3);
        toy.Mirrored(() => toy.Box(roof, V(1.25f, 3.95f, 0), V(3.8f, 0.55f, 4.8f), 0.22f, -42));
        toy.Block(door, V(0, 0, -2), 1.2f, 1.9f, 0.3f);
        toy.Block(windows ?? Palette.Sky, Up * 1.15f, 4.15f, 1.1f, 1.6f);
    }
}
