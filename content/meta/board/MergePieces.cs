/*
 * Makes the objects that lie on the merge board, with their icons and effects. Piece assembles the
 * common body, and its mesh function decides whether the piece is painted by level or gilded. Pool
 * makes ordinary pieces through it, while GoldPiece adds a glitter, a video offer with a countdown
 * and a burst. The visible state is left to the Chest component, which receives the model, badge,
 * text and outline that Piece creates blank or inactive.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The pieces of the merge board. A piece faces the camera, which looks along its +z.</summary>
public static class MergePieces
{
    /// <summary>
    /// The pool is sized for a full board, one piece to a slot.
    /// </summary>
    public static readonly Pool Pool = new("MergePiece", () => Piece(PieceMeshes.Painted), BoardString.Slots);
    public static readonly Pool MergeBursts = new(PoolNames.MergePieceUpgrade, MergeBurst, 4);

    /// <summary>A flat piece in the paint of each level.</summary>
    public static readonly IReadOnlyList<Sprite> Icons =
        [.. Enumerable.Range(1, Chest.TopLevel + 1).Select(LevelPaint).Select(Icon)];

    /// <summary>A piece, or a box, can be pressed anywhere over its tile.</summary>
    internal static readonly Volume PressArea = Volume.Box(3.7f, 2.3f, 1.2f);

    const float ButtonWidth = 200, ButtonHeight = 104;

    /// <summary>
    /// The offer is built before the piece because the trappings need it and its countdown, and the
    /// click is wired last because its handler belongs to the finished piece's Chest.
    /// </summary>
    public static SceneObject GoldPiece()
    {
        SceneObject offer = Ui.Node("gold-offer")
            .Child(Ui.Button("gold-piece", Hue.Amber, ButtonWidth, ButtonHeight,
                    VideoButtons.Price(66).At(0, 12),
                    Ui.ProgressBar(Hue.Green, ButtonWidth - 30, 36, out Image countdown).At(0, -30))
                .At(0, 64).Add(new Wiggling()).Add(new RvButtonGate())
                .Add(new SuggestedRVAnalyticsHandler { rvName = Chest.GoldPlacement }), out SceneObject button);
        countdown.Fill = 1;

        SceneObject glitter = Glitter();
        // The glitter becomes a child of the piece, but the offer is only handed over in the
        // trappings and gets no parent here.
        SceneObject piece = Piece(PieceMeshes.Gilded, new GoldTrappings(glitter, offer, countdown)).Child(glitter);
        piece.Child(MergeBurst().As(out ParticleEffect pop));
        // The burst plays whenever the piece is enabled, so a gold piece announces itself without
        // a call from elsewhere.
        pop.PlayOnEnable = true;
        button.OnClick(piece.Get<Chest>().RewardButtonClicked);
        return piece;
    }

    /// <summary>
    /// The model starts without a mesh and the level text empty; Chest gets the mesh function as
    /// Boxes. Beckoning sits on the outline, so switching the outline on or off also starts or
    /// stops the rocking.
    /// </summary>
    static SceneObject Piece(Func<int, Mesh> models, GoldTrappings? gold = null) => new SceneObject("piece")
        .Trigger(PressArea, out Collider collider)
        .Child(new SceneObject("body")
            .Child(new SceneObject("model").At(-0.15f, 0.05f).Mesh(null, out MeshView model))
            .Child(WorldQuad.Billboard(EffectSprites.Glow, 5.2f, Gold.Lighter(0.3f)).At(0, 0, 0.6f).Inactive()
                .Add(new Beckoning(model.Object)), out SceneObject outline)
            .Child(WorldQuad.Sign(LevelBadges.Circles[0], 1.15f, 1.15f).At(1.32f, -0.66f, -1.1f)
                .Child(WorldText.Create("", 0.72f).At(0, 0.02f, -0.05f), out WorldText level), out WorldQuad badge),
                    out SceneObject body)
        .Add(new Chest
        {
            Body = body,
            Model = model,
            Boxes = models,
            Outline = outline,
            SpriteArray = LevelBadges.Circles,
            Image = badge,
            LevelText = level,
            boxCollider = collider,
            Gold = gold,
        });

    static Sprite Icon(Paint paint) => Sketch.Of(128, 128, sketch =>
    {
        using Sketch.Scope tilted = sketch.At(0, 0, degrees: -35);
        // The barrel goes first, so that the body and the brass muzzle drawn after it cover its
        // two ends.
        sketch.Candy(Figure.Rounded(60, 36, 10, x: 22), Hue.Grey, 4, shadow: false);
        sketch.Candy(Figure.Rounded(72, 56, 16, x: -22),
            new Hue(paint.Lighter(0.55f), paint, paint.Darker(0.3f), paint.Darker(0.7f)), 6, shadow: false);
        sketch.Candy(Figure.Rounded(28, 52, 10, x: 46), Hue.Brass, 6, shadow: false);
    }, paint);

    static SceneObject Glitter() => ParticleEffect.Playing("glitter", new Emitter(EffectSprites.Twinkle)
    {
        Rate = 8,
        Life = (0.5f, 0.9f),
        Size = (0.5f, 1),
        Roll = 0,
        Box = V(3, 2, 0),
        Offset = Vector3.Back,
        SizeOverLife = Emitter.Pop,
        Local = true,
    });

    /// <summary>
    /// One ring swells for 0.35 while fourteen stars fly out and live up to 0.8. The pooled bursts
    /// and the gold piece's own both come from here.
    /// </summary>
    static SceneObject MergeBurst() => ParticleEffect.Create("merge burst",
        new Emitter(EffectSprites.Ring)
        {
            Burst = 1,
            Life = 0.35f,
            Size = 6.5f,
            SizeOverLife = Emitter.Swell,
            AlphaOverLife = Emitter.FadeLate,
            OnTop = true
        },
        new Emitter(EffectSprites.Star)
        {
            Burst = 14,
            Life = (0.45f, 0.8f),
            Size = (0.45f, 0.85f),
            Speed = (7, 14),
            Drag = 4,
            Gravity = 6,
            Spin = (120, 360),
            Colors = [Gold, White, Amber],
            OnTop = true,
        });

    /// <summary>Rocks a piece that the dragged one could merge with.</summary>
    sealed class Beckoning(SceneObject model) : Component
    {
        /// <summary>
        /// Swings 7 degrees to either side, about 1.75 times a second, with the model a tenth
        /// larger and faintly whitened.
        /// </summary>
        protected override void OnFrame() =>
            model.Turned(z: 7 * MathF.Sin(Time.RealNow * 11)).Scaled(1.1f).Get<MeshView>().Overlay = Color.White.WithAlpha(0.12f);

        /// <summary>
        /// Puts back turn, scale and overlay; otherwise the model would stay frozen in mid-swing
        /// once its outline went off.
        /// </summary>
        protected override void OnDisable() => model.Turned().Scaled(1).Get<MeshView>().Overlay = Color.Clear;
    }
}
