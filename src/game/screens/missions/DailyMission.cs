/*
 * Shows the day's missions and claims their rewards through one server page. Opening asks for the
 * state, and a press on a row's claim button asks to clear that mission. Either way a successful
 * reply first refills the rows and the track in Show, and only then runs the caller's step:
 * opening the panel, or paying and throwing confetti. After a failed reply nothing changes.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>The day's four missions. The server counts the games and judges claims; the panel opens on its answer.</summary>
public sealed class DailyMission : LobbyPanel
{
    private const int MissionCount = 4;
    private const float Width = 1000;
    private const float Height = 1520;

    private MissionRow[] rows = null!;
    private MissionTrack progress = null!;
    private Text dailyTime = null!;
    private Flourish flourish = null!;
    /// <summary>
    /// The whole second that the clock last showed. It starts at 0, so the first Update writes the
    /// text.
    /// </summary>
    private long shownSecond;

    /// <summary>
    /// The panel becomes visible only in the reply, with its rows already filled, so it never opens
    /// on old figures.
    /// </summary>
    public override void Open() => APICalls_Mission("get", mode: -1, _ =>
    {
        Sounds.Play(ButtonClicks.Clip);
        base.Open();
    });

    protected internal override SceneObject Build() =>
        Popup(Loc("Mission_Title"), Width, Height,
            Figure.Stage(900, 400,
                new MissionTrack().At(0, -40).As(out progress),
                Label(Loc("Mission_Hint"), 36).Tinted(Color.White).Sized(840, 90).At(0, -140)).At(0, 460),
            Cells(1, 900, 212, Many(MissionCount, index => new MissionRow(index, SetButton), out rows)).At(0, -180),
            Label(Loc("Mission_ResetsIn"), 38).Tinted(Paints.SoftInk).AlignRight().Sized(500, 80).At(-190, -665),
            Counter("clock", 290, out dailyTime).At(250, -665),
            CloseButton(Width, Height).OnClick(Close),
            new Flourish().As(out flourish));

    protected override void Update()
    {
        // Runs each frame, but rewrites the text only when the second has changed.
        var now = GameManager.LocalNow;
        if (now.Ticks / TimeSpan.TicksPerSecond == shownSecond)
            return;
        shownSecond = now.Ticks / TimeSpan.TicksPerSecond;
        dailyTime.Value = MissionTexts.TimeLeftAt(now);
    }

    /// <summary>
    /// The index counts from 0 and the server's missions from 1, so the first row sends mode 1. The
    /// reward is read from the reply to the claim, not from what the row showed before.
    /// </summary>
    private void SetButton(int index) => APICalls_Mission("clear", mode: index + 1, missions =>
    {
        missions[index].Pay(GameManager);
        flourish.Confetti(rows[index].RewardPosition);
    });

    private void APICalls_Mission(string work, int mode, Action<Mission[]> accepted) =>
        new Page(App, "mission.php").Id().With("nick", GameManager.USER_NICKNAME).Date().Work(work).With("mode", mode).Cacheable()
            .Send(this, reply =>
            {
                if (reply.IsSuccess)
                    accepted(Show(reply));
            });

    private Mission[] Show(Fields reply)
    {
        var gameClearCount = reply.Int("count");
        var inKorean = LocalizeManager.SelectedLocale == LocalizeManager.Locale.KR;
        // Read in the order 1 to 4, so that missions[0] belongs to rows[0]; SetButton relies on
        // this.
        Mission[] missions = [.. Enumerable.Range(1, MissionCount).Select(number => Mission.Read(reply, number))];
        foreach (var (row, mission) in rows.Zip(missions))
            row.Show(mission, MissionTexts.Title(reply.Text("game"), mission.GameCount, inKorean), gameClearCount);
        progress.Show(gameClearCount, missions);
        return missions;
    }
}
