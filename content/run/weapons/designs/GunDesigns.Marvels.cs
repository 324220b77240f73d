/*
 * Describes five weapons, each as a set of fittings plus a routine that draws its hull. Every
 * property here builds a new GunDesign when read, naming a livery, an ornament and the style and
 * position of each fitting. The Body lambda draws nothing until it is handed a Smith, and it takes
 * colours such as s.Main from that Smith. Hull and fittings are placed by separate numbers in the
 * same drawing, so a change to a hull outline usually means checking the fitting positions and
 * Tail too.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Smith;

namespace Brassline.Content;

// Weapons eleven to fifteen: the heavy pieces.
static partial class GunDesigns
{
    /// <summary>A ship's cannon on its carriage, with the fuse lit.</summary>
    static GunDesign Broadside => new()
    {
        Livery = Livery.Of(0x5A68B0, Coral, Brass, 0xFFC04D, 0x323A70),
        Ornament = Ornament.Pennant,
        Tail = -3.4f,
        Barrel = new(Barrels.Cannon, 1.6f),
        Magazine = new(Magazines.Cluster, 0.85f, -0.75f),
        Scope = new(Scopes.Spyglass, 0.1f, 0.9f),
        Handle = new(Handles.Guarded, -2.15f, -0.95f),
        Body = s =>
        {
            // After the paint and one setting come pairs of position and radius. Radius 0 at -2.9
            // closes the breech, and the front ends at 1.65, just past the 1.6 given to the
            // barrel.
            s.Turned(s.Main, 0.55f, -2.9f, 0, -2.6f, 1.1f, -1.4f, 1.08f, 1.65f, 0.8f);
            // The knob reaches back to -3.05 - 0.36 = -3.41, which is what Tail (-3.4) follows.
            s.Ball(s.Trim, -3.05f, 0, 0.36f);
            s.Collar(s.Trim, -1.75f, 1.15f, 0.24f);
            s.Collar(s.Trim, 1.35f, 0.92f, 0.24f);
            // The fuse ends at (-2.7, 1.7), almost at the centre of the two stars below, so all
            // three must move together.
            s.Pipe(Paper, 0.08f, -2.15f, 0.9f, -2.1f, 1.55f, -2.7f, 1.7f);
            s.Star(Orange.Glow, -2.8f, 1.72f, 0.42f, 0.14f, 7);
            // Smaller than the orange star but thicker, 0.2 against 0.14, so the gold shows on
            // both faces.
            s.Inlay(() => s.Star(Gold.Glow, -2.8f, 1.72f, 0.24f, 0.2f, 7));
            s.Plate(Wood, 1.5f, 0.2f, -2.7f, -0.6f, 0.7f, -0.3f, 0.5f, -1.05f, -2.7f, -1.1f);
            // The carriage is 1.5 thick, 0.75 to a side, so wheels set 1.08 out stand clear of it.
            // The inner At lets the wheel be written around its own hub at 0, 0.
            s.Flanks(1.08f, () => s.At(-0.55f, -0.55f, () =>
            {
                s.Loop(s.Second, 0, 0, 0.92f, 0.18f);
                // Each beam runs right through the hub, so four of them, 45 degrees apart, make
                // eight spokes. A beam at 180 would only cover the one at 0.
                Row(4, 0, 135, angle => s.Block(PaleWood, 0, 0, 1.8f, 0.17f, 0.17f, angle, 0.05f));
                s.Wheel(s.Trim, 0, 0, 0.3f, 0.42f);
            }));
        },
    };

    /// <summary>A piggy bank, with a coin on its way in.</summary>
    static GunDesign Sixpence => new()
    {
        Livery = Livery.Of(0xFF9BBE, 0x19B36B, Gold, 0xB5FFC9),
        Ornament = Ornament.Spade,
        Tail = -3.3f,
        Barrel = new(Barrels.Vented, 1.75f),
        Magazine = new(Magazines.Drum, 0.75f, -0.95f),
        Scope = new(Scopes.Jewel, 0.45f, 1.05f),
        Handle = new(Handles.Crook, -1.35f, -1.05f),
        Body = s =>
        {
            // Derived from the main paint, so snout, ears, legs and tail follow a change of
            // livery.
            Paint blush = s.Main.Darker(0.35f);
            s.Pipe(blush, 0.13f, -2.1f, 0.1f, -3.1f, 0.1f, -3.1f, 0.95f, -2.5f, 0.85f, -2.75f, -0.3f, -3.35f, -0.35f);
            // The other parts are fitted to this egg, which spans -2.35 to 1.45 in x and 1.25 up
            // and down. The tail and snout start inside it, which hides their joints.
            s.Egg(s.Main, -0.45f, 0, 1.9f, 1.25f, 1.1f);
            s.Turned(blush, 0.16f, 1, 0.66f, 1.5f, 0.56f, 1.78f, 0.64f);
            s.Block(s.Dark, -1.15f, 1.1f, 1.2f, 0.2f, 0.5f, 12);
            // The coin's lower edge is at 1.6 - 0.66 = 0.94, while the back is about 1.13 high
            // there, so the coin looks half swallowed by the slot.
            s.Wheel(s.Trim, -1.25f, 1.6f, 0.66f, 0.26f);
            s.Spot(s.Trim.Darker(0.4f), -1.25f, 1.6f, 0.49f, 0.26f);
            s.Inlay(() => s.Star(s.Trim, -1.25f, 1.6f, 0.4f, 0.42f));
            s.Flanks(0.72f, () => s.Plate(blush, 0.26f, 0.18f, 0.3f, 0.5f, -0.1f, 1.45f, -0.55f, 0.45f), 20);
            s.Flanks(0.72f, () => s.Block(blush, -2, -0.8f, 0.5f, 0.8f, 0.45f, -35, 0.2f));
            // At this point the egg is about 1.8 thick, so a spread of 1.9 brings the eyes just
            // out of the skin.
            s.Eye(0.55f, 0.28f, 0.27f, 1.9f);
            s.Spot(Coral, 0.35f, -0.3f, 0.2f, 1.94f);
            // The angles 45, 135, 225 and 315 turn one leaf, set 0.27 from the pivot, into a
            // four-leaved clover on each flank.
            s.Inlay(() => Row(4, 45, 315, angle =>
                s.At(-1, -0.05f, () => s.Flanks(0.98f, () => s.Egg(s.Second, 0.27f, 0, 0.25f, 0.22f, 0.16f)), angle)));
        },
    };

    /// <summary>Hewn from a glacier.</summary>
    static GunDesign Frostfang => new()
    {
        Livery = Livery.Of(0x5FD0FF, 0xE6FAFF, 0xB9A8FF, dark: 0x34489E),
        Ornament = Ornament.Shard,
        Tail = -3.6f,
        Barrel = new(Barrels.Crystal, 1.75f),
        Magazine = new(Magazines.Icicles, 0.65f, -0.65f),
        Scope = new(Scopes.Jewel, 0.55f, 0.7f),
        Handle = new(Handles.Frame, -1.05f, -0.7f),
        Body = s =>
        {
            // The third number after the paint is the direction in degrees: 178 points almost
            // straight back, 108 nearly up and 204 back and down. All five roots lie within the
            // plates drawn next, which cover them.
            s.Crystal(s.Main, -1.1f, 0, 178, 2.6f, 0.6f);
            s.Crystal(s.Second, -1.1f, 0.1f, 150, 2.5f, 0.46f);
            s.Crystal(s.Trim, -1.2f, -0.1f, 204, 2.1f, 0.4f);
            s.Crystal(s.Main, -0.9f, 0.3f, 124, 1.9f, 0.4f);
            s.Crystal(s.Trim, -0.5f, 0.3f, 108, 1.2f, 0.27f);
            s.Plate(s.Dark, 1, 0.1f, -1.8f, 0, -1.3f, -0.8f, 1.1f, -0.75f, 1.85f, -0.4f, 1.85f, 0.4f, 1.1f, 0.75f, -1.3f, 0.8f);
            // Smaller in outline than the dark plate but thicker, 1.3 against 1, so the dark one
            // is left showing as a rim.
            s.Plate(s.Main, 1.3f, 0.08f, -1.45f, 0, -1.05f, -0.56f, 0.9f, -0.52f, 1.55f, 0, 0.9f, 0.52f, -1.05f, 0.56f);
            // The lower edge swings between 0.3 and 0.6 to look like hanging ice.
            s.Plate(s.Second, 1.45f, 0.16f, -1.35f, 0.88f, -1.3f, 0.3f, -0.9f, 0.55f, -0.6f, 0.3f, -0.3f, 0.6f, 1.25f, 0.5f,
                1.2f, 0.8f);
            // Three bars crossing at one centre, at 30, 90 and 150 degrees, give the six arms of a
            // snowflake. At 1.32 thick they just clear the 1.3 plate.
            Row(3, 30, 150, angle => s.Stripe(White.Glow, 0.2f, -0.04f, 0.86f, 0.11f, 1.32f, angle));
            s.Spot(s.Glow, 0.2f, -0.04f, 0.16f, 1.4f);
        },
    };

    /// <summary>A tank engine.</summary>
    static GunDesign Chuffer => new()
    {
        Livery = Livery.Of(0x22B573, Coral, Brass, 0xFFE98A),
        Ornament = Ornament.Funnel,
        Tail = -3.4f,
        Barrel = new(Barrels.Stacked, 1.95f),
        Magazine = new(Magazines.Clockwork, 0.8f, -1),
        Scope = new(Scopes.Lamp, -0.55f, 0.8f),
        Handle = new(Handles.Pistol, -2.4f, -0.95f),
        Body = s =>
        {
            s.Tube(s.Main, -1.7f, 1.3f, 0.84f);
            s.Turned(s.Dark, 0.25f, 0.8f, 0.9f, 1.8f, 0.9f, 2, 0.5f);
            Row(2, -1.1f, 0.7f, x => s.Collar(s.Trim, x, 0.9f, 0.16f));
            // Turned shapes run along x, so the quarter turn stands the chimney up and its
            // positions become heights: the top is at 0.7 + 1.2 = 1.9. The foot starts inside the
            // boiler.
            s.At(1.3f, 0.7f, () =>
            {
                s.Turned(s.Dark, 0.08f, 0, 0.3f, 0.45f, 0.28f, 1, 0.58f, 1.2f, 0.46f);
                s.Hoop(s.Trim, 1, 0.55f, 0.09f);
            }, 90);
            s.Block(s.Second, -2.4f, 0.3f, 1.6f, 2.1f, 1.75f, bevel: 0.16f);
            s.Block(s.Dark, -2.4f, 1.42f, 2.05f, 0.32f, 2, bevel: 0.16f);
            // Thicker than the 1.75 cab, so one block makes a lit window on both sides.
            s.Inlay(() => s.Block(s.Glow, -2.4f, 0.7f, 0.95f, 0.7f, 1.82f));
            s.Stripe(s.Dark, -2.4f, 0.7f, 0.1f, 0.74f, 1.82f);
            s.Block(s.Dark, -0.7f, -0.85f, 5.1f, 0.3f, 1.6f);
            // Each wheel is 0.24 thick, so its inner face is at 0.92 - 0.12 = 0.8, flush with the
            // side of the 1.6 frame above.
            s.Flanks(0.92f, () =>
            {
                // The hubs are 1.1 apart and the wheels 1.06 across, which leaves a gap of 0.04. A
                // larger radius needs wider spacing.
                Row(2, -1.25f, -0.15f, x =>
                {
                    s.Wheel(s.Second, x, -0.85f, 0.53f, 0.24f);
                    s.Inlay(() => s.Star(Paper, x, -0.85f, 0.4f, 0.3f, 6));
                });
                // The rod covers both hubs in length, from -1.375 to 0.075, and is thicker than
                // the stars, so it passes in front of them.
                s.Block(Steel, -0.65f, -1, 1.45f, 0.16f, 0.5f);
            });
        },
    };

    /// <summary>A sweet machine with a candy-cane stock.</summary>
    static GunDesign Gobstopper => new()
    {
        Livery = Livery.Of(0x25CDB8, Pink, Paper, 0xFFF09A),
        Ornament = Ornament.Heart,
        Tail = -3.6f,
        Barrel = new(Barrels.Beaded, 1.9f),
        Magazine = new(Magazines.Cluster, 0.55f, -0.65f),
        Scope = new(Scopes.Reflex, 1.15f, 0.55f),
        Handle = new(Handles.Beaded, -1.15f, -0.7f),
        Body = s =>
        {
            Paint[] sweets = [Coral, Gold, Green, Sky, Violet, Orange];
            s.Pipe(s.Trim, 0.28f, -1.5f, -0.05f, -3.45f, 0.05f, -3.45f, -1.35f, -2.6f, -1.35f, -2.6f, -0.8f);
            Row(2, -2.15f, -2.7f, x => s.Collar(Coral, x, 0.3f, 0.24f));
            // A collar circles the x axis, so on the upright leg of the cane it has to be turned
            // by 90 degrees.
            s.At(-3.45f, -0.65f, () => s.Collar(Coral, 0, 0.3f, 0.26f), 90);
            s.Plate(s.Main, 1.3f, 0.4f, -1.95f, -0.8f, 1.3f, -0.75f, 2, -0.45f, 2, 0.6f, -1.75f, 0.6f);
            s.At(-0.75f, 1.45f, () =>
            {
                // The cast is needed because Gloss is a member of Paint, and a bare number is not
                // converted to reach a member.
                s.Ball(((Paint)0xC8F4FF).Gloss, 0, 0, 1.05f);
                for (int i = 0; i < 14; i++)
                {
                    // Steps of 137.5 degrees, the golden angle, with a square-root radius scatter
                    // the sweets evenly without lining them up. The radius grows from about 0.13
                    // to 0.84, then the pattern is flattened and lowered by 0.1.
                    Vector2 spot =
                        Polar(137.5f * i, 0.23f * MathF.Sqrt(i + 0.3f)) * new Vector2(0.95f, 0.72f) - new Vector2(0, 0.1f);
                    Paint sweet = sweets[i % sweets.Length];
                    // Places each centre about 0.92 (the root of 0.85) from the middle of the
                    // globe. The squared length of spot stays below 0.67 for 14 sweets; a count or
                    // spread that took it past 0.85 would make the root NaN.
                    s.Inlay(() => s.Flanks(MathF.Sqrt(0.85f - spot.LengthSquared()), () => s.Ball(sweet, spot.X, spot.Y, 0.22f)));
                }
                s.At(0, 0, () =>
                {
                    // The cap starts at height 0.85, where the globe is about 0.62 in radius, so
                    // its 0.6 rim meets the glass.
                    s.Turned(s.Second, 0.12f, 0.85f, 0.6f, 1.05f, 0.55f, 1.2f, 0.1f);
                    s.Collar(s.Second, -0.8f, 0.85f, 0.3f);
                }, 90);
            });
            s.Wheel(Steel, -0.75f, -0.12f, 0.44f, 1.44f);
            s.Block(s.Second, -0.75f, -0.12f, 0.8f, 0.2f, 1.75f, 30);
            Row(3, 0.35f, 1.35f, x => s.Stripe(s.Trim, x, -0.02f, 0.22f, 0.8f, 1.3f, -22));
        },
    };
}
