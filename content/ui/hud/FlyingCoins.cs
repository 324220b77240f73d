/*
 * Builds the nodes for reward, loose-money and hit effects, handing each effect component the
 * objects it works on.
 */
namespace Brassline.Content;

/// <summary>Coins and numbers on their way somewhere.</summary>
public static class FlyingCoins
{
    const float GoldenAngle = 137.5f;

    public static SceneObject Burst(SceneObject counter, string icon = "coin")
    {
        // Each coin stands 137.5 degrees on from the last and 66 * sqrt(i + 1) out, from 66 for
        // the first to about 247 for the fourteenth, so none line up; the tilt stays within -35 to
        // 34 degrees.
        SceneObject[] coins =
        [
            .. Enumerable.Range(0, 14).Select(i =>
                Ui.Icon(icon, 104).At(new Vector3(Polar(i * GoldenAngle, 66 * MathF.Sqrt(i + 1)), 0))
                    .Turned(z: i * 47 % 70 - 35)),
        ];
        return Ui.Node($"{icon}-burst").With(coins).Add(new CurrencyRewardVfx { endPos = counter, currencyVfxTransforms = coins });
    }

    public static SceneObject Pool() =>
        Ui.Node("loose-coins").With(Enumerable.Range(0, 20).Select(_ => Ui.Icon("coin", 96).Add(new MoneyPopup()).Inactive()));

    public static SceneObject HitText() =>
        WorldText.Create("", size: 1.6f, TextStyle.Label.Gold, billboard: true).As(out WorldText text)
            .Add(new HitPopup { textMesh = text });
}
