/*
 * Moves one climber down its lane's path, a frame at a time. Clear hands the corners to Trail and
 * must come first, since Trail has no Head before that; Move then sets the climber going, and Step
 * advances Trail and copies its Head into the climber's own position. Trail alone knows how far
 * the way has been walked, so isEnd is read from it.
 */
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The climber of one lane: a mole, or a player if <see cref="Face"/> is shown.</summary>
public sealed class GameSpinLadderPlayer : Button
{
    /// <summary>
    /// The drop from 640 to -620 is 1260 pixels, about 5 seconds; each rung crossed adds 132
    /// pixels, about half a second.
    /// </summary>
    private const float PixelsPerSecond = 250;
    private const int FramesPerStride = 9;

    private readonly Image body;
    private readonly Image mole;
    private readonly string standing;
    private readonly string landed;
    private readonly string[] strides;
    private int m_nPlayerFrame;

    public GameSpinLadderPlayer(int lane)
    {
        var tone = Guest.ToneOf(lane);
        (standing, landed) = ($"ladder/climber@{tone}", $"ladder/climber#landed@{tone}");
        strides = [$"ladder/climber#left@{tone}", $"ladder/climber#right@{tone}"];
        Trail = new LadderTrail(tone == Tone.Wood ? tone.Lip : tone.Dark);
        GreyWhenDisabled = false;
        Interactable = false;
        this.Named($"Player{lane + 1}").Sized(LadderRungs.LanePitch, 190).Holding(
            Group(
                Sprite(standing).At(0, -36).As(out body),
                Headline($"{lane + 1}P", 30).At(0, -54),
                Sprite($"ladder/mole@{tone}").At(0, 12).As(out mole),
                Face.At(0, 8)).Bobbing(3, 1.3f, lane * 0.37f));
    }

    public Portrait Face { get; } = new(92);

    /// <summary>The lane in which its way ends.</summary>
    public int Finish { get; private set; }

    /// <summary>
    /// Stays true after arrival, until the next Clear.
    /// </summary>
    public bool isMoving { get; private set; }
    public bool isEnd => Trail.IsComplete;

    /// <summary>
    /// The board holds it in a separate group, so the painted way stays put while the climber
    /// moves.
    /// </summary>
    internal LadderTrail Trail { get; }

    /// <summary>Null makes it a mole.</summary>
    public void Wear(int? avatar, int ring = 0)
    {
        (Face.Active, mole.Active) = (avatar != null, avatar == null);
        (Face.Avatar, Face.Ring) = (avatar, ring);
    }

    /// <summary>Puts it at the top of its way.</summary>
    internal void Clear(List<Vector2> corners, int finish)
    {
        // Has to precede the next line, which reads Trail.Head.
        Trail.Begin(corners);
        (Finish, isMoving, LocalPosition, body.Sprite) = (finish, false, Trail.Head, standing);
    }

    internal void Move()
    {
        isMoving = true;
        this.Punch();
    }

    /// <returns>True in the frame in which it arrives.</returns>
    internal bool Step()
    {
        // Once the end is reached this returns false, so LadderBoard.Walk counts each arrival
        // once.
        if (!isMoving || isEnd)
            return false;
        Trail.Advance(PixelsPerSecond * App.Time.Delta);
        LocalPosition = Trail.Head;
        // Frames 0 to 8 show the left stride, 9 to 17 the right, and 18 the left again.
        body.Sprite = isEnd ? landed : strides[m_nPlayerFrame++ / FramesPerStride % strides.Length];
        return isEnd;
    }
}
