/*
 * Checks the previews that show a weapon with better parts or another skin without saving it, and
 * the turning of a gun by hand. A preview works on its own model, so tests compare three things:
 * the digits shown, the digits stored and, after a grant, the current weapon. The digits stand for
 * the parts in order, from barrel and magazine to handle last.
 */
using Brassline.Content;
using Brassline.Game;
using static Brassline.Tests.WeaponTests;

namespace Brassline.Tests;

public class WeaponPreviewTests
{
    [Fact]
    public void TheFullWeaponOfferRaisesTheWeakestPartAndStoresItOnlyWhenGranted() => FreshGame.Play(static game =>
    {
        StartWith(game, 0, "2000");
        AdjustFullWeapon offer = Arsenal.FullWeaponPreview().Spawn().Get<AdjustFullWeapon>();
        (string Stored, string Shown, string Part)[] cases =
            [("3120", "3125", "Handle"), ("2223", "5223", "Barrel"), ("2000", "2500", "Magazine")];
        // The lowest digit becomes 5, and on a tie the first one wins: 2223 raises the barrel,
        // 2000 the magazine.
        foreach ((string stored, string shown, string part) in cases)
        {
            Store.SetString("WeaponLevelString0", stored);
            offer.AdjustWeaponWithPref();
            game.Frames();
            Assert.Equal((shown, part, stored), (Shown(offer.Model!), offer.partName, Store.GetString("WeaponLevelString0")));
        }

        WeaponController weapon = WeaponManager.Instance.GetCurrentWeapon();
        // The last case left 2000 in the store, so the grant has the magazine to raise, as the
        // offer showed.
        weapon.SetMaxWeapon();
        NewItemController.Instance.SetMaxPartLevel();

        Assert.Equal(("2500", "2500"), (Store.GetString("WeaponLevelString0"), Shown(weapon.Model)));
        // Keys count weapons from 1, so weapon 0 uses the prefix 1.
        Assert.Equal((16, 40, 0), (Store.GetInt("1Parca3Range"), Store.GetInt("1Parca2Rate"), Store.GetInt("1Parca1Rate")));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGunCanBeTurnedInFrontOfABackdropButNotBehindOne(bool prize) => FreshGame.Play(prize, static (game, inFront) =>
    {
        bool turned = false;
        Rotator.Grabbed += () => turned = true;
        StartWith(game, 0, "2000");
        UIManager.Instance.ShowEndLevelBackground();
        if (inFront) UIManager.Instance.ChangeRenderCanvasForNewWeapon();
        game.Frames(3);

        game.Hand.Tap(new Vector2(400, 1150));

        // The interface takes the press in both cases; only the gun's place in front of the
        // backdrop decides whether it turns.
        Assert.Equal((true, inFront), (Interface.TookPress, turned));
    });

    [Fact]
    public void TheSkinPreviewWearsEverySkinAndLeavesAbsentPartsAbsent() => FreshGame.Play(static game =>
    {
        StartWith(game, 1, "2000");
        AdjustSkiner preview = Arsenal.SkinPreview(1).Spawn().Get<AdjustSkiner>();
        HashSet<uint> barrelPaints = [];
        foreach (SkinUiData skin in Arsenal.Skins.skins)
        {
            preview.AdjustSkinFake(skin.indexID);
            game.Frames();
            // The sum of all vertex colours serves as a fingerprint of the paint, so a skin that
            // changed nothing would repeat a sum and leave the set short.
            barrelPaints.Add(preview.Model.Parts[WeaponParts.Barrel].Mesh!.Surface.Vertices.Aggregate(0u, (sum, vertex) =>
                sum + vertex.Colour));
        }

        Assert.Equal(16, barrelPaints.Count);
        // A part at 0 stays at 0 under every skin.
        Assert.Equal(("2000", "2000"), (Shown(preview.Model), Store.GetString("WeaponLevelString1")));
        Assert.False(Store.Has("1SelectedSkin"));
        Assert.Equal(13, Arsenal.Skins.GetSkinDataByNameID("christmas")!.indexID);
        Assert.Null(Arsenal.Skins.GetSkinDataByNameID("Gold"));
    });
}
