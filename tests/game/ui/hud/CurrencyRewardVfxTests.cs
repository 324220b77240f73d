/*
 * Plays the reward effect with six icons and checks, from inside its callback, that they have
 * landed on the counter by then.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class CurrencyRewardVfxTests : EngineTest
{
    [Fact]
    public void TheRewardIsPaidWhenTheLastIconHasReachedTheCounter()
    {
        SceneObject counter = new SceneObject("counter").At(0, 300);
        // Starts run from (-50, 0) to (50, 50), so the distances to cover differ.
        SceneObject[] icons = [.. Enumerable.Range(0, 6).Select(i => new SceneObject($"icon{i}").At(20 * i - 50, 10 * i))];
        SceneObject burst = new SceneObject("burst").With(icons).With(counter);
        burst.Add(new CurrencyRewardVfx { endPos = counter, currencyVfxTransforms = icons }, out CurrencyRewardVfx vfx).Spawn();
        List<float> leftToFly = [];

        vfx.ShowCurrencyVfx(() => leftToFly.AddRange(icons.Select(icon => Vector3.Distance(icon.Position, counter.Position))));
        Seconds(3);

        // A second run of the callback would add six more distances and fail here.
        Assert.Equal(icons.Length, leftToFly.Count);
        Assert.All(leftToFly, distance => Assert.InRange(distance, 0, 0.01f));
    }
}
