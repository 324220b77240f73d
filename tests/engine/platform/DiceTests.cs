/*
 * Checks both kinds of dice, from the constructor and from Quick, for bounds, even spread and
 * repeatability, and checks that Skip matches real draws. Make picks the kind and gives it a fixed
 * seed.
 */
namespace Brassline.Tests;

public sealed class DiceTests
{
    // The effects' quick dice keep the promises of the rules' own.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NumbersStayWithinTheirBoundsInEitherOrderComeEvenlyAndRepeatForASeed(bool quick)
    {
        Dice dice = Make(quick);
        int[] wholes = new int[10], fractions = new int[10];
        for (int i = 0; i < 20000; i++)
        {
            // The first bound can be drawn and the second cannot, whichever is larger: Range(10,
            // 0) gives 1 to 10.
            int up = dice.Range(0, 10), down = dice.Range(10, 0), wide = dice.Range(int.MinValue, int.MaxValue);
            float value = dice.Value;
            Assert.InRange(up, 0, 9);
            Assert.InRange(down, 1, 10);
            Assert.NotEqual(int.MaxValue, wide);
            Assert.InRange(value, 0, 1);
            Assert.Equal(4, dice.Range(4, 4));
            wholes[up]++;
            // A value of exactly 1 is allowed above and would give index 10, so it is held to 9.
            fractions[Math.Min((int)(value * 10), 9)]++;
        }

        // 20000 draws over ten slots make 2000 each, give or take a tenth.
        Assert.All(wholes, count => Assert.InRange(count, 1800, 2200));
        Assert.All(fractions, count => Assert.InRange(count, 1800, 2200));
        Dice one = Make(quick), other = Make(quick);
        Assert.All(Enumerable.Range(0, 100), _ => Assert.Equal(one.Range(0, 1000), other.Range(0, 1000)));
    }

    [Fact]
    public void QuickDicePassOverAsManyNumbersAsTheirDrawsTakeAndSeededOnesRefuse()
    {
        Dice drawn = Dice.Quick(5), passed = Dice.Quick(5);
        // Five draws of different kinds, each of which must use up one number.
        _ = (drawn.Value, drawn.Range(-1f, 1f), drawn.Range(3, 9), drawn.Range(9, 3), drawn.Pick([1, 2, 3]));
        passed.Skip(5);

        Assert.Equal(Next(drawn), Next(passed));
        Assert.Throws<InvalidOperationException>(() => new Dice(5).Skip(1));

        static float[] Next(Dice dice) => [dice.Value, dice.Value, dice.Value];
    }

    static Dice Make(bool quick) => quick ? Dice.Quick(3) : new Dice(3);
}
