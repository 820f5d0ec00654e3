/*
 * Takes a head-to-head game from the search to its start. Search shows the player and a blank
 * opponent, SetMatchInfo fills in the one found, PlayStartEffect stages the clash, and Close hides
 * it all. The magnifier's visibility doubles as the search state, which Animate reads on each
 * frame. The middle two calls do nothing while the overlay is hidden.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>Covers a game of one against one while the opponent is looked for, and then shows the pairing.</summary>
internal sealed class MatchOverlay : SceneObject
{
    // Seconds from the match message to the start effect, to the overlay's closing, and from there to the start.
    public const float mStarEffectDely = 0.8f;
    /// <summary>
    /// Counted from the match message as well, so the pairing stays for 1.8 seconds after the
    /// effect at 0.8.
    /// </summary>
    public const float mMatchExitTime = 2.6f;
    /// <summary>
    /// Added to the exit time, this puts the start 3.2 seconds after the match message.
    /// </summary>
    public const float mMatchExitTimeDelay = 0.6f;

    private const int FramesPerPortrait = 7;
    private const float MagnifierRadius = 25;
    /// <summary>
    /// At 4.6 degrees a frame, a full circle takes about 78 frames.
    /// </summary>
    private const float MagnifierDegreesPerFrame = -4.6f;

    private readonly Portrait own = new(280);
    private readonly Portrait opponent = new(280);
    private readonly Flourish flourish = new();
    private readonly Text ownName;
    private readonly Text opponentName;
    private readonly Text versus;
    private readonly Image magnifier;
    private readonly Button cancel;

    public MatchOverlay(RoundRules rules)
    {
        Active = false;
        this.Holding(
            Backdrop("round/versus").Set(it => it.CatchesPointer = true),
            Sprite(rules.Emblem).Sized(220, 186).At(0, 690).Bobbing(6),
            Banner(rules.Title, Tone.Sun, 700).At(0, 520),
            own.At(-290, 170),
            opponent.At(290, 170),
            Group(Sprite("round/magnifier").Sized(200).As(out magnifier)).At(370, 90),
            Headline("", 50).Sized(400, 80).At(-290, -80).As(out ownName),
            Headline("", 50).Sized(400, 80).At(290, -80).As(out opponentName),
            Headline("VS", 150).At(0, 150).Turned(6).As(out versus),
            Panel(920, 320, Label(rules.Tip, 42).Sized(820, 240).At(0, 10)).At(0, -400),
            PushButton(Loc("Common_Cancel"), Tone.Coral).Named("CancelButton").At(0, -740).As(out cancel)
                .OnClick(() => App.Find<GameTop>()?.OnButton_Prev_Static()),
            flourish);
    }

    /// <summary>
    /// Turns false with the match, though the overlay itself stays up for the pairing.
    /// </summary>
    public bool IsSearching => Active && magnifier.Active;

    private Sounds Sounds => App.Get<Sounds>();

    public void Search()
    {
        var game = App.Get<GameManager>();
        (own.Avatar, own.Level, own.Flag) = (game.USER_AVATAR_IDX, game.USER_LEVEL, game.USER_FLAG);
        ownName.Value = game.USER_NICKNAME;
        opponent.Clear();
        opponentName.Say(Loc("Round_Searching"));
        // Showing the magnifier is also what starts the search animation. Cancel is offered only
        // until an opponent is found.
        Active = magnifier.Active = cancel.Active = true;
        Sounds.Play("pvp_spin");
    }

    public void SetMatchInfo(int avatar, int? level, int? flag, string nickname)
    {
        // A match message that comes after the overlay was closed must not play its sounds or
        // change the portraits.
        if (!Active)
            return;
        (opponent.Avatar, opponent.Level, opponent.Flag) = (avatar, level, flag);
        opponentName.Say(nickname);
        opponent.Punch();
        // Ends the search state, so Animate no longer puts random avatars over the real one.
        magnifier.Active = cancel.Active = false;
        Sounds.Stop("pvp_spin");
        Sounds.Play("pvp_match");
    }

    public void PlayStartEffect()
    {
        if (!Active)
            return;
        versus.Punch(2.4f);
        flourish.Hit(versus.Position, 520);
        own.Shake();
        opponent.Shake(-18);
        Sounds.Play("pvp_effect");
    }

    public void Close()
    {
        // Closing in the middle of a search finds this sound still playing, as otherwise only a
        // match stops it.
        Sounds.Stop("pvp_spin");
        Hide();
    }

    protected override void Animate()
    {
        if (!IsSearching)
            return;
        // The position is relative to the group around the magnifier, so it circles that group's
        // place and not the middle of the screen.
        magnifier.LocalPosition = Angles.Direction(App.Time.Frame * MagnifierDegreesPerFrame) * MagnifierRadius;
        // A new face on every seventh frame gives the look of shuffling through players.
        if (App.Time.Frame % FramesPerPortrait == 0)
            opponent.Avatar = App.Random.Range(0, GameManager.MAX_AVATARS);
    }
}
