using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>The player's level, for the meta systems.</summary>
public sealed class RunnerGameInfo : GameInfoBase
{
    public override int CurrentLevel => GameManager.Level;
}
