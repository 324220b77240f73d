/*
 * Builds the mystery box piece and the gauge that counts towards one, and hands their moving parts
 * to the MysteryBox and MysteryBoxProgression components. The box passes its opening animation as
 * a function over its own crate and lid, so each call plays on that one box.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The mystery box on the board, the gauge that earns one, and the button that places it.</summary>
public static class MysteryBoxes
{
    /// <summary>
    /// Built on first use and then shared by all boxes. The gold bands measure 1.24 by 1.48 against
    /// the crate's 1.2 by 1.4, so they stand slightly proud and their faces do not coincide with
    /// the crate's.
    /// </summary>
    static Mesh Crate => field ??= Mesh.Build(toy =>
    {
        toy.Box(Violet, default, V(1.6f, 1.2f, 1.4f), 0.16f);
        foreach (float x in (float[])[-0.7f, 0.7f]) toy.Box(Gold, V(x, 0, 0), V(0.26f, 1.24f, 1.48f));
    }, cornerSteps: 2);

    static Mesh Lid => field ??= Mesh.Build(toy =>
    {
        toy.Box(Violet.Lighter(0.2f), default, V(1.85f, 0.38f, 1.62f), 0.14f);
        toy.Box(Gold, default, V(0.34f, 0.44f, 1.68f));
        foreach (int side in (int[])[-1, 1]) toy.Ring(Gold, V(side * 0.3f, 0.38f, 0), Forward, 0.2f, 0.1f);
    }, cornerSteps: 2);

    public static SceneObject Box() => new SceneObject("box").OnLayer(GameLayers.Selectable).Trigger(MergePieces.PressArea)
        .Child(WorldQuad.Billboard(EffectSprites.Glow, 4.4f, White).At(0, 0, 1).Add(new Breathing { Depth = 0.12f }))
        .Child(new SceneObject("appear").Add(new PopIn { From = 0 }).Child(new SceneObject("wiggle").Add(new Wiggling())
            .Child(new SceneObject("crate").At(0, -0.25f).Turned(-14, 16).Mesh(Crate)
                .Child(WorldText.Create("?", 1.05f, TextStyle.Label.Gold).At(0, -0.05f, -0.78f))
                .Child(new SceneObject("lid").At(0, 0.7f).Mesh(Lid), out SceneObject lid), out SceneObject crate)))
        .Add(new MysteryBox { animator = () => Opening(crate, lid) });

    /// <summary>
    /// The button passed in must already carry a Group, which is read from it here. At a width of
    /// 400 the bar runs from -195 to 155 and the gift from 124 to 196, so the gift covers the bar's
    /// right end.
    /// </summary>
    public static SceneObject Gauge(float width, SceneObject addButton, Label available) =>
        Ui.Node("mystery-gauge").Add(new Group(), out Group group)
        .Child(Ui.ProgressBar(Hue.Amber, width - 50, 46, out Image fill).At(-20, 0)
            .Child(Ui.Label("", TextStyle.Caption, 160), out Label progress))
        .Child(Ui.Icon("gift", 72).At(width / 2 - 40, 0)
            .Child(Ui.Label("", TextStyle.Caption, 50).At(26, -16), out Label reward))
        .Add(new MysteryBoxProgression
        {
            canvasGroup = group,
            goalProgressionGaugeFill = fill,
            currentGoalText = progress,
            rewardAmountText = reward,
            availableMysteryBoxesText = available,
            addMysteryBoxButtonCanvasGroup = addButton.Get<Group>(),
        });

    /// <summary>It rattles, crouches and blows its lid off.</summary>
    static Tween Opening(SceneObject crate, SceneObject lid) => crate.Sequence()
        .Then(crate.PunchRotation(V(0, 0, 16), 0.35f))
        .With(crate.ScaleTo(V(1.25f, 0.75f, 1.25f), 0.35f))
        .Then(() => ObjectPooler.Instance.SpawnFromParticlesPool(PoolNames.MergePieceUpgrade,
            crate.Position, Quaternion.Identity))
        .Then(() => AudioManager.Instance.PlaySound(SoundNames.Merge))
        .Then(crate.ScaleTo(1.2f, 0.2f, Ease.OutBack))
        .With(lid.MoveLocalTo(V(0.5f, 2.6f, 0), 0.25f))
        .With(lid.SpinBy(V(0, 0, -70), 0.25f))
        .Then(crate.ScaleTo(0, 0.12f, Ease.InQuad));
}
