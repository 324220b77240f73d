namespace Brassline.Game;

// PENDING(weapons)
public sealed record WeaponSkillsSO;
