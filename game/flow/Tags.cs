/*
 * Holds the tag strings as constants, each spelt like its name, so a mistyped tag fails to compile
 * instead of silently matching nothing.
 */
namespace Brassline.Game;

/// <summary>What contact handlers tell objects apart by.</summary>
public static class Tags
{
    public const string Aim = "Aim";
    public const string Barrier = "Barrier";
    public const string Bullet = "Bullet";
    public const string Dikens = "Dikens";
    public const string DoubleWeapon = "DoubleWeapon";
    /// <summary>
    /// A different string from Bullet, so an equality test for one does not match the other.
    /// </summary>
    public const string DummyBullet = "DummyBullet";
    public const string DummyNormal = "DummyNormal";
    public const string EoLGiftBox = "EoLGiftBox";
    public const string Final = "Final";
    public const string FinalLastTrigger = "FinalLastTrigger";
    public const string MiniGameTarget = "MiniGameTarget";
    public const string Money = "Money";
    public const string PipeCollider = "PipeCollider";
    public const string Player = "Player";
    public const string ShutDown = "ShutDown";
    public const string Tank = "Tank";
}
