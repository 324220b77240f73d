/*
 * Builds the merge board as a tree of scene objects: a tilted tray with a grid of slots, a drop
 * zone at the weapon, and the managers for input and spawning. Create makes the slots first, hangs
 * them on the tray, then passes their SpawnControllers to the SpawnManager in the same index
 * order. CellCentre places both the drawn tiles and the slots, so the picture and the triggers
 * stay aligned. After that, SlotLook reads its slot's SpawnController late in the frame and
 * recolours the pad under the piece.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The tray of nine slots on the workbench, and the drop zone around the weapon above it.</summary>
public static class MergeBoard
{
    /// <summary>How far the menu's camera looks down, in degrees.</summary>
    public const float Gaze = 35;

    const int Columns = 3;
    const float CellWidth = 4, CellDepth = 3.05f, Tilt = 11, SeatLift = 1.7f;

    static readonly Vector3 TrayPosition = V(0, 1.75f, -6.6f), WeaponPosition = V(0, 6, 3.1f);

    static Mesh Tray => field ??= Mesh.Build(toy =>
    {
        toy.Box(LightPanel.Gloss, V(0, -0.35f, 0), V(Columns * CellWidth + 0.9f, 0.8f, Columns * CellDepth + 1), 0.3f);
        // The closures share the one loop variable, so this relies on Details running its action
        // before the loop moves on.
        for (int slot = 0; slot < BoardString.Slots; slot++)
            toy.Details(() => Tile(toy, Panel, CellCentre(slot), 0.14f, inset: 0.18f));
        foreach ((int x, int z) in ((int, int)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            toy.Box(Brass, V(x * (1.5f * CellWidth + 0.14f), -0.3f, z * (1.5f * CellDepth + 0.18f)),
                V(0.85f, 0.95f, 0.85f), 0.25f);
    }, sides: 16, cornerSteps: 3);

    /// <summary>
    /// The slots share this one mesh, built on first use. It is white because the colour comes from
    /// each slot's own MeshView.
    /// </summary>
    static Mesh Pad => field ??= Mesh.Build(toy => Tile(toy, White, Up * 0.13f, 0.36f, inset: 0.2f), cornerSteps: 3);

    /// <summary>
    /// The surface trigger spans 24 by 16, well past the tray's 12.9 by 10.15. The weapon zone is
    /// pitched by Gaze so that its thin box faces the camera.
    /// </summary>
    public static SceneObject Create(out SceneObject weaponZone)
    {
        SceneObject[] slots = [.. Enumerable.Range(0, BoardString.Slots).Select(Slot)];
        return new SceneObject("merge board").At(Workshop.Origin)
            .Child(new SceneObject("furniture").Add(new WorkshopExit { Drop = 23 })
                .Child(WorldQuad.Decal(EffectSprites.SoftBox, 18, 13.5f, ((Color)0x3A1F4D).WithAlpha(0.5f))
                    .At(-0.3f, 0, TrayPosition.Z + 0.5f))
                .Child(new SceneObject("tray").At(TrayPosition).Turned(x: -Tilt).Mesh(Tray).With(slots)
                    .Child(new SceneObject("surface").OnLayer(GameLayers.BoardSurface)
                        .Trigger(Volume.Box(24, 0.2f, 16).At(0, -0.2f))))
                .Child(new SceneObject("weapon").At(WeaponPosition).Turned(x: Gaze).OnLayer(GameLayers.Board)
                    .Trigger(Volume.Box(15, 8.2f, 1).At(0, 0.3f)).Add(new WeaponDropZone()), out weaponZone))
            .Child(new SceneObject("board input").Add(new SelectManager { CarryDistance = 46, dropOffset = 0.1f }))
            .Child(new SceneObject("merge input blocker").Inactive(), out SceneObject inputBlocker)
            .Add(new SpawnManager
            {
                mergeInputBlocker = inputBlocker,
                SpawnArray = [.. slots.Select(slot => slot.Get<SpawnController>())],
                GoldPieceTemplate = MergePieces.GoldPiece,
                MysteryBoxTemplate = MysteryBoxes.Box,
            });
    }

    /// <summary>
    /// Slots run left to right, then from the far row to the near one: slot 0 is at (-4, 0, 3.05),
    /// slot 4 at the origin, slot 8 at (4, 0, -3.05). The two ones centre a grid of three by three,
    /// so they must change with its size.
    /// </summary>
    static Vector3 CellCentre(int slot) => V((slot % Columns - 1) * CellWidth, 0, (1 - slot / Columns) * CellDepth);

    static void Tile(Toy toy, Paint paint, Vector3 at, float thickness, float inset)
    {
        float x = CellWidth / 2 - inset, z = CellDepth / 2 - inset;
        // A slab is outlined in x and y; the pitch of 90 lays it flat, and the outline's second
        // coordinate becomes depth.
        toy.Group(Pose(at, pitch: 90), () => toy.Slab(paint, default, thickness, 0.45f, -x, -z, x, -z, x, z, -x, z));
    }

    static SceneObject Slot(int index)
    {
        // The seat is lifted along the line of sight, so that a piece clears the tray and is still seen over its tile.
        Vector3 eye = Quaternion.Euler(Gaze + Tilt, 0, 0).Turn(Vector3.Back) * 54;
        // The eye is a point 54 away in the tray's own space, hence Gaze + Tilt: the tray's -11
        // and the seat's 46 add up to the camera's 35. Outer seats lean slightly inwards, towards
        // that point.
        Vector3 lift = Up * 0.35f + (eye - CellCentre(index)).Normalized * SeatLift;
        return new SceneObject($"slot{index}").At(CellCentre(index)).OnLayer(GameLayers.Board)
            .Trigger(Volume.Box(CellWidth, 0.6f, CellDepth))
            .Child(new SceneObject("pad").Mesh(Pad, out MeshView pad, outlined: false).Inactive()
                .Child(WorldQuad.Decal(EffectSprites.Blob, 3, 1.8f).At(-0.15f, 0.34f, -0.35f), out WorldQuad shadow))
            .Child(new SceneObject("seat").At(lift).Turned(x: Gaze + Tilt), out SceneObject seat)
            .Add(new SpawnController { Seat = seat }, out SpawnController slot)
            .Add(new SlotLook(slot, pad, shadow));
    }

    /// <summary>
    /// Lays a tile in the colour of its level under whatever the slot holds. It flashes under the dragged piece's twins.
    /// </summary>
    sealed class SlotLook(SpawnController slot, MeshView pad, WorldQuad shadow) : Component
    {
        protected override void OnLateFrame()
        {
            pad.Object.Active = slot.IsFull;
            // A full slot without a chest gets violet. CurrentLevel counts from 0 and LevelPaint
            // from 1.
            Paint paint =
                slot.CurrentChest is not { } piece ? Violet : piece.Glitters ? Amber : LevelPaint(piece.CurrentLevel + 1);
            bool isTwin = slot.CurrentChest is { Outline.Active: true } marked && marked.Object.Layer == GameLayers.Selectable;
            // The sine moves the lightening between 0 and 0.6, about 1.4 times a second. The
            // shadow below keeps the level's colour during the flash.
            pad.Color = isTwin ? Gold.Lighter(0.3f + 0.3f * MathF.Sin(Time.RealNow * 9)) : paint.Lighter(0.62f);
            shadow.Color = paint.Darker(0.8f).WithAlpha(0.4f);
        }
    }
}
