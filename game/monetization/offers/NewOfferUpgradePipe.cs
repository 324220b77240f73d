/*
 * Previews the pipe at its stored count beside the pipe one step higher, and on reward stores the
 * higher count and has the pipes in the loaded scenes adjust themselves.
 */
namespace Brassline.Game;

/// <summary>Offers a pipe whose doors each count one more.</summary>
public sealed class NewOfferUpgradePipe : NewOfferPopup
{
    public const string PipeCountKey = "UpgradePipeCount";

    /// <summary>The three pipe looks, which take turns as the pipe is raised.</summary>
    public required IReadOnlyList<Sprite> pipeSprites { get; init; }

    public required Image currentImage { get; init; }
    public required Image nextImage { get; init; }
    public required IReadOnlyList<Label> currentValues { get; init; }
    public required IReadOnlyList<Label> nextValues { get; init; }

    /// <summary>
    /// A negative stored count reads as zero, which also keeps the sprite index valid.
    /// </summary>
    public static int PipeCount => Math.Max(Store.GetInt(PipeCountKey), 0);

    protected override void OnShown()
    {
        int count = PipeCount;
        // With three sprites and a count of 4, the current look is sprite 1 and the next is sprite
        // 2.
        currentImage.Sprite = pipeSprites[count % pipeSprites.Count];
        nextImage.Sprite = pipeSprites[(count + 1) % pipeSprites.Count];
        // At a count of 4 the current doors read 5, 6, 7 and the next ones 6, 7, 8.
        for (int i = 0; i < currentValues.Count; i++) currentValues[i].Show(count + i + 1);
        for (int i = 0; i < nextValues.Count; i++) nextValues[i].Show(count + i + 2);
    }

    protected override void Reward()
    {
        Store.SetInt(PipeCountKey, PipeCount + 1);
        foreach (PipeController pipe in Scenes.All<PipeController>()) pipe.AdjustPipeLevel();
    }
}
