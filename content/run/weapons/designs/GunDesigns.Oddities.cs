/*
 * Describes five weapons shaped like creatures, plants and household things. As each property is
 * read it fills in a GunDesign, and the Body lambda it stores draws the hull later, on the Smith
 * it receives. The hulls are stacks of simple solids: a part shows on the flanks when it is
 * thicker than the one beneath it, so the thickness numbers matter as much as the outlines.
 * Helpers that mirror or repeat a shape let a limb, wing or petal be written once.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Smith;

namespace Brassline.Content;

// Weapons six to ten: things from the pond, the hedge and the kitchen.
static partial class GunDesigns
{
    /// <summary>A shark, with the barrel between its teeth.</summary>
    static GunDesign Snapper => new()
    {
        Livery = Livery.Of(0x2E9BE8, Paper, Coral),
        Ornament = Ornament.Fin,
        Tail = -3.6f,
        Barrel = new(Barrels.Harpoon, 1.65f),
        Magazine = new(Magazines.Tank, 0.5f, -0.85f),
        Scope = new(Scopes.Periscope, 0.55f, 0.88f),
        Handle = new(Handles.Crook, -1.2f, -0.65f),
        Body = s =>
        {
            s.Plate(s.Main, 0.4f, 0.16f, -2.3f, 0.25f, -3.7f, 1.5f, -3.15f, 0.05f, -3.55f, -1.05f, -2.3f, -0.15f);
            s.Plate(s.Main, 0.36f, 0.18f, -0.3f, 0.7f, -1, 1.7f, -1.65f, 1.85f, -1.45f, 0.5f);
            // The belly is 1.15 thick and the hide below it in this list is 1.4, so the hide
            // overlaps it like an upper jaw.
            s.Plate(s.Second, 1.15f, 0.5f, -2.5f, 0, -0.8f, -0.95f, 1.2f, -1, 2.15f, -0.65f, 0.9f, -0.2f);
            // The mouth is only 0.9 thick, less than either jaw, so the red sits back between
            // them.
            s.Plate(0xB02A4A, 0.9f, 0.1f, 0.3f, 0, 1.7f, -0.6f, 1.8f, 0.6f);
            s.Plate(s.Main, 1.4f, 0.55f, -2.9f, 0.1f, -0.9f, -0.5f, 0.5f, -0.3f, 1.3f, 0.36f, 2.5f, 0.55f, 1, 1.05f, -1, 0.9f);
            // As t goes from 0 to 1 the teeth move forward along both jaws. The upper row climbs
            // from 0.2 to 0.48 and the lower one drops from -0.36 to -0.58, so the gap widens from
            // 0.56 to 1.06 with the open mouth. Reshaping a jaw means changing these slopes too.
            s.Flanks(0.5f, () => s.Inlay(() => Row(3, 0, 1, t =>
            {
                s.At(1.05f + 0.75f * t, 0.2f + 0.28f * t, () => s.Plate(White, 0.16f, 0.02f, -0.17f, 0, 0, -0.36f, 0.17f, 0.08f));
                s.At(1 + 0.7f * t, -0.36f - 0.22f * t, () =>
                    s.Plate(White, 0.14f, 0.02f, -0.15f, 0.04f, 0.04f, 0.28f, 0.15f, -0.08f));
            })));
            // The spread of 1.46 brings the eyes just outside the 1.4 hide.
            s.Eye(0.62f, 0.5f, 0.27f, 1.46f);
            s.Stripe(Ink, 0.66f, 0.74f, 0.66f, 0.12f, 1.5f, -20);
            s.Vents(s.Main.Darker(0.7f), -0.75f, 0.22f, 3, 0.55f, 1.4f);
        },
    };

    /// <summary>A crossbow that is still growing.</summary>
    static GunDesign Bramble => new()
    {
        Livery = Livery.Of(0xB86A35, Green, 0xA6E22E, 0xFF9EC4, 0x6B3A22),
        Ornament = Ornament.Leaf,
        Tail = -3.5f,
        Barrel = new(Barrels.Harpoon, 1.9f),
        Magazine = new(Magazines.Quiver, -0.15f, -0.4f),
        Scope = new(Scopes.Crosshair, -1.2f, 0.42f),
        Handle = new(Handles.Wrapped, -1.6f, -0.45f),
        Body = s =>
        {
            s.Plate(s.Main, 0.9f, 0.3f, -3.5f, 0.7f, -2.4f, 0.3f, -1, 0.5f, 2, 0.36f, 2, -0.36f, -2.2f, -0.55f, -3.3f, -1.1f,
                -3.1f, -0.2f);
            // Only the upper limb is written out; the lower one is its mirror image.
            s.AboveAndBelow(() =>
            {
                s.Plate(s.Second, 0.55f, 0.3f, 1.85f, 0, 1.7f, 1.1f, 0.95f, 1.95f, 1.15f, 2.45f, 0.5f, 2, 1.2f, 1, 1.25f, 0);
                // Half of the bowstring. It ends at (-0.3, 0.3), inside the stock, which is about
                // 0.47 high there, so the gap between the two mirrored halves is hidden.
                s.Pipe(Paper, 0.05f, 0.75f, 2, -0.3f, 0.3f);
                s.Ball(Coral, 1.1f, 2.35f, 0.2f);
                Ornament.Leaf.Draw(s, s.Trim, 1.5f, 1.1f, 0.8f, -60);
            });
            s.Block(s.Dark, 1.55f, 0, 0.7f, 1.05f, 1.1f, bevel: 0.2f);
            // The bindings are 1.02 thick against 0.9 for the stock, so they wrap around its
            // sides.
            Row(3, -0.1f, 0.8f, x => s.Block(s.Second, x, 0, 0.18f, 1.02f, 1.02f, -22));
            Ornament.Leaf.Draw(s, s.Second, -2.8f, 0.35f, 0.9f, 10);
            // Five teeth serve as the petals of a flower, and the slightly thicker gold spot is
            // its centre.
            s.Cog(Pink, -1.1f, 0, 0.42f, 1.05f, 5);
            s.Spot(Gold, -1.1f, 0, 0.16f, 1.08f);
        },
    };

    /// <summary>A ray gun from a picture book, with its lightning in a glass.</summary>
    static GunDesign Voltkin => new()
    {
        Livery = Livery.Of(Violet, Teal, Gold),
        Ornament = Ornament.Bolt,
        Tail = -3.3f,
        Barrel = new(Barrels.Coil, 1.7f),
        Magazine = new(Magazines.Cells, 0.6f, -0.72f),
        Scope = new(Scopes.Dish, -0.85f, 1.02f),
        Handle = new(Handles.Sprung, -1.2f, -0.9f),
        Body = s =>
        {
            s.AboveAndBelow(() => s.Plate(s.Second, 0.3f, 0.12f, -1.6f, 0.7f, -3.3f, 1.65f, -2.9f, 0.65f, -2.3f, 0.2f));
            // The rear shell ends at 0 and the glowing tube starts at -0.2, so the joint is
            // covered. The front cap does the same at the other end, starting at 1.2 where the
            // tube ends at 1.4.
            s.Turned(s.Main, 0.7f, -3, 0, -2, 1.05f, -0.6f, 1.15f, 0, 0.8f);
            s.Ball(s.Glow, -3, 0, 0.26f);
            s.Tube(s.Glow, -0.2f, 1.4f, 0.6f);
            // The rods are 0.09 in radius and sit 0.68 from the axis, so their inner sides just
            // touch the 0.6 glass. Change one radius and the others must follow.
            s.AroundBore(4, () => s.Tube(s.Dark, -0.1f, 1.4f, 0.09f, 0.68f));
            s.Collar(s.Trim, -0.1f, 0.92f, 0.28f);
            s.Turned(s.Main, 0.15f, 1.2f, 0.85f, 1.5f, 0.8f, 1.8f, 0.4f);
            // The glass is 1.2 across, so a bolt 1.26 thick stands out by 0.03 on each side.
            s.Inlay(() => s.Plate(White.Glow, 1.26f, 0.02f, 0.1f, -0.15f, 0.6f, 0.28f, 0.66f, 0.02f, 1.15f, 0.18f, 0.56f, -0.3f,
                0.5f, -0.04f));
            s.Wheel(s.Dark, -1.25f, 0, 0.62f, 2.26f);
            // Thicker than the 2.26 disc beneath it, so the gold bolt shows on both flanks.
            s.Inlay(() => s.At(-1.2f, -0.45f, () => s.Plate(Gold.Glow, 2.34f, 0.02f, -0.15f, 0, 0.26f, 0.55f, 0, 0.52f, 0.1f,
                0.92f, -0.34f, 0.36f, -0.08f, 0.38f)));
        },
    };

    /// <summary>A teapot, always on the boil.</summary>
    static GunDesign Scalder => new()
    {
        Livery = Livery.Of(Paper, 0x2F7BE8, Gold, 0xFFB070),
        Ornament = Ornament.Petal,
        Tail = -3.3f,
        Barrel = new(Barrels.Rose, 1.45f),
        Magazine = new(Magazines.Orb, 0.55f, -1.05f),
        Scope = new(Scopes.Lamp, -0.45f, 1.32f),
        Handle = new(Handles.Beaded, -1.25f, -1.05f),
        Body = s =>
        {
            // Both ends of the handle, at -1.6 and -1.7, lie inside the pot, whose back is at
            // -2.07.
            s.Pipe(s.Second, 0.22f, -1.6f, 0.6f, -2.6f, 1.3f, -3.3f, 0.5f, -2.8f, -0.6f, -1.7f, -0.6f);
            s.Turned(s.Main, 0.3f, 0.5f, 0.75f, 1.15f, 0.52f, 1.5f, 0.48f);
            s.Egg(s.Main, -0.45f, 0, 1.62f, 1.2f, 1.15f);
            // Turned by 90 degrees, positions along the shape become heights: 0.9 to 1.4 is the
            // lid, and the negative ones, -1.22 to -0.85, are the foot.
            s.At(-0.45f, 0, () =>
            {
                s.Turned(s.Second, 0.2f, 0.9f, 1.02f, 1.12f, 1, 1.4f, 0.35f);
                s.Hoop(s.Trim, 0.95f, 1.02f, 0.1f);
                s.Turned(s.Second, 0.08f, -1.22f, 1.05f, -1.05f, 1.05f, -0.85f, 0.9f);
            }, 90);
            s.Collar(s.Second, 1.35f, 0.58f, 0.22f);
            // Six petals 60 degrees apart. The range stops at 300 because 360 would land on the
            // first petal.
            s.Inlay(() => Row(6, 0, 300, angle =>
                s.At(-0.45f, 0, () => s.Flanks(1.04f, () => s.Egg(s.Second, 0.4f, 0, 0.27f, 0.17f, 0.12f)), angle)));
            s.Wheel(s.Trim, -0.45f, 0, 0.19f, 2.44f);
        },
    };

    /// <summary>
    /// A striped insect, built from a drooping abdomen, a thorax, a ruff and a head in that order
    /// from back to front.
    /// </summary>
    static GunDesign Bumble => new()
    {
        Livery = Livery.Of(Gold, Orange, Paper, 0xFFF3B0, 0x39345F),
        Ornament = Ornament.Petal,
        Tail = -3.7f,
        Barrel = new(Barrels.Sting, 1.8f),
        Magazine = new(Magazines.Hive, 0.6f, -0.75f),
        Scope = new(Scopes.Stalks, 1.05f, 0.78f),
        Handle = new(Handles.Beaded, -1, -0.7f),
        Body = s =>
        {
            // The turn of 8 degrees about the waist lowers the rear: a point 2.4 behind it drops
            // by about 0.33. The stripes and sting are inside the same turn so that they stay on
            // the abdomen.
            s.At(-0.9f, 0, () =>
            {
                s.Turned(s.Main, 0.5f, -2.4f, 0, -2.05f, 0.8f, -1.2f, 1.1f, -0.3f, 0.9f, 0.2f, 0.3f);
                // The stripes copy the abdomen's outline with a little to spare; at -1.58 the
                // abdomen is about 0.97 in radius and the stripe 1.01. A new outline needs new
                // stripe radii.
                s.Turned(s.Dark, 0.04f, -1.92f, 0.84f, -1.58f, 1.01f);
                s.Turned(s.Dark, 0.04f, -1.1f, 1.08f, -0.72f, 1.03f);
                s.Turned(s.Dark, 0.04f, -2.95f, 0, -2.25f, 0.3f);
            }, 8);
            s.Ball(s.Dark, -0.25f, 0, 0.85f);
            // One ball, 0.62 off the axis, is repeated eight times around the bore to make the
            // ruff.
            s.AroundBore(8, () => s.Ball(s.Trim, 0.35f, 0.62f, 0.32f));
            s.Egg(s.Main, 1.1f, 0, 0.85f, 0.88f, 0.8f);
            s.Eye(1.2f, 0.15f, 0.38f, 1.6f);
            s.Flanks(0.25f, () =>
            {
                // Centred 1 from the pivot and 1.05 in half-length, the wing starts at its root
                // and swings about it. The angles 112 and 147 lean the two wings back from the
                // vertical.
                s.At(-0.3f, 0.6f, () => s.Egg(((Paint)0xC8F4FF).Gloss, 1, 0, 1.05f, 0.48f, 0.08f), 112);
                s.At(-0.4f, 0.6f, () => s.Egg(((Paint)0x8FDFFF).Gloss, 1.05f, 0, 1, 0.38f, 0.08f), 147);
            }, 16);
        },
    };
}
