namespace Brassline.Game;

// Level documents store these by number, so the order is fixed.

public enum LevelItemType
{
    RotatableDoor, Target, Band, Pipe, Tas, Dummy, Obstacle, MiniGame, BonusPickup, Money, TankCollectable, Cannon, Flag, Varil,
    DualWeaponDoor, BulletMultiplier, None,
}

public enum ObstacleType { NormalBarrier, SpikeTriangle, None }

public enum FlagMaterialType { None, Red, Green }

public enum DoorType { Power, Rate, Range, Multiplier, BulletSize, Money }

public enum TowerTypes { None, Brick, Crystal, Stone }

public enum BlockTypes { None, Wood, Brick, Concrete, Metal }
