/*
 * Dresses the shared raffle as a fairground, giving the base class its scene code, work name, tune
 * and greeting.
 */
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>The week's raffle: a fairground with a stall, and a toad, for each prize.</summary>
public sealed class Special_Event_Kestrel : RaffleScreen
{
    protected override int SceneCode => 201;
    protected override string Work => "big";
    protected override string Music => "MP3_bgm_add_11";

    protected override void PlaySound() => Sounds.Play("v_luck_02");

    protected override SceneObject Build() => Raffle("events/fair", Loc("Raffle_Hint"));

    /// <summary>
    /// Only IsPremium changes the look; place plays no part. The card goes out through the
    /// parameter as well as into the group, so the caller can reach it.
    /// </summary>
    protected override SceneObject Stand(int place, EventArray entry, out PrizeCard card) =>
        Group(
            Sprite(entry.IsPremium ? "events/stall#premium@berry" : "events/stall@sky").At(0, 120),
            Headline(entry.IsPremium ? Loc("Raffle_TopPrize") : Loc("Raffle_Title"), 58).Sized(400, 84).At(0, 622),
            CardOf(entry).At(0, 130).As(out card),
            EventToad.Waving().Named("Image_Toad").At(290, -340));
}
