using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The window that tells what a luck game brought, with the game's own character looking over it.</summary>
public sealed class LuckResult : SceneObject
{
    private readonly Image mImage_Result_Winner;
    private readonly Image mImage_Result_Loser;
    private readonly Image rays;
    private readonly Box banner;
    private readonly Text verdict;
    private readonly Text mText_Result_NickName;
    private readonly Text mText_Result_Score;
    private readonly bool signsNothing;

    /// <param name="winner">The picture over a gain.</param>
    /// <param name="loser">The picture over anything else.</param>
    /// <param name="currency">The icon beside the amount.</param>
    /// <param name="confirmed">Runs when the player stays for another game.</param>
    /// <param name="signsNothing">Nothing won reads "+ 0", as on the ladders' boards.</param>
    public LuckResult(string winner, string loser, string currency, Action? confirmed = null, bool signsNothing = false)
    {
        (Active, this.signsNothing) = (false, signsNothing);
        this.Holding(Cover(
            Sprite("effects/rays").Sized(900).At(0, 380).Faded(0.4f).Spinning(12).As(out rays),
            Group(
                Sprite(winner).Sized(520).At(0, 400).Bobbing(10, 0.7f).As(out mImage_Result_Winner),
                Sprite(loser).Sized(520).At(0, 390).Swaying(2).As(out mImage_Result_Loser),
                Panel(880, 620,
                    Slab(Tone.Berry, 640, 140, Headline("", 76).Sized(570, 104).As(out verdict)).At(0, 280).As(out banner),
                    Label("", 46).Tinted(Paints.SoftInk).Sized(700, 64).At(0, 150).As(out mText_Result_NickName),
                    ListRow(760, 150,
                        Icon(currency, 110).At(-290, 0),
                        Label("", 84).AlignRight().Sized(540, 120).At(70, 0).As(out mText_Result_Score)).At(0, 20),
                    PushButton(Loc("Common_Leave"), Tone.Grape).Named("Button_ResultExit").At(-200, -170)
                        .OnClick(() => App.Find<UIManager>()?.OnButton_ResultExit()),
                    PushButton(Loc("Common_Again"), Tone.Mint).Named("Button_ResultConfirm").At(200, -170)
                        .OnClick(Hide).OnClick(() => confirmed?.Invoke())).At(0, -150)).PopsIn()));
    }

    /// <summary>Writes the amount and plays its fanfare, without opening the window yet.</summary>
    public void Announce(long amount)
    {
        var won = amount > 0;
        mImage_Result_Winner.Active = rays.Active = won;
        mImage_Result_Loser.Active = !won;
        verdict.Say(won ? Loc("Round_Winner") : Loc("Round_Loser"));
        banner.Style = SlabStyle(won ? Tone.Berry : Tone.Sky);
        mText_Result_NickName.Value = App.Get<GameManager>().USER_NICKNAME;
        mText_Result_Score.Value = (won || signsNothing ? "+ " : "") + this.ParsingNumber(amount);
        mText_Result_Score.Color = won ? Tone.Mint.Lip : Tone.Berry.Lip;
        PlayFanfare(App.Get<Sounds>(), won);
    }

    public void Present(long amount)
    {
        Announce(amount);
        Show();
    }

    public static void PlayFanfare(Sounds sounds, bool won)
    {
        if (won)
            sounds.Play("MP3_game_complete_01", "GameBrain");
        else
            sounds.Play("MP3_dk_bb_failfare_01", "GameBooze");
    }
}
