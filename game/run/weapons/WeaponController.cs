namespace Brassline.Game;

// PENDING(weapons)
public sealed partial class WeaponController : Component;
