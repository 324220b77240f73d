/*
 * Checks the price of the first piece: 100 coins give 55 and leave 45, five short of the next at
 * 50, while 30 coins give 15 and none gives 0.
 */
using Brassline.Playtest;

namespace Brassline.Tests;

public sealed class BuyingTests
{
    [Theory]
    [InlineData(100, 55)]
    [InlineData(63, 18)]
    [InlineData(30, 15)]
    [InlineData(0, 0)]
    public void TheFirstPieceCanBePaidAndLeavesTheNewPlayerJustShortOfTheNext(int coins, int price) =>
        FreshGame.Play((coins, price), static (game, first) =>
        {
            game.Do("set Level 1", $"set Coin {first.coins}", "start", $"see \"${first.price}\"", "tap buy-piece");
            game.Do($"expect Coin {first.coins - first.price}", "see \"$50\"");
        });
}
