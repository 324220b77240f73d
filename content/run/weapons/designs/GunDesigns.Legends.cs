/*
 * Describes five weapons as data plus a Body callback that draws in side view, x running along the
 * bore to the muzzle and y up. The callback runs later, whenever GunMeshes builds a body, and once
 * more for a skin with stickers, so it should only draw and keep no state. Colours taken from s
 * follow the skin's livery, while those named directly, such as Gold, stay the same under every
 * skin. Tail and the barrel's x also set the middle about which the gun is centred.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Smith;

namespace Brassline.Content;

// The last five weapons.
static partial class GunDesigns
{
    /// <summary>A moon rocket, flown from the shoulder.</summary>
    static GunDesign Skylark => new()
    {
        Livery = Livery.Of(Coral, Paper, Steel),
        Ornament = Ornament.Vane,
        Tail = -3.8f,
        Barrel = new(Barrels.Warhead, 1.85f),
        Magazine = new(Magazines.Tank, 0.65f, -0.85f),
        Scope = new(Scopes.Dish, 0.1f, 0.95f),
        Handle = new(Handles.Frame, -0.95f, -0.9f),
        Body = s =>
        {
            // The flame's tip at -4 lies beyond Tail, so it does not count in the centring.
            s.Turned(Orange.Glow, 0.25f, -4, 0, -3.3f, 0.55f, -2.8f, 0.35f);
            // The nozzle is wider than the flame where that ends, at -2.8, and hides its front
            // edge.
            s.Turned(s.Dark, 0.06f, -3.05f, 0.66f, -2.5f, 0.42f);
            // One fin, repeated four times around the bore. Its lowest points, at 0.7 and 0.4, lie
            // inside the hull, so no gap shows at the root.
            s.AroundBore(4, () => s.Plate(s.Main, 0.3f, 0.2f, -1, 0.7f, -2.1f, 1.75f, -3.5f, 1.9f, -2.75f, 1.25f, -2.45f, 0.4f));
            s.Turned(s.Second, 1, -2.65f, 0.55f, -1.2f, 1.05f, 0.4f, 1.05f, 1.1f, 0.86f);
            s.Turned(s.Main, 0.3f, 0.95f, 0.93f, 1.5f, 0.76f, 1.95f, 0.45f);
            // Covers the seam where the nose, 0.93 in radius, slips over the hull, about 0.9
            // there.
            s.Collar(s.Dark, 0.95f, 0.96f, 0.14f);
            // A single disc through the hull, 2.16 wide against a diameter of 2.1, makes the
            // porthole's rim on both sides.
            s.Wheel(s.Main, -0.2f, 0, 0.58f, 2.16f);
            s.Flanks(1.06f, () => s.Egg(s.Glow, -0.2f, 0, 0.4f, 0.4f, 0.16f));
        },
    };

    /// <summary>An electric guitar.</summary>
    static GunDesign Riff => new()
    {
        Livery = Livery.Of(0xFF3D8B, 0x6B4BC8, 0xE8EEFF),
        Ornament = Ornament.Note,
        Tail = -3.6f,
        Barrel = new(Barrels.Fork, 2),
        Magazine = new(Magazines.Drum, 1.1f, -0.3f),
        Scope = new(Scopes.Reflex, 0.9f, 0.3f),
        Handle = new(Handles.Guarded, -1.55f, -0.95f),
        Body = s =>
        {
            s.Plate(s.Main, 0.9f, 0.55f, -3.8f, -1.6f, -2.2f, -1.35f, -1.4f, -0.9f, 0.4f, -1.3f, -0.45f, -0.3f, -0.45f, 0.3f,
                0.35f, 1.85f, -1.5f, 0.9f, -2.5f, 1.7f, -3.8f, 1.5f, -3.1f, 0);
            // Slightly wider than the body, 0.98 against 0.9, so that it shows on both faces.
            s.Inlay(() => s.Plate(Paper.Gloss, 0.98f, 0.4f, -2.9f, -1, -1.5f, -0.6f, -0.55f, -0.75f, -0.75f, 0, -0.55f, 0.95f,
                -1.6f, 0.55f, -2.6f, 0.7f));
            s.Block(s.Second, 0.6f, 0, 3, 0.7f, 1.02f);
            // Six frets from -0.5 to 1.8 stand 0.46 apart.
            Row(6, -0.5f, 1.8f, x => s.Stripe(Gold, x, 0, 0.07f, 0.66f, 1.02f));
            Row(2, -1.75f, -1.25f, x => s.Block(s.Second, x, 0, 0.28f, 0.8f, 1.08f));
            s.Block(Gold, -2.35f, 0, 0.24f, 0.9f, 1.22f);
            // The strings start at the bridge, -0.2 - 4.3 / 2 = -2.35. Their width of 1.1 must
            // exceed the neck's 1.02 and the pickups' 1.08, or they would sink in.
            Row(3, -0.2f, 0.2f, y => s.Stripe(s.Glow, -0.2f, y, 4.3f, 0.055f, 1.1f));
            // t is 0 and then 1, which sets the knobs at (-3.05, -1.12) and (-2.55, -0.92).
            Row(2, 0, 1, t => s.Wheel(Gold, -3.05f + 0.5f * t, -1.12f + 0.2f * t, 0.15f, 1.2f));
            s.Inlay(() => s.Star(Gold, -2.85f, 1.1f, 0.32f, 1));
        },
    };

    /// <summary>A dragon, which breathes down the barrel.</summary>
    static GunDesign Cinderwyrm => new()
    {
        Livery = Livery.Of(0xE8382F, 0x7A2FB0, 0xFFD97A, 0xFFA62B, 0x47264F),
        Ornament = Ornament.BatWing,
        Tail = -3.7f,
        Barrel = new(Barrels.Torch, 1.8f),
        Magazine = new(Magazines.Orb, 0.55f, -0.8f),
        Scope = new(Scopes.Jewel, 0.95f, 0.95f),
        Handle = new(Handles.Wrapped, -1.3f, -0.65f),
        Body = s =>
        {
            s.Plate(s.Main, 0.7f, 0.5f, -1.5f, 0.55f, -2.7f, -0.15f, -3.15f, 0.1f, -3.1f, 0.8f, -3.7f, 0.2f, -3.2f, -0.85f,
                -1.5f, -0.6f);
            Ornament.Flame.Draw(s, s.Glow, -3.25f, 0.5f, 1, -20);
            s.Egg(s.Main, -0.9f, 0, 1.35f, 0.8f, 0.75f);
            // The cosine bends the row of belly plates along the egg: lowest at x = -0.9, its
            // middle, with y = -0.68, and about -0.5 at the rear end.
            Row(4, -1.75f, -0.3f, x =>
                s.Block(s.Trim, x, -0.52f - 0.16f * MathF.Cos(2 * x + 1.8f), 0.46f, 0.36f, 1, bevel: 0.16f));
            s.Plate(s.Main, 1.05f, 0.22f, -0.1f, 0, 0.2f, -0.9f, 1.9f, -0.9f, 2.05f, -0.5f, 0.9f, -0.35f);
            // Narrower than the jaw and the head, so the glow stays inside the open mouth.
            s.Plate(s.Glow, 0.8f, 0.1f, 0.4f, 0, 1.8f, -0.55f, 1.8f, 0.5f);
            s.Plate(s.Main, 1.35f, 0.28f, -0.3f, -0.3f, 0.7f, -0.1f, 1, 0.3f, 2.25f, 0.35f, 2.2f, 0.95f, 1.5f, 0.8f, 0.9f, 1.05f,
                -0.2f, 0.9f);
            s.Flanks(0.48f, () =>
            {
                Ornament.Horn.Draw(s, s.Trim, 0.05f, 0.7f, 1.15f, 15);
                // Three teeth, at 1.2, 1.575 and 1.95, each pointing down by 0.36. Their roots at
                // 0.38 are just inside the head's lower edge.
                s.Inlay(() => Row(3, 1.2f, 1.95f, x =>
                    s.At(x, 0.38f, () => s.Plate(White, 0.16f, 0.02f, -0.15f, 0, 0, -0.36f, 0.15f, 0))));
            });
            s.Flanks(0.45f, () =>
            {
                s.Plate(s.Second, 0.14f, 0.05f, -0.7f, 0.3f, -1.15f, 2.2f, -3.1f, 2.1f, -2.45f, 1.65f, -2.75f, 1.1f, -2.05f, 1,
                    -2, 0.35f);
                // These bones trace the membrane's leading edge and one of its inner points, so
                // they have to move with its outline.
                s.Pipe(s.Main, 0.11f, -0.7f, 0.3f, -1.1f, 2.25f, -3.1f, 2.1f);
                s.Pipe(s.Main, 0.09f, -1.2f, 2, -2.7f, 1.12f);
            }, 12);
            // Wider than the head's 1.35, so one piece gives an eye on each side.
            s.Inlay(() => s.Plate(Gold.Glow, 1.42f, 0.08f, 0.25f, 0.72f, 0.35f, 0.3f, 0.98f, 0.46f));
            s.Stripe(Ink, 0.56f, 0.48f, 0.1f, 0.28f, 1.42f);
            s.Spot(Ink, 1.95f, 0.68f, 0.08f, 1.35f);
        },
    };

    /// <summary>A ringed planet between the sun and the moon.</summary>
    static GunDesign Orrery => new()
    {
        Livery = Livery.Of(0x5B47E0, Teal, Gold, 0xFFB8F2, 0x2B2466),
        Ornament = Ornament.Sparkle,
        Tail = -3.6f,
        Barrel = new(Barrels.Coil, 1.9f),
        Magazine = new(Magazines.Orb, 0.85f, -0.85f),
        Scope = new(Scopes.Telescope, -0.2f, 1.25f),
        Handle = new(Handles.Sprung, -1.3f, -0.85f),
        Body = s =>
        {
            // The outline goes round the back of the crescent and returns along its hollow,
            // leaving the horns pointing to the muzzle.
            s.Plate(s.Trim, 0.6f, 0.45f, -1.9f, 1.75f, -3.2f, 1.35f, -3.7f, 0, -3.2f, -1.35f, -1.9f, -1.75f, -2.7f, -0.8f,
                -2.85f, 0, -2.7f, 0.8f);
            // The shaft along the bore joins the separate bodies, which would otherwise float.
            s.Tube(s.Dark, -3, 1.9f, 0.3f);
            s.Star(s.Glow, -2.15f, 0.85f, 0.36f, 0.2f, 4);
            s.Ball(Coral, -2.2f, 0, 0.44f);
            s.Ball(s.Main, -0.3f, 0, 1.3f);
            s.At(-0.3f, 0, () =>
            {
                // The bands hug the ball: at 0.5 from its centre the radius is 1.232 against the
                // ball's 1.2, and at 0.74 it is 1.108 against 1.069. The sign of x mirrors the
                // slope.
                s.Inlay(() => Row(2, -0.62f, 0.62f, x =>
                    s.Turned(x < 0 ? s.Second : Pink, 0.02f, x - 0.12f, 1.17f + 0.1f * x, x + 0.12f, 1.17f - 0.1f * x)));
                // Without this turn the rings would be seen edge on from the side. The inner one
                // clears the planet, 1.62 - 0.13 = 1.49 against 1.3.
                s.Toy.Group(Pose(default, yaw: -12), () =>
                {
                    s.Hoop(s.Trim, 0, 1.62f, 0.13f);
                    s.Hoop(s.Glow, 0, 1.86f, 0.07f);
                });
            }, 112);
            s.Cog(s.Trim, 1.4f, 0, 0.72f, 0.5f, 10);
            s.Ball(Gold.Glow, 1.4f, 0, 0.46f);
            // Both ends are buried, one in the cog and the other in the small ball.
            s.Pipe(s.Trim, 0.06f, 1.4f, 0.5f, 1.45f, 1.1f, 1.8f, 1.35f);
            s.Ball(s.Second, 1.85f, 1.38f, 0.26f);
        },
    };

    /// <summary>The workshop's masterpiece: winged, crowned and driven by a jewel.</summary>
    static GunDesign Sovereign => new()
    {
        Livery = Livery.Of(Gold, 0xD9264F, Paper, dark: 0x4A2F8F),
        Ornament = Ornament.Crown,
        Tail = -3.7f,
        Barrel = new(Barrels.Rotary, 1.9f),
        Magazine = new(Magazines.Clockwork, 0.6f, -0.95f),
        Scope = new(Scopes.Telescope, 0.7f, 0.92f),
        Handle = new(Handles.Guarded, -1.35f, -0.9f),
        Body = s =>
        {
            s.Plate(s.Second, 0.85f, 0.3f, -1.6f, 0.5f, -3.4f, 0.55f, -3.2f, -0.3f, -3.45f, -1.3f, -2.4f, -0.55f, -1.6f, -0.5f);
            // Follows the rear edge of the stock, so the two outlines change together.
            s.Pipe(s.Main, 0.2f, -3.1f, 0.7f, -3.6f, 0.6f, -3.25f, -0.3f, -3.65f, -1.4f, -3.1f, -1.3f);
            s.Plate(s.Dark, 1.1f, 0.3f, -1.9f, -1.02f, 1.3f, -1.02f, 1.7f, 0, -1.9f, 0);
            s.Plate(s.Main, 1.45f, 0.4f, -2.15f, -0.7f, 1.3f, -0.75f, 1.95f, -0.6f, 1.95f, 0.7f, 1.2f, 0.98f, -1.6f, 0.95f,
                -2.15f, 0.4f);
            s.Block(s.Second, 1.55f, 0.02f, 0.3f, 1.6f, 1.56f);
            // Five feathers fan out from one point on each flank, from 128 degrees at t = 0 to 186
            // at t = 1.
            s.Flanks(0.8f, () => Row(5, 0, 1, t => s.At(-0.2f, 0.05f, () =>
            {
                // Lengths go from 3.2 down to 1.7, while the thickness grows from 0.14 to 0.3, so
                // the shorter feathers stand out over the longer.
                float length = 3.2f - 1.5f * t;
                // Exact comparison works because five steps from 0 to 1 fall on quarters, which a
                // float holds exactly. With another count the steel feathers would no longer
                // alternate.
                s.Plate(t is 0.25f or 0.75f ? Steel.Lighter(0.4f) : s.Trim, 0.14f + 0.16f * t, 0.3f,
                    0, 0, length * 0.7f, -0.34f, length, 0.1f, length * 0.6f, 0.26f);
            }, 128 + 58 * t)), 6);
            // Cog, wheel and jewel share a centre and shrink in radius as they reach further out,
            // so each stays visible on the one below.
            s.Cog(s.Second, 0.35f, 0.05f, 0.78f, 1.9f, 10);
            s.Wheel(s.Main, 0.35f, 0.05f, 0.54f, 2.06f);
            s.Flanks(1, () => s.Egg(s.Glow, 0.35f, 0.05f, 0.4f, 0.4f, 0.24f));
        },
    };
}
