using EightSeats.Framework;
using EightSeats.Games.Sports;

namespace EightSeats.Tests;

public sealed class CurlingGameTests
{
    [Theory]
    [InlineData(0, -401, 0)]
    [InlineData(0, -400, 100)]
    [InlineData(19, 150, 10_000)]
    [InlineData(0, 160, 5000)]
    [InlineData(-214, 150, 3000)]
    [InlineData(0, 258, 1000)]
    [InlineData(0, 259, 100)]
    [InlineData(0, 370, 100)]
    [InlineData(500, 371, 20_000)]
    [InlineData(0, 400, 100)]
    public void A_stone_is_worth_the_place_it_lies_on(float x, float y, int points) =>
        Assert.Equal(points, CurlingPoints.At(new Vector2(x, y)));

    [Fact]
    public void Cushions_outlast_a_sunk_stone_and_the_third_stone_ends_play()
    {
        using var party = new Party();
        var phone = party.AddSignedInPhone();
        phone.EnterQuickMatch(nameof(Game_Action_Curling));
        phone.UntilPhase(RoundPhase.Playing);
        var game = phone.Live<Game_Action_Curling>();
        phone.Shown<IceBlock>().Single().Hide();

        Assert.Equal(0, Throw(0, 3000));
        Assert.Equal(2000, Throw(3000, 4000));
        Assert.InRange(Throw(0, CurlingPlayer.DrawSpeed), 7000, 12_000);
        Assert.Equal(RoundPhase.Over, game.Phase);
        var total = game.m_nAnswerCurr;
        party.FinishRound(phone);
        Assert.Equal(total, phone.OwnScore());

        // A player who never throws starts from nothing, and ends there.
        party.PlayRound(phone);
        Assert.Equal(0, phone.OwnScore());

        int Throw(float sideways, float forward)
        {
            phone.Hand.Flick(new Vector2(sideways, forward));
            phone.Until(() => !game.m_bShooting);
            phone.Until(() => game.m_bShooting || !game.IsPlaying, 10);
            return game.m_nAnswerCurr;
        }
    }
}
