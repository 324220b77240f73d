namespace Brassline.Game;

/// <summary>The rows of a block run that the remote document has no entry for.</summary>
/// <param name="maxIndex">The number of rows.</param>
/// <param name="multiplierCurve">The health by row index.</param>
public sealed record FinalHealthsSO(int maxIndex, Curve multiplierCurve)
{
    public IEnumerable<int> Healths => Enumerable.Range(0, maxIndex).Select(row => (int)multiplierCurve.Evaluate(row));
}
