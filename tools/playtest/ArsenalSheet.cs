/*
 * Photographs weapon models on cards in a studio far from the game's origin. Save darkens the
 * running scene, spawns a camera and light, then takes the cards from Cards five at a time: each
 * page is spawned, shot, decoded and switched off before the next. Pair lays out a card around two
 * models posed by Gun. The output file holds each page in turn before it receives the joined
 * sheet.
 */
using Brassline.Content;
using Brassline.Game;
using SkiaSharp;

namespace Brassline.Playtest;

/// <summary>
/// Contact sheets of the weapons. The window is upright, so a sheet is shot page by page and joined side by side.
/// </summary>
static class ArsenalSheet
{
    const int Rows = 5, Weapons = WeaponManager.WeaponCount;
    /// <summary>
    /// Five cards fill the view's height, and one fills its width: the height is the card width
    /// times the screen's aspect, split by Rows. On a 9:16 screen that is 19.2 * 16 / 9 / 5, about
    /// 6.8.
    /// </summary>
    const float CardWidth = 19.2f, CardHeight = CardWidth * Screen.Height / Screen.Width / Rows, GunScale = 0.98f;

    static readonly Vector3 Studio = new(0, 1000, 0);

    static Mesh Card => field ??= Mesh.Build(toy =>
    {
        const float x = CardWidth / 2 - 0.15f, y = CardHeight / 2 - 0.15f;
        toy.Slab(0x5A74E0, default, 0.1f, 0.7f, -x, -y, x, -y, x, y, -x, y);
    }, cornerSteps: 4);

    /// <summary>Leaves the game's scene switched off.</summary>
    /// <param name="subject">"weapons", each bare and complete; "skins"; or a weapon's index, for each of its levels.</param>
    public static void Save(string subject, string file, Action<string> shoot)
    {
        // Must come before the spawns below, or the studio's own camera and light would go dark
        // too.
        foreach (SceneObject root in Scenes.Roots.ToArray()) root.Active = false;
        new SceneObject("studio camera").At(Studio + Vector3.Back * 40).Add(new Camera
        {
            OrthographicHeight = Rows * CardHeight,
            InkWidth = 0.07f,
            Atmosphere = new(Horizon: 0x2E3A87, Shade: 0xA09EDC, Rim: 0xE0F0FF, Shadow: 0x3A1F4D),
        }).Spawn();
        new SceneObject("studio light").Turned(30, -15).Add(new Sun()).Spawn();

        List<SKBitmap> pages = [];
        foreach (SceneObject[] cards in Cards(subject).Chunk(Rows))
        {
            // Rows run from the top down: row 0 sits two card heights above the centre and row 4
            // two below, so a short last page leaves its gap at the bottom.
            SceneObject page = new SceneObject("page").At(Studio)
                .With(cards.Select((card, row) => card.At(0, ((Rows - 1) / 2f - row) * CardHeight))).Spawn();
            // The shot has to be on disk when this returns, since it is decoded at once and the
            // next page overwrites it.
            shoot(file);
            pages.Add(SKBitmap.Decode(file));
            // Pages share one spot, so this one would otherwise show up in the next shot.
            page.Active = false;
        }

        ContactSheet.Save(pages, pages.Count, file);
    }

    /// <summary>
    /// A numeric subject counts from 0, while captions count from 1: "0" gives the weapon captioned
    /// 1. On such a sheet the left gun alternates part skins 1 and 2 by level, and the right one
    /// keeps 0.
    /// </summary>
    static IEnumerable<SceneObject> Cards(string subject) => subject switch
    {
        "weapons" => Enumerable.Range(0, Weapons).Select(weapon => Pair(
            $"{weapon + 1}  {WeaponSkills.All[weapon].weaponName}",
            Gun(weapon, WeaponParts.Absent),
            Gun(weapon, Levels(weapon) - 1))),
        "skins" => Arsenal.Skins.skins.Select(skin => Pair(skin.displayName.ToString(),
            Gun(1, WeaponParts.Absent, material: skin.indexID),
            Gun(skin.indexID + 2, 3, WeaponMeshKey.WeaponSkin, skin.indexID))),
        _ when int.TryParse(subject, out int weapon) && weapon is >= 0 and < Weapons =>
            Enumerable.Range(0, Levels(weapon)).Select(level =>
                Pair($"Level {level + 1}", Gun(weapon, level, partSkin: 1 + level % 2), Gun(weapon, level))),
        _ => throw new ScriptException($"There is no sheet of {subject}."),
    };

    /// <summary>
    /// A count, not the highest level: with 5, the levels run from 0 to 4.
    /// </summary>
    static int Levels(int weapon) => WeaponSkills.All[weapon].maxPieceLevel;

    static SceneObject Pair(string caption, SceneObject left, SceneObject right) => new SceneObject("card")
        .Child(new SceneObject("backing").At(0, 0, 6).Mesh(Card, outlined: false, shading: Shading.Unlit))
        .Child(WorldQuad.Sign(EffectSprites.Glow, CardWidth, CardHeight, ((Color)0xA8E4FF).WithAlpha(0.7f)).At(0, 0, 5))
        .Child(left.At(-4.9f, 0.45f))
        .Child(right.At(4, 0.1f))
        .Child(WorldText.Create(caption, size: 0.85f).At(-5.2f, 0.75f - CardHeight / 2, -4));

    /// <summary>
    /// Every part gets the same level; WeaponParts.Absent leaves the gun bare.
    /// </summary>
    static SceneObject Gun(int weapon, int level, int partSkin = 0, int material = 0)
    {
        SceneObject gun = Arsenal.Model(weapon).Turned(y: 270).As(out WeaponModel model);
        model.Skin = new(material);
        for (int part = 0; part < WeaponParts.Count; part++) model.Show(part, level, partSkin);
        // The tilt and scale go on a parent, so they apply on top of the model's own
        // quarter-turned pose and Pair can place the whole.
        return new SceneObject("gun").Turned(-6, 14).Scaled(GunScale).Child(gun);
    }
}
