namespace Brassline.Game;

/// <summary>
/// Shows how full a pipe is: the tube over the doors fills from the left, and each shutter rolls up in its turn.
/// </summary>
/// <param name="Liquid">Grows along x.</param>
/// <param name="Shutters">Hang from their tops.</param>
public sealed record PipeGauge(SceneObject Liquid, IReadOnlyList<SceneObject> Shutters)
{
    public void Show(float fill)
    {
        Liquid.Scaled(Numbers.Clamp01(fill), 1, 1).Active = fill > 0;
        for (int i = 0; i < Shutters.Count; i++) Shutters[i].Scaled(1, 1 - Numbers.Clamp01(fill * Shutters.Count - i), 1);
    }
}
