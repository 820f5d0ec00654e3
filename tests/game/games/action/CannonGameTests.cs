/*
 * Plays both cannon scenes on simulated phones and checks which swipes fire, how the barrel is
 * drawn, what a hit is worth and who wins. A test seats its phones, then steps the party they
 * share; xUnit makes a new instance, and so a new party, for each case and disposes it afterwards.
 * Hit tests call SingleOut to isolate a creature and then DropBallOn to put a ball on it, so aim
 * and flight time play no part. Tests of skill attach autoplayers instead and compare counts over
 * whole rounds.
 */
using System.Numerics;
using EightSeats.Framework;
using EightSeats.Games.Arcade;

namespace EightSeats.Tests;

public sealed class CannonGameTests : IDisposable
{
    private const string First = nameof(Game_Action_Shooting);
    private const string Staged = nameof(Game_Action_Shooting2);

    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void Only_a_steep_unhurried_swipe_from_the_lower_half_fires()
    {
        // The rows sit close to the limits. A slope of 140/300 fails and 160/300 fires; a press at
        // 1000 fails and one at 900 fires, even downwards. The last row shows that a swipe of a
        // few pixels is enough.
        var phone = party.StartPlay(First, stage: 0)[0];
        (float FromY, Vector2 Way, float Seconds, bool Fires)[] swipes =
        [
            (300, new(0, 300), 0.05f, false),
            (1000, new(0, 300), 0.2f, false),
            (300, new(300, 140), 0.2f, false),
            (300, new(0, 0), 0.2f, false),
            (300, new(300, 160), 0.15f, true),
            (900, new(0, -100), 0.2f, true),
            (300, new(2, 3), 0.8f, true),
        ];
        foreach (var (fromY, way, seconds, fires) in swipes)
        {
            phone.Swipe(new Vector2(540, fromY), new Vector2(540, fromY) + way, seconds);
            Assert.Equal(fires, phone.Shown<CannonBall>().Any());
            // The ball of one row must be gone before the next, or Any() would see it and report a
            // shot that the next swipe never fired.
            phone.Until(() => !phone.Shown<CannonBall>().Any(), withinSeconds: 2);
        }
    }

    // The first game's barrel rests in view; the second's is put away, and its body's barrel shows in its place.
    [Theory]
    [InlineData(First, "meadow", true)]
    [InlineData(Staged, "desert", false)]
    [InlineData(Staged, "aqua", false)]
    public void A_shot_runs_the_barrel_through_its_poses_and_back_to_rest(string scene, string theme, bool restsInView)
    {
        var phone = party.StartPlay(scene, stage: theme == "aqua" ? 4 : 0)[0];
        var cannon = phone.Shown<Cannon>().Single();
        // Null stands for a barrel image that is not active, as Barrel() returns it, so one
        // comparison covers both kinds of rest.
        var atRest = restsInView ? $"cannons/barrel#{theme}+idle" : null;
        phone.Wait(0.2f);
        Assert.Equal(atRest, Barrel());

        phone.Hand.Swipe(new Vector2(540, 300), new Vector2(540, 700), seconds: 0.2f);
        List<string?> frames = [];
        for (var frame = 0; frame < 40; frame++)
        {
            party.Step();
            frames.Add(Barrel());
        }

        // Each of the five poses lasts two frames. With the closing idle frame that makes 11
        // entries, and the two rest frames after it make 13.
        int[] poses = [1, 1, 2, 2, 3, 3, 4, 4, 5, 5];
        string?[] shot = [.. poses.Select(pose => $"cannons/barrel#{theme}+shot{pose}"), $"cannons/barrel#{theme}+idle"];
        // SkipWhile drops the frames before the shot, so the delay of the swipe doesn't matter as
        // long as 13 of the 40 frames remain. In the second game the idle picture must show for
        // exactly one frame before the barrel is put away; in the first, idle and rest are the
        // same picture.
        Assert.Equal([.. shot, atRest, atRest], frames.SkipWhile(barrel => barrel == atRest).Take(shot.Length + 2));
        Assert.Single(phone.Shown<CannonBall>());

        string? Barrel() => cannon.mImage_Cannon.Active ? cannon.mImage_Cannon.Sprite : null;
    }

