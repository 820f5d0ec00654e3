/*
 * Plays the memory game from an imperfect memory and takes its pictures. MemoryPlayer fills its
 * set of known cards in the countdown, while they lie face up, and adds some of those it taps
 * later. Choose draws on that set for each tap.
 */
using EightSeats.Framework;
using EightSeats.Games.Brain;

namespace EightSeats.Harness;

internal sealed class MemoryStop : RoomGameStop
{
    public override string Scene => nameof(Game_Brain_Memory);

    public override Autoplayer NewAutoplayer() => new MemoryPlayer();

    protected override void ShootPlay(Visit visit, Phone phone)
    {
        visit.Shoot("shown");
        phone.Wait(3.3f);
        visit.Shoot("play");
        // The last phone has the least skill, so a mistake is likeliest there.
        var careless = visit.Watch(visit.Party.Phones[^1]);
        careless.Until(() => careless.Shown<Tile>().Any(card => card.Mode == ENUM_CHARACTER_MODE.WRONG2));
        careless.Wait(0.3f);
        visit.Shoot("mistake");
        visit.Watch(phone);
    }
}

/// <summary>Knows only cards that it has seen face up, and not all of those: a careless player keeps few.</summary>
internal sealed class MemoryPlayer : Autoplayer<Game_Brain_Memory>
{
    private readonly HashSet<Tile> known = [];
    private int roundLearnt;

    protected override void Act(Phone phone, Game_Brain_Memory game)
    {
        var cards = phone.Shown<MemoryCard>().ToList();
        if (game.Phase == RoundPhase.Countdown && roundLearnt != game.m_nActionCount && cards[0].IsFaceUp)
        {
            roundLearnt = game.m_nActionCount;
            known.Clear();
            known.UnionWith(cards.Where(_ => phone.Whims.Chance(BySkill(careless: 0.1f, careful: 0.55f))));
        }

        if (game.IsPlaying && Choose(phone, cards) is { } card)
        {
            if (phone.Whims.Chance(BySkill(careless: 0.4f, careful: 0.95f)))
                known.Add(card);
            phone.Hand.Rest(BySkill(careless: 0.75f, careful: 0.42f) * phone.Whims.Range(0.8f, 1.2f)).Tap(card).Rest(0.12f);
        }
    }

    private Tile? Choose(Phone phone, List<MemoryCard> cards)
    {
        // An open card has the mode CLICK and is left out here, so it cannot be picked as its own
        // partner.
        var left = cards.Where(card => card.Mode is ENUM_CHARACTER_MODE.NORMAL or ENUM_CHARACTER_MODE.WRONG2).ToList();
        phone.Whims.Shuffle(left);
        var remembered = left.Where(known.Contains).ToList();
        var sure = cards.Find(card => card.Mode == ENUM_CHARACTER_MODE.CLICK) is { } first
            ? remembered.Find(card => card.Number == first.Number)
            : remembered.Find(card => remembered.Count(other => other.Number == card.Number) > 1);
        // With 3, 7 and 3 remembered and no card open, a 3 is sure; once that is open, the other 3
        // is. Otherwise an unknown card goes before a known one, and null means that none is left.
        return sure ?? left.Except(remembered).FirstOrDefault() ?? left.FirstOrDefault();
    }
}
