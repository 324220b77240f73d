namespace Brassline.Game;

/// <summary>A pipe's mouth on the side band, which swallows the targets that slide into it.</summary>
public sealed class PipeCollider : Component
{
    public PipeController pipeController => Object.GetAbove<PipeController>();
}