    [Fact]
    public void Each_creature_counts_its_points_and_the_special_brings_down_all_of_them()
    {
        var phone = party.StartPlay(First, stage: 0)[0];
        var game = phone.Round();
        // The rows share one game, so their order matters: plain takes the count from 0 to 2, red
        // brings it and the combo down to 0, and bonus then takes it from 0 to 10 with a combo of
        // 1.
        foreach (var (kind, count, combo) in new[] { (BugKind.Plain, 2, 1), (BugKind.Red, 0, 0), (BugKind.Bonus, 10, 1) })
        {
            Assert.False(DropBallOn(phone, SingleOut(phone, kind.Equals)).Active);
            Assert.Equal((count, combo), (game.m_nAnswerCurr, Combo(phone)));
        }

        var special = SingleOut(phone, BugKind.Special.Equals);

        // Creatures come and go in the frame of the hit too, so they are counted in that frame, just before the physics.
        List<GameActionShootingPlayer> flying = [];
        // The callback replaces the list each time it runs, so after the hit it holds the
        // creatures of that very frame. The special is in view and so is in the list itself: with
        // two others flying, the combo goes from 1 to 4.
        special.Attach(new Animator().Loop("count", 1, _ => flying = [.. Bugs(phone)]));
        DropBallOn(phone, special);
        Assert.Equal((10 + flying.Sum(bug => bug.Kind.Points), 1 + flying.Count), (game.m_nAnswerCurr, Combo(phone)));
        Assert.Equal(game.m_nAnswerCurr * 100, phone.OwnScore());
    }

    [Fact]
    public void An_obstacle_swallows_the_ball_and_flies_on()
    {
        var phone = party.StartPlay(Staged, stage: 8)[0];
        var obstacle = SingleOut(phone, kind => kind.IsObstacle);

        Assert.False(DropBallOn(phone, obstacle).Active);
        Assert.True(obstacle.Active);
        Assert.Equal(0, phone.Round().m_nAnswerCurr);
    }

    [Theory]
    [InlineData(First, 3)]
    [InlineData(Staged, 0)]
    public void Three_specials_come_five_seconds_apart_and_only_the_first_game_renews_them(string scene, int later)
    {
        var phone = party.StartPlay(scene, stage: 0)[0];
        var entries = SpecialEntries(phone);
        Assert.Equal(3, entries.Count);
        // Prepending 0 pairs entries a, b, c as (0, a), (a, b), (b, c), so the first special must
        // also keep its five seconds from the start. The 4.99 leaves room for frame steps and
        // rounding.
        Assert.All(entries.Prepend(0).Zip(entries), pair => Assert.True(pair.Second - pair.First > 4.99f));

        // SpecialEntries has played the first round to its end. The stage is set again while the
        // game waits, so that the second round is played on the same one.
        phone.UntilPhase(RoundPhase.Waiting);
        phone.Round().SetGameStage(0);
        phone.UntilPhase(RoundPhase.Playing);
        Assert.Equal(later, SpecialEntries(phone).Count);
    }

    [Theory]
    [InlineData(First, 0)]
    [InlineData(Staged, 0)]
    [InlineData(Staged, 8)]
    public void Care_beats_both_carelessness_and_firing_blindly_at_twice_the_rate(string scene, int stage)
    {
        var phones = party.StartPlay(scene, stage, players: 3);
        // The first two phones get the game's own players, the careful one and then the careless
        // one; the third fires without looking.
        RoomGameStop.Games.Single(game => game.Scene == scene).Seat(phones[..2]);
        phones[2].Autoplayer = new Sprayer(restSeconds: 0.12f);

        // One round is too much a matter of luck.
        var counts = new int[phones.Length];
        for (var round = 0; round < 5; round++)
        {
            party.FinishRound(phones);
            phones[0].Until(() => phones.All(phone => phone.Round().Phase == RoundPhase.Waiting));
            foreach (var (index, phone) in phones.Index())
            {
                counts[index] += phone.Round().m_nAnswerCurr;
                // The count is read before the next round begins, and each phone is given the
                // stage again for that round.
                phone.Round().SetGameStage(stage);
            }

            phones[0].UntilPhase(RoundPhase.Playing);
        }

        // With 40 for the careless and 55 for the blind, the careful player needs more than 60;
        // with 40 and 70, more than 70.
        Assert.True(counts[0] > Math.Max(1.5 * counts[1], counts[2]), $"Careful, careless, blind: {string.Join(", ", counts)}.");
    }

