using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The race board: a card for each member, which slides to the place of its rank as the scores come in.</summary>
public sealed class Record : SceneObject
{
    private const int WideSeats = 4;
    private const float WidePitch = 266;
    private const float NarrowPitch = 133;
    private const float SlideShare = 0.2f;

    private readonly SeatCard[] wideCards;
    private readonly SeatCard[] narrowCards;
    private readonly HashSet<string> sUserList = [];
    private readonly Image door;
    private readonly Animator doorMoves;
    private readonly Flourish stars = new();
    private readonly int leastScore;

    /// <param name="leastScore">A score below this counts as 0.</param>
    public Record(int leastScore)
    {
        this.leastScore = leastScore;
        Y = 718;
        doorMoves = new Animator().Loop("shut", 1, _ => { }).Once("open", 0.7f, SwingDoor, then: "shut");
        this.Holding(
            Sprite("round/door").With(doorMoves).As(out door),
            Group(Many(WideSeats, _ => SeatCard.Wide(), out wideCards)),
            Group(Many(GameManager.MAX_ROOM_USERS, _ => SeatCard.Narrow(), out narrowCards)),
            stars);
    }

    private GameManager GameManager => App.Get<GameManager>();
    private bool IsWide => GameManager.nCurrRoomUsers <= WideSeats;
    private SeatCard[] Cards => IsWide ? wideCards : narrowCards;

    public void Race_Init() => GameManager.Initialize_ScoreInfo_All();

    public void UpdateOrder()
    {
        foreach (var player in GameManager.listPlayerInfo)
        {
            if (leastScore > 0 && player.scoreInfo.score < leastScore)
                player.scoreInfo.score = 0;
        }

        GameManager.Calculate_Order();
    }

    /// <summary>The best seat at the last ranking. One that sat the round out cannot win, even when nobody scored.</summary>
    public int GetWinnerIdx() =>
        GameManager.nPlayerOrder.FirstOrDefault(
            seat => seat < GameManager.nCurrRoomUsers && GameManager.listPlayerInfo[seat].userInfo.Is_Played == 1,
            GameManager.nPlayerOrder[0]);

    /// <summary>Swings the door for a member, and the first time, throws stars over that member's card.</summary>
    public void Greet(string id, int seat)
    {
        if (doorMoves.Current != "open")
        {
            doorMoves.SetTrigger("open");
            App.Get<Sounds>().Play("door_open");
        }

        if (sUserList.Add(id))
            stars.Sparks(LocalToWorld(new Vector2(PlaceOf(seat), 0)), 12);
    }

    protected override void Animate()
    {
        UpdateOrder();
        var game = GameManager;
        wideCards[0].Parent!.Active = IsWide;
        narrowCards[0].Parent!.Active = !IsWide;
        for (var seat = game.nCurrRoomUsers; seat < Cards.Length; seat++)
            Cards[seat].Hide();

        var place = 0;
        foreach (var seat in game.nPlayerOrder)
        {
            if (seat >= game.nCurrRoomUsers)
                continue;
            var card = Cards[seat];
            card.X = card.Active ? float.Lerp(card.X, PlaceOf(place), SlideShare) : PlaceOf(place);
            card.Present(game, seat);
            place++;
        }

        // The door stands on the next free place for as long as someone could still come in.
        door.X = PlaceOf(place);
        door.Active = place < Cards.Length && game.IS_NETWORK && game.IsMultiMode && game.GAME_COUNT < 1;
    }

    private float PlaceOf(int rank) => (rank - (Cards.Length - 1) / 2f) * (IsWide ? WidePitch : NarrowPitch);

    private void SwingDoor(float progress) => door.Sprite = Math.Abs(progress - 0.5f) switch
    {
        < 0.25f => "round/door#open",
        < 0.45f => "round/door#ajar",
        _ => "round/door",
    };
}
