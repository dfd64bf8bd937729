/*
 * Checks how a measurement is printed beside its limit.
 */
namespace Brimlet.Tests;

public sealed class MeasurementTests
{
    /// <summary>
    /// Two decimals do unless they would read like the limit: 0.0996 would round to 0.10 and then
    /// 0.100, so it keeps four.
    /// </summary>
    [Theory]
    [InlineData(0.1042, 0.1, "OVER x: 0.104 (at most 0.1)")]
    [InlineData(0.0996, 0.1, "ok   x: 0.0996 (at most 0.1)")]
    [InlineData(0.1, 0.1, "ok   x: 0.1 (at most 0.1)")]
    [InlineData(0.2514, 0.1, "OVER x: 0.25 (at most 0.1)")]
    [InlineData(0.0812, 0.1, "ok   x: 0.08 (at most 0.1)")]
    public void AFigureIsShownApartFromItsLimit(double value, double limit, string shown) =>
        Assert.Equal(shown, new Measurement("x", value, limit).ToString());
}
