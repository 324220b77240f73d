/*
 * Maps each kind of document item to a template and copies the item's members onto the object made
 * from it. TemplateOf picks the template, the caller makes and poses the object, and Place spawns
 * it and sets it up. LoadLevel takes this path for document items, LevelItemData.LoadFromData for
 * those placed by hand. Place also records the object in placedItems, the list that LoadLevel
 * clears when it starts.
 */
namespace Brassline.Game;

// Which template each kind of item is made from, and what its document members set.
public sealed partial class LevelsDataInGameManager
{
    public required Template doubleDoor { get; init; }
    public required Template singleDoor { get; init; }
    /// <summary>
    /// Only a single door whose left data says Money comes from this template; a pair uses
    /// doubleDoor whatever its doors hold.
    /// </summary>
    public required Template moneyDoor { get; init; }
    public required Template doubleWeaponDoor { get; init; }
    public required Template dummy { get; init; }
    /// <summary>
    /// An item flagged both ATM and piggy gets this one, since dummyIsAtm is tested first.
    /// </summary>
    public required Template atm { get; init; }
    public required Template piggy { get; init; }
    public required Template tas { get; init; }
    public required Template varil { get; init; }
    public required Template money { get; init; }
    public required Template obstacleNormal { get; init; }
    /// <summary>
    /// Must hold at least one entry: LoadFromData takes the first and GetSpikeObject a random one.
    /// An Obstacle of any type but NormalBarrier, None included, comes from here.
    /// </summary>
    public required IReadOnlyList<Template> spikes { get; init; }
    public required Template band { get; init; }
    public required Template bandDouble { get; init; }
    public required Template bandNegative { get; init; }
    public required Template bandNegativeDouble { get; init; }

    public required Template pipe { get; init; }
    /// <summary>
    /// Takes the place of pipe while GameManager.Level is 0.
    /// </summary>
    public required Template pipeTutorial { get; init; }
    public required Template target { get; init; }
    public required Template miniGame { get; init; }
    public required Template bonusPickup { get; init; }
    public required Template tankCollectable { get; init; }
    public required Template cannon { get; init; }
    public required Template flag { get; init; }
    public required Template bulletMultiplier { get; init; }
    public required ClothMaterial redFlagMaterial { get; init; }
    public required ClothMaterial greenFlagMaterial { get; init; }

    /// <returns>Null for an item that places nothing.</returns>
    internal Template? TemplateOf(LevelObstacleConfig item, Func<Template> chooseSpike) => item.levelItemType switch
    {
        LevelItemType.RotatableDoor when item.isDoubleDoor => doubleDoor,
        LevelItemType.RotatableDoor => item.leftDoorData!.doorType == DoorType.Money ? moneyDoor : singleDoor,
        LevelItemType.DualWeaponDoor => doubleWeaponDoor,
        LevelItemType.Band when item.bandIsPositive => item.bandIsDouble ? bandDouble : band,
        LevelItemType.Band => item.bandIsDouble ? bandNegativeDouble : bandNegative,
        LevelItemType.Dummy => item.dummyIsAtm ? atm : item.dummyIsPiggy ? piggy : dummy,
        LevelItemType.Obstacle => item.obstacleType == ObstacleType.NormalBarrier ? obstacleNormal : chooseSpike(),
        LevelItemType.Tas => tas,
        LevelItemType.Varil => varil,
        LevelItemType.Money => money,
        LevelItemType.Target => target,
        LevelItemType.Pipe => GameManager.Level == 0 ? pipeTutorial : pipe,
        LevelItemType.MiniGame => miniGame,
        LevelItemType.BonusPickup => bonusPickup,
        LevelItemType.TankCollectable => tankCollectable,
        LevelItemType.Cannon => cannon,
        LevelItemType.Flag => flag,
        LevelItemType.BulletMultiplier => bulletMultiplier,
        _ => null,
    };

    /// <summary>Brings a posed, dormant item to life and sets it up, before its first frame.</summary>
    internal void Place(LevelObstacleConfig item, SceneObject placed, SceneObject spawnRoot)
    {
        // The object is spawned before its values are set, yet they must be in place before
        // OnStart: VarilController, for one, copies Health to MaxHealth there.
        placedItems.Add(placed.Spawn(spawnRoot));
        // Kinds without a case, such as Money or Obstacle, keep what their template gives them.
        switch (item.levelItemType)
        {
            case LevelItemType.RotatableDoor:
                List<DoorController> doors = placed.AllBelow<DoorController>();
                // LoadLevel has let FindFault check the door data, but LoadFromData has not, so an
                // item placed by hand must bring its own. The doors are told apart by their order
                // below the object: first left, then right.
                doors[0].SetDoor(item.leftDoorData!);
                if (item.isDoubleDoor) doors[1].SetDoor(item.rightDoorData!);
                break;
            case LevelItemType.Band:
                placed.GetBelow<Band>().speedChange = item.bandSpeedChange;
                break;
            case LevelItemType.Tas:
                placed.Get<TasController>().moneyCount = item.tasMoneyCount;
                placed.Get<TasController>().Init(item.tasHealth);
                break;
            case LevelItemType.Dummy:
                placed.Get<DummyController>().canStrafe = item.dummyCanStrafe;
                // The cast drops the fraction, so 12.9 becomes 12.
                placed.Get<DummyController>().Init((int)item.dummyMaxHealth);
                break;
            case LevelItemType.Varil:
                placed.Get<VarilController>().Health = item.varilHealth;
                break;
            case LevelItemType.Pipe:
                placed.Get<PipeController>().TotalHealth = item.pipeTotalHealth;
                break;
            case LevelItemType.Flag:
                Hoist(placed.Get<FlagManager>().Flags[0], item.flagLeftHealth, item.flagLeftMaterialType);
                // The last flag is the right one; were there a single flag, it would keep these
                // values and lose the left ones.
                Hoist(placed.Get<FlagManager>().Flags[^1], item.flagRightHealth, item.flagRightMaterialType);
                break;
            case LevelItemType.TankCollectable:
                // The pet is null when there is no current PetManager.
                placed.Get<TankCollectable>().petData = PetManager.Current?.NextLockedPet();
                break;
            case LevelItemType.BulletMultiplier:
                BulletMultiplier splitter = placed.Get<BulletMultiplier>();
                splitter.SetArm(0, item.isFirstEnabled, item.firstLocalRot);
                splitter.SetArm(1, item.isSecondEnabled, item.secondLocalRot);
                splitter.SetArm(2, item.isThirdEnabled, item.thirdLocalRot);
                break;
        }
    }

    void Hoist(FlagController hoisted, int health, FlagMaterialType colour)
    {
        hoisted.Health = health;
        // Anything but Red, None included, is dressed in green.
        hoisted.Cloth.Dress(colour == FlagMaterialType.Red ? redFlagMaterial : greenFlagMaterial);
    }
}
