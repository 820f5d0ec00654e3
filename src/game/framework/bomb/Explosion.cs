/*
 * Shows the bang of a bomb as a pose worked out from one frame counter. Begin sets the counter to
 * zero and shows the object, Animate adds a frame per call, and Pose places shards and fireballs
 * from the counter alone. After 72 frames IsOver turns true, the blaze is switched off and Animate
 * stops counting, while the scorch mark, which lies outside the blaze group, stays as Begin set
 * it.
 */
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>Three fireballs that flare three times each while the shell flies apart. It may leave a scorch mark.</summary>
internal sealed class Explosion : SceneObject
{
    private const int MAX_EXPLOSIONS = 3;
    private const int MAX_BROKEN_BOMBS = 7;
    private const int FlareFrames = 24;
    private const int Flares = 3;

    /// <summary>Each fireball is this many frames ahead of the one before.</summary>
    private const int StaggerFrames = 3;

    private const float ShardPixelsPerFrame = 20;
    private const float ShardGrowthPerFrame = 1.0375f;

    private static readonly string[] Fireballs = ["bomb/blast", "bomb/blast#1", "bomb/blast#1", "bomb/blast#2"];
    private static readonly string[] Shards = ["bomb/shard", "bomb/shard#1", "bomb/shard#2"];

    private readonly Image scorch;
    private readonly SceneObject blaze;
    private readonly Image[] mObject_Explosion;
    private readonly Image[] mObject_Broken_Bomb_List;
    private int frame;

    public Explosion() =>
        this.Hidden().Holding(
            Sprite("bomb/scorch").As(out scorch),
            Group(
                Group(Many(MAX_BROKEN_BOMBS, shard => Sprite(Shards[shard % Shards.Length]), out mObject_Broken_Bomb_List)),
                Group(Many(MAX_EXPLOSIONS, ball => Sprite(Fireballs[0]).At(Angles.Direction(90 + 120 * ball) * 130),
                    out mObject_Explosion)),
                Group(Sprite("bomb/boom").Turned(8).Pulsing(0.07f, seconds: 0.4f)
                    .Holding(Headline(Loc("Bomb_Boom"), 104).Sized(360, 150).Tinted(Tone.Sun.Light))).PopsIn()).As(out blaze));

    public bool IsOver => frame >= FlareFrames * Flares;

    public void Begin(bool scorches)
    {
        (frame, scorch.Active) = (0, scorches);
        Show();
        // Posing at once replaces the end state of an earlier run without waiting for the next
        // Animate.
        Pose();
    }

    protected override void Animate()
    {
        if (IsOver)
            return;
        frame++;
        Pose();
    }

    private void Pose()
    {
        blaze.Active = !IsOver;
        for (var index = 0; index < MAX_BROKEN_BOMBS; index++)
        {
            var shard = mObject_Broken_Bomb_List[index];
            shard.LocalPosition = Angles.Direction(20 + 360f / MAX_BROKEN_BOMBS * index) * (60 + ShardPixelsPerFrame * frame);
            // Growth stops after 24 frames at about 2.4 times the size, while the flight outwards
            // goes on.
            shard.Scale = new Vector2(MathF.Pow(ShardGrowthPerFrame, Math.Min(frame, FlareFrames)));
            shard.Rotation = index * 50 + frame * (index % 2 == 0 ? 9 : -9);
        }

        for (var index = 0; index < MAX_EXPLOSIONS; index++)
        {
            // A higher index runs ahead, so the last ball starts at age 6 and goes out at frame
            // 66, six frames before the blaze.
            var (ball, age) = (mObject_Explosion[index], frame + index * StaggerFrames);
            var progress = (float)(age % FlareFrames) / FlareFrames;
            ball.Active = age < FlareFrames * Flares;
            // Progress stays below 1, so the index stays within the four pictures: age 30 is 6
            // frames into the second flare, progress 0.25, picture 1.
            ball.Sprite = Fireballs[(int)(progress * Fireballs.Length)];
            ball.Scale = new Vector2(0.7f + 0.7f * progress);
            ball.Rotation = 70 * (index + age / FlareFrames);
        }
    }
}
