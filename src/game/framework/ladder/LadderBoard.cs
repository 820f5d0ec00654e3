using EightSeats.Ui;
using static EightSeats.Framework.LadderRungs;

namespace EightSeats.Framework;

/// <summary>The poles, rungs and climbers of a ladder game. It fills the screen between the top bar and y = -680.</summary>
public sealed class LadderBoard : SceneObject
{
    private const string Clips = "GameBooze";
    private const float FirstReleaseSeconds = 2;
    private const float ReleaseSeconds = 0.75f;

    private readonly Image[] Line;
    private readonly Image[] Verse;
    private readonly SceneObject[] Finish;
    private readonly LaneName[] names;
    private readonly GameSpinLadderPlayer[] tokens;
    private readonly Flourish flourish = new();

    /// <param name="material">The tone of the poles and rungs.</param>
    /// <param name="finish">Makes what stands at the foot of a lane, in front of whoever arrives there.</param>
    public LadderBoard(Tone material, Func<int, SceneObject> finish)
    {
        Many(MAX_PLAYERS, lane => new GameSpinLadderPlayer(lane), out tokens);
        this.Holding(
            Group(Many(MAX_VERSES, slot => Sprite($"ladder/rung@{material}").At(PlaceOf(slot)).PopsIn(), out Verse)),
            Group(Many(MAX_PLAYERS, lane => Sprite($"ladder/pole@{material}").At(LaneX(lane), 0), out Line)),
            Group(tokens.Select(token => token.Trail)),
            Group(Many(MAX_PLAYERS, lane => new LaneName(lane).At(LaneX(lane), HomeY), out names)),
            Group(tokens),
            Group(Many(MAX_PLAYERS, lane => finish(lane).At(LaneX(lane), FinishY), out Finish)),
            flourish);
    }

    public LadderRungs Rungs { get; private set; } = null!;

    /// <summary>By the lane in which each starts.</summary>
    public IReadOnlyList<GameSpinLadderPlayer> Tokens => tokens;

    private Sounds Sounds => App.Get<Sounds>();

    /// <summary>Shows these rungs, centred, with every climber at the top.</summary>
    public void LadderSetting(LadderRungs rungs)
    {
        Rungs = rungs;
        X = (MAX_PLAYERS - rungs.Lanes) * LanePitch / 2;
        for (var slot = 0; slot < MAX_VERSES; slot++)
            Verse[slot].Active = rungs[slot];
        for (var lane = 0; lane < MAX_PLAYERS; lane++)
        {
            Line[lane].Active = Finish[lane].Active = names[lane].Active = tokens[lane].Active = lane < rungs.Lanes;
            var (corners, finish) = rungs.Trace(lane);
            tokens[lane].Clear(corners, finish);
        }
    }

    /// <summary>Writes a nickname over a lane; null takes it away.</summary>
    public void NameLane(int lane, string? nickname, bool isOwn) => names[lane].Show(nickname, isOwn);

    /// <summary>Lets the climbers go one after another, and ends when the last has arrived.</summary>
    /// <param name="arrived">Gets the lane that a climber started in.</param>
    public IEnumerable<Wait> Walk(bool fromTheRight, Action<int> arrived)
    {
        var (released, walking) = (0, Rungs.Lanes);
        for (var elapsed = 0f; walking > 0; elapsed += App.Time.Delta)
        {
            if (released < Rungs.Lanes && elapsed >= FirstReleaseSeconds + released * ReleaseSeconds)
                Release(fromTheRight ? Rungs.Lanes - ++released : released++);
            for (var lane = 0; lane < Rungs.Lanes; lane++)
            {
                if (!tokens[lane].Step())
                    continue;
                walking--;
                Land(lane);
                arrived(lane);
            }
            yield return Wait.Frame;
        }
    }

    private void Release(int lane)
    {
        tokens[lane].Move();
        flourish.Puff(tokens[lane].Position, 3);
        Sounds.Play("MP3_dk_star_move_06", Clips);
        Sounds.Play($"MP3_{lane + 1}");
    }

    private void Land(int lane)
    {
        Finish[tokens[lane].Finish].Punch(1.15f);
        flourish.Sparks(tokens[lane].Position, 6);
        Sounds.Play($"MP3_{lane + 1}");
        Sounds.Play("MP3_dk_star_end", Clips);
    }
}
