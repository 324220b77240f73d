/*
 * Holds the ordered list of weapons and the descriptions of the first five. Reading a design
 * property builds a new GunDesign, whereas All is filled once when the class is initialised and
 * hands out those same objects afterwards. The properties are private, so callers outside the
 * class go through All. Each design pairs fitting styles, passed as methods such as
 * Barrels.Vented, with a Body lambda that draws the hull on a Smith when invoked.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Smith;

namespace Brassline.Content;

/// <summary>The twenty weapons in the order they are unlocked. The first five are the workshop's plain stock.</summary>
static partial class GunDesigns
{
    /// <summary>
    /// The position in the array is the place in the unlock order, counted from zero: Pip is 0 and
    /// Snapper is 5. Inserting a design shifts all those after it, and one left out cannot be
    /// reached from here.
    /// </summary>
    public static readonly GunDesign[] All =
    [
        Pip, Riveter, Bugle, Heron, Boiler, Snapper, Bramble, Voltkin, Scalder, Bumble,
        Broadside, Sixpence, Frostfang, Chuffer, Gobstopper, Skylark, Riff, Cinderwyrm, Orrery, Sovereign,
    ];

    /// <summary>
    /// The plainest hull: a shell 1.25 thick over a narrower grip rail.
    /// </summary>
    static GunDesign Pip => new()
    {
        Livery = Livery.Of(Coral, Paper),
        Ornament = Ornament.Fin,
        Tail = -2.3f,
        Barrel = new(Barrels.Vented, 1.75f),
        Magazine = new(Magazines.Clip, 0.85f, -0.85f),
        Scope = new(Scopes.Reflex, 0, 0.75f),
        Handle = new(Handles.Pistol, -1.1f, -0.85f),
        Body = s =>
        {
            s.Block(s.Second, -0.1f, -0.65f, 3.3f, 0.55f, 0.95f, bevel: 0.16f);
            s.Plate(s.Main, 1.25f, 0.32f, -2, -0.45f, 1.8f, -0.45f, 1.8f, 0.4f, 1.5f, 0.6f, -1.65f, 0.6f);
            s.Block(s.Trim, -1.95f, 0.48f, 0.38f, 0.95f, 0.42f, 40, 0.16f);
            // A steel band near the muzzle end, thicker than the shell (1.34 against 1.25) so that
            // it shows on the flanks.
            s.Block(Steel, 1.55f, 0, 0.3f, 1.15f, 1.34f);
            s.Vents(Panel, -1.25f, 0.06f, 3, 0.56f, 1.25f);
            s.Inlay(() => s.Star(s.Second, 0.5f, 0.06f, 0.4f, 1.35f));
        },
    };

    /// <summary>
    /// A boxy hull whose separate shoulder stock is joined to it by a tube.
    /// </summary>
    static GunDesign Riveter => new()
    {
        Livery = Livery.Of(Orange, Paper, Steel),
        Ornament = Ornament.Vane,
        Tail = -3.1f,
        Barrel = new(Barrels.Stacked, 1.7f),
        Magazine = new(Magazines.Banana, 0.8f, -0.8f),
        Scope = new(Scopes.Telescope, -0.1f, 0.78f),
        Handle = new(Handles.Guarded, -1.05f, -0.75f),
        Body = s =>
        {
            // The stock ends at -2.15 and the shell starts at -1.75. This tube bridges the gap of
            // 0.4 and runs into both, so the stock does not float.
            s.Tube(Steel, -2.6f, -1.4f, 0.26f, 0.05f);
            s.Plate(s.Main, 0.66f, 0.22f, -2.95f, 0.6f, -2.15f, 0.45f, -2.15f, -0.3f, -2.95f, -0.9f);
            s.Block(s.Trim, -2.95f, -0.15f, 0.28f, 1.6f, 0.76f);
            s.Block(s.Dark, 0, -0.6f, 3, 0.5f, 0.95f, bevel: 0.16f);
            s.Plate(s.Main, 1.25f, 0.32f, -1.75f, -0.5f, 1.7f, -0.5f, 1.7f, 0.5f, 1.05f, 0.82f, -1.3f, 0.82f, -1.75f, 0.35f);
            s.Block(s.Trim, 1.58f, 0, 0.3f, 1.25f, 1.34f);
            // This panel starts at -0.45, just clear of the gauge, whose front edge is at -1 +
            // 0.38 = -0.62.
            s.Inlay(() => s.Block(s.Second, 0.35f, 0.14f, 1.6f, 0.7f, 1.36f));
            s.Vents(Panel, -0.1f, 0.14f, 4, 0.42f, 1.36f);
            s.Gauge(-1, 0.14f, 0.38f, 1.4f);
        },
    };

    /// <summary>
    /// A wooden stock and a slab-sided shell, with a round drum through the middle.
    /// </summary>
    static GunDesign Bugle => new()
    {
        Livery = Livery.Of(Green, Wood),
        Ornament = Ornament.Horn,
        Tail = -3.6f,
        Barrel = new(Barrels.Bell, 1.7f),
        Magazine = new(Magazines.Cartridges, 0.55f, -0.7f),
        Scope = new(Scopes.Crosshair, -0.75f, 0.62f),
        Handle = new(Handles.Crook, -1.15f, -0.6f),
        Body = s =>
        {
            s.Plate(s.Second, 0.85f, 0.3f, -1.2f, 0.45f, -2.1f, 0.15f, -3.45f, 0.25f, -3.45f, -1.4f, -2.1f, -0.5f, -1.2f, -0.5f);
            s.Block(s.Trim, -3.45f, -0.56f, 0.3f, 1.8f, 0.95f);
            // Carries the hull from the shell's front at 1.3 on to 1.75, just past the 1.7 given
            // to the barrel.
            s.Turned(s.Dark, 0.1f, 0.8f, 0.55f, 1.75f, 0.45f);
            s.Plate(s.Main, 1.1f, 0.4f, -1.7f, -0.65f, 1.3f, -0.65f, 1.3f, 0.66f, -1.1f, 0.66f, -1.7f, 0.25f);
            s.Tube(s.Trim, -0.25f, 0.85f, 0.82f);
            // The stripes go around a drum 0.82 in radius, so the outer ones must be narrower
            // through the gun. At y = 0 the depth is 1.64, the full diameter; at 0.4 it is 1.48,
            // just over the drum's true 1.43.
            Row(3, -0.4f, 0.4f, y => s.Stripe(Coral, 0.3f, y, 0.72f, 0.22f, 1.64f - 0.4f * MathF.Abs(y)));
            s.Spot(Paper, -0.95f, -0.05f, 0.22f, 1.1f);
        },
    };

    /// <summary>
    /// A long, slim hull with an open-framed stock and two front legs.
    /// </summary>
    static GunDesign Heron => new()
    {
        Livery = Livery.Of(Paper, Orange),
        Ornament = Ornament.Feather,
        Tail = -3.7f,
        Barrel = new(Barrels.Needle, 2.2f),
        Magazine = new(Magazines.Clip, 0.35f, -0.55f),
        Scope = new(Scopes.Spyglass, -0.3f, 0.5f),
        Handle = new(Handles.Frame, -1.3f, -0.5f),
        Body = s =>
        {
            s.Plate(s.Second, 0.65f, 0.16f, -1.5f, 0.4f, -3.7f, 0.5f, -3.7f, -1.15f, -2.9f, -1.15f, -2.75f, -0.8f, -3.25f, -0.75f,
                -3.25f, -0.15f, -1.5f, -0.3f);
            s.Block(s.Main, -2.8f, 0.52f, 1.2f, 0.4f, 0.8f, bevel: 0.18f);
            s.Plate(s.Main, 1, 0.25f, -1.95f, -0.6f, 0.9f, -0.6f, 2.3f, -0.38f, 2.3f, 0.42f, 0.8f, 0.55f, -1.95f, 0.55f);
            // The dark panel and the glowing stripe on it are both 1.08 thick, against 1 for the
            // shell, so they show on each side.
            s.Inlay(() => s.Plate(s.Dark, 1.08f, 0.12f, -1.7f, -0.38f, -0.1f, -0.38f, 0.45f, 0.34f, -1.7f, 0.34f));
            s.Stripe(s.Glow, -0.85f, -0.02f, 1.3f, 0.18f, 1.08f);
            s.Vents(Panel, 0.95f, 0.02f, 4, 0.42f, 1);
            // One leg with its foot is drawn for both flanks, and the turn of -10 splays the pair.
            // The ball repeats the last point of the pipe, so move both together.
            s.Flanks(0.3f, () =>
            {
                s.Pipe(s.Second, 0.1f, 1.8f, -0.3f, 1.75f, -1, 2.45f, -1.5f);
                s.Ball(s.Trim, 2.45f, -1.5f, 0.19f);
            }, -10);
        },
    };

    /// <summary>
    /// A fat boiler, closed at the back by a radius of 0 and dressed with pipes, a handwheel and a
    /// fire door.
    /// </summary>
    static GunDesign Boiler => new()
    {
        Livery = Livery.Of(Amber, Coral),
        Ornament = Ornament.Funnel,
        Tail = -3.4f,
        Barrel = new(Barrels.Rotary, 1.8f),
        Magazine = new(Magazines.Belt, 0.35f, -1.1f),
        Scope = new(Scopes.Periscope, 0.1f, 1.1f),
        Handle = new(Handles.Wrapped, -1.5f, -1.1f),
        Body = s =>
        {
            s.Turned(s.Main, 0.6f, -2.9f, 0, -2.7f, 1.18f, 1.25f, 1.18f, 1.9f, 0.8f);
            Row(2, -2, 1, x => s.Collar(s.Dark, x, 1.27f, 0.34f));
            // The angle of 108 leans the exhausts 18 degrees back from upright. The last value is
            // their scale: -x / 3 + 0.4 gives about 1.13 at x = -2.2 and 0.87 at -1.4, so the rear
            // pipe is the taller.
            Row(2, -2.2f, -1.4f, x => s.At(x, 0.8f, () =>
                s.Turned(Steel, 0.07f, 0, 0.24f, 0.8f, 0.24f, 0.9f, 0.38f, 1.1f, 0.38f), 108, -x / 3 + 0.4f));
            s.Hoop(s.Second, -3.25f, 0.66f, 0.15f);
            s.Block(s.Dark, -3.1f, 0, 0.5f, 0.4f, 0.4f);
            // The crossbar is 1.3 long, nearly the diameter of the hoop, so it joins the rim on
            // both sides of the hub.
            s.Block(s.Dark, -3.25f, 0, 0.16f, 1.3f, 0.16f);
            // The boiler is 2.36 across, so the door has to be thicker than that to be seen; the
            // gauge goes further still, to 2.55.
            s.Block(s.Dark, 0.1f, 0, 1.2f, 0.9f, 2.46f, bevel: 0.2f);
            s.Vents(Orange.Glow, -0.2f, 0, 3, 0.52f, 2.46f);
            s.Gauge(-1.15f, 0.05f, 0.5f, 2.55f);
        },
    };
}