    [Fact]
    public void Eight_who_fire_as_fast_as_they_can_soon_learn_the_true_winner()
    {
        var phones = party.AddSignedInPhones(8);
        party.SeatInPrivateRoom(phones);
        phones[0].EnterRoomGame(First);
        phones[0].PressStart();
        foreach (var phone in phones)
            phone.Autoplayer = new Sprayer(restSeconds: 0);
        phones[0].UntilPhase(RoundPhase.Over);
        party.FinishRound(phones);

        Assert.InRange(phones[0].Round().PlaySeconds, 20, 25);
        Assert.Equal(phones.Max(phone => phone.Round().m_nAnswerCurr), RoundAssert.Settled(phones).Round().m_nAnswerCurr);
    }

    private static IEnumerable<GameActionShootingPlayer> Bugs(Phone phone) => phone.Shown<GameActionShootingPlayer>();

    /// <summary>
    /// No combo display in view counts as a combo of 0.
    /// </summary>
    private static int Combo(Phone phone) => phone.Shown<AutoCombo>().SingleOrDefault()?.m_nNum_Combo ?? 0;

    /// <summary>Waits for such a creature to come into view, and shoos away those that a ball on it would touch too.</summary>
    private static GameActionShootingPlayer SingleOut(Phone phone, Func<BugKind, bool> wanted)
    {
        phone.Until(() => Bugs(phone).Any(IsWanted), withinSeconds: 15);
        var found = Bugs(phone).First(IsWanted);
        // Without this, a neighbour within 4 units could take the ball or add its own points, and
        // the expected counts would be wrong.
        foreach (var other in Bugs(phone).Where(bug => bug != found && Vector2.Distance(bug.Position, found.Position) < 4))
            other.Hide();
        return found;

        // Creatures near the sides, at 9 or more from the middle, are passed over until one comes
        // further in.
        bool IsWanted(GameActionShootingPlayer bug) => wanted(bug.Kind) && Math.Abs(bug.Position.X) < 9;
    }

    private List<float> SpecialEntries(Phone phone)
    {
        // Takes the specials from the flock's children, including those not yet active, because
        // their change to active is what gets recorded.
        var specials = phone.Shown<Flock>().Single().Children.OfType<GameActionShootingPlayer>()
            .Where(bug => bug.Kind == BugKind.Special).ToList();
        List<float> seconds = [];
        while (phone.Round().IsPlaying)
        {
            // FindAll copies the inactive ones before the step, so any of them active after it has
            // just entered. Two entering in the same frame would add one time, not two.
            var waiting = specials.FindAll(bug => !bug.Active);
            party.Step();
            if (waiting.Exists(bug => bug.Active))
                seconds.Add(phone.Round().PlaySeconds);
        }

        return seconds;
    }

    // It takes the last ball of the store, which is the one most easily mistaken for another.
    private CannonBall DropBallOn(Phone phone, GameActionShootingPlayer bug)
    {
        var ball = phone.Shown<Cannon>().Single().Descendants().OfType<CannonBall>().Last();
        // The ball starts at the creature's own position, so a single step is enough for the hit.
        // Callers read the returned ball's Active to see whether it was used up.
        ball.Launch(bug.Position, Vector2.UnitY);
        party.Step();
        return ball;
    }

    private sealed class Sprayer(float restSeconds) : Autoplayer<GamesCannon>
    {
        protected override void Act(Phone phone, GamesCannon game)
        {
            if (!game.IsPlaying)
                return;
            // The end lies at most 160 to the side for a rise of 300, steep enough to fire
            // whatever the whim.
            phone.Hand.Swipe(new Vector2(540, 300), new Vector2(phone.Whims.Range(380f, 700f), 600), seconds: 7 / 60f);
            if (restSeconds > 0)
                phone.Hand.Rest(restSeconds);
        }
    }
}
