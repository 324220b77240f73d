namespace Brassline.Content;

/// <summary>The tickets under the coins, and the burst that flies into them.</summary>
public static class TicketCounterPiece
{
    const float GoldenAngle = 137.5f, Width = 190, Scale = 0.72f;

    /// <summary>A smaller pill than the coins', so that it fits between them and the level timeline's last step.</summary>
    public static SceneObject Create(out SceneObject icon)
    {
        SceneObject pill = Ui.Counter("tickets", "ticket", out Label count, Width).Inactive();
        icon = pill.GetNamed("ticket-icon");
        return Ui.Node("tickets-holder", Width, 78).Scaled(Scale).Child(pill).Add(new TicketCounter { Pill = pill, Count = count });
    }

    public static SceneObject Burst(SceneObject target)
    {
        SceneObject[] tickets =
        [
            .. Enumerable.Range(0, 8).Select(i =>
                Ui.Icon("ticket", 96).At(new Vector3(Figure.Polar(66 * MathF.Sqrt(i + 1), i * GoldenAngle), 0))
                    .Turned(z: i * 47 % 70 - 35)),
        ];
        return Ui.Node("ticket-burst").With(tickets).Add(new CurrencyRewardVfx { endPos = target, currencyVfxTransforms = tickets });
    }
}
