/*
 * Init fills the row once with either stones or crates, and ResetForLevel then readies it for each
 * level with that level's health and type. A gift row hides its stones or crates and spawns a gift
 * box in their stead, which lasts until the next reset or Hide. The trigger only gives feedback, a
 * buzz and a few pulses, and leaves health and type alone.
 */
namespace Brassline.Game;

/// <summary>
/// One row of the block run. It keeps its three blocks or crates for good, and hides them while it is a gift row.
/// </summary>
public sealed class FinalParca : Component
{
    const float PulseTime = 0.1f, TextSwell = 1.3f, WeaponSwell = 0.1f;

    /// <summary>
    /// Init fills just one of these two lists; the other stays empty, so loops over both need no
    /// check of the row's kind.
    /// </summary>
    readonly List<TasController> blocks = [];
    readonly List<KasaController> safeBoxes = [];
    GiftBoxController? giftBox;

    public required IReadOnlyList<WorldText> MultiplierTexts { get; init; }
    public required Vector3 billboardPosition { get; init; }
    public required Template blockTemplate { get; init; }
    public required Template safeBoxTemplate { get; init; }
    public required Template giftBoxTemplate { get; init; }

    /// <summary>The local places of the three blocks or crates.</summary>
    public required IReadOnlyList<Vector3> Lanes { get; init; }

    /// <summary>The row's number, from 1.</summary>
    public int segmentMultiplier { get; private set; }

    public int Health { get; private set; }
    public bool IsSafeBox => safeBoxes.Count > 0;
    public bool IsGiftBox { get; private set; }

    /// <param name="safeBoxSkin">Makes it a row of crates.</param>
    public void Init(int multiplier, int? safeBoxSkin)
    {
        segmentMultiplier = multiplier;
        foreach (WorldText text in MultiplierTexts) text.Show(multiplier, "X");
        foreach (Vector3 lane in Lanes)
        {
            if (safeBoxSkin is { } skin)
            {
                // Spawned without its lane, which ResetForNextLevel applies at each reset.
                safeBoxes.Add(safeBoxTemplate().Spawn(Object).Get<KasaController>());
                safeBoxes[^1].SetMaterialType(skin);
            }
            else
            {
                blocks.Add(blockTemplate().At(lane).Spawn(Object).Get<TasController>());
            }
        }
    }

    /// <param name="showChestRoomKey">Puts the chest-room key on one of its stones.</param>
    public void ResetForLevel(SegmentConfig segment, int moneyCount, bool showChestRoomKey = false)
    {
        // Must come before a new box is spawned, or the field would lose track of the old one.
        RemoveGiftBox();
        DamageOverTime.RemoveFrom(Object);
        (Object.Active, Health, IsGiftBox) = (true, segment.health, segment.type == FinalPieceType.Gift);
        foreach (TasController block in blocks)
        {
            // Set before the reset, which seats as many coins as this count says.
            block.moneyCount = moneyCount;
            block.ResetForLevel(Health);
            // Comes after the reset, which switches the stone on whatever the row's type.
            block.Object.Active = !IsGiftBox;
        }
        foreach ((KasaController safeBox, Vector3 lane) in safeBoxes.Zip(Lanes))
        {
            safeBox.ResetForNextLevel(Health, lane);
            safeBox.Object.Active = !IsGiftBox;
        }
        if (!IsGiftBox)
        {
            // Done after the stones are reset, since a reset clears the key mark. A row of crates
            // has no stones and so shows no key.
            if (showChestRoomKey && blocks.Count > 0) blocks[Chance.Range(0, blocks.Count)].ShowChestRoomKey();
            return;
        }

        // Spawned outside the row's object, so hiding the row does not take the box along;
        // RemoveGiftBox has to.
        giftBox = giftBoxTemplate().At(Position).Spawn().Get<GiftBoxController>();
        giftBox.Init(isEnabled: true, Health, moneyCount);
    }

    /// <summary>For a row left over from a longer block run.</summary>
    public void Hide()
    {
        RemoveGiftBox();
        Object.Active = false;
    }

    public Vector3 GetBillboardPosition() => Object.ToWorld(billboardPosition);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player) return;

        Haptics.Light();
        foreach (WorldText text in MultiplierTexts)
            Pulse(text.Object.ScaleTo(TextSwell, PulseTime, Ease.Linear).From(Vector3.One));
        // Relative, so the weapon swells by 0.1 from whatever scale it has.
        Pulse(PlayerController.Instance.GetParentWeapon.ScaleTo(WeaponSwell, PulseTime, Ease.Linear).Relative());
    }

    /// <summary>
    /// Two yoyo loops go out and back, 0.2 seconds in all, ending at the starting scale.
    /// </summary>
    static void Pulse(Tween swell) => swell.Looped(2, LoopType.Yoyo);

    void RemoveGiftBox()
    {
        // A box that was shot open has already destroyed itself, hence the check.
        if (giftBox.Exists()) giftBox.Object.Inactive().Destroy();
        giftBox = null;
    }
}
