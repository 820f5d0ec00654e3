/*
 * Checks which seat a swipe selects when each seat is allowed; seats lie clockwise from straight
 * up, so with four of them a swipe left means seat 3.
 */
using EightSeats.Framework;

namespace EightSeats.Tests;

public sealed class BearingsTests
{
    [Theory]
    [InlineData(0, 0, 4, 0)]
    [InlineData(-17, 98, 4, 0)]
    [InlineData(-100, 0, 4, 3)]
    [InlineData(100, -80, 3, 1)]
    // Ties go to the lower seat.
    [InlineData(100, 100, 4, 0)]
    [InlineData(100, -100, 4, 1)]
    [InlineData(-100, 100, 4, 0)]
    public void A_swipe_points_at_the_nearest_seat(int right, int up, int seats, int expected) =>
        Assert.Equal(expected, Bearings.NearestSeat(new Vector2(right, up), seats, _ => true));
}
