/*
 * Pins how an upgrade price is rounded to a whole number.
 */
using Wickerfell.Game.Config.Curves;
using Wickerfell.Game.Monetization.Economy;

namespace Wickerfell.Game.Tests.Monetization;

public sealed class UpgradeCalculatorTests
{
    /// <summary>
    /// The expected prices fit a curve that adds 1 before rounding: 149.5 becomes 150.5 and goes
    /// down to 150, 150.5 becomes 151.5 and goes up to 152, and 150.4 becomes 151.4 and gives 151.
    /// </summary>
    [Theory]
    [InlineData(149.5f, 150)]
    [InlineData(150.5f, 152)]
    [InlineData(150.4f, 151)]
    public void A_price_is_rounded_with_halves_going_to_the_even_neighbour(float basePrice, float price) =>
        Assert.Equal(price, UpgradeCalculator.CalculatePrice(basePrice, new Exponential { A = 1 }, level: 7));
}
