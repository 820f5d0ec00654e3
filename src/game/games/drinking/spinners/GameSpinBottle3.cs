/*
 * Spins three bottles that reveal two different players and a task. Initialize draws all the
 * labels at the start and hides them, so the spin only delays the result. StepSpin then advances
 * each bottle until it stops and shows its label, and the last bottle's stop ends the spin and
 * puts the three labels on the strip.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>Three bottles twirl and stop one after the other. Their labels name two players and what they have to do.</summary>
public sealed class GameSpinBottle3 : Spinner
{
    private const int LossPerFrame = 10;
    private const float RecordPitch = 135;

    private static readonly IReadOnlyList<Caption> mstrPenalty =
    [
        Loc("Spinner_Pass"), Loc("Spinner_Handshake"), Loc("Spinner_Kiss"), Loc("Spinner_Hug"),
        Loc("Spinner_BackHug"), Loc("Spinner_LoveShot"), Loc("Spinner_KneeShot"), Loc("Spinner_BlackKnight"),
    ];

    /// <summary>
    /// The order matters, because StepSpin takes the last bottle's stop as the end. Each loses 10 a
    /// frame, so with a stop speed of 100 they take 195, 298 and 400 steps. The random stop speed
    /// shifts that by only a few steps, so they cannot change places.
    /// </summary>
    private readonly Twirler[] bottles =
    [
        new(Tone.Sky, startSpeed: 2048),
        new(Tone.Berry, startSpeed: 3072),
        new(Tone.Sun, startSpeed: 4096),
    ];

    private readonly RecordStrip<Text> strip =
        new(RecordPitch, () => Label("", 30).Sized(RecordStrip<Text>.RoomFor(RecordPitch) - 1, 164).Named("Record"));
    private readonly Flourish flourish = new();

    protected override Caption Title => Loc("Spinner_Three_Title");
    protected override Caption Tip => Loc("Spinner_Three_Tip");

    protected override SceneObject BuildField() =>
        Screen("drinking/beach", Cells(3, 336, 700, bottles).At(0, 104), flourish, strip.At(0, -700));

    protected override void Initialize()
    {
        var players = Enumerable.Range(1, GameManager.MAX_ROOM_USERS).ToList();
        Random.Shuffle(players);
        // Taking the first two of a shuffled list keeps the two players different.
        Caption[] labels = [$"{players[0]}P", $"{players[1]}P", Random.Pick(mstrPenalty)];
        foreach (var (index, bottle) in bottles.Index())
        {
            bottle.Begin(labels[index]);
            Sounds.Play($"MP3_Bottle_Spin{index + 1}");
        }
    }

    protected override bool StepSpin()
    {
        // Tested before stepping, so the result is recorded on the frame after the last bottle
        // stops, when its label is already showing.
        if (!bottles[^1].IsTurning)
        {
            strip.Record().Value = string.Join('\n', bottles.Select(bottle => bottle.Label.Value));
            return false;
        }

        foreach (var bottle in bottles)
        {
            // A stopped bottle is not stepped again, so the clip and sparks below come only on the
            // frame in which it stops.
            if (!bottle.IsTurning || bottle.Step())
                continue;
            Sounds.Play("MP3_Bottle_Stop");
            flourish.Sparks(bottle.Label.Position);
        }
        return true;
    }

    /// <summary>A bottle that turns about its upright axis, and shows its label once it stands still.</summary>
    private sealed class Twirler : SceneObject
    {
        private const float NumberSize = 110;
        private const float WordSize = 54;

        private readonly Rotor rotor;
        private readonly Image glass;
        private readonly (string Dizzy, string Cheering) poses;

        public Twirler(Tone tone, int startSpeed)
        {
            rotor = new Rotor(startSpeed, LossPerFrame);
            poses = ($"drinking/magnum#dizzy@{tone}", $"drinking/magnum#cheer@{tone}");
            glass = Add(Sprite($"drinking/magnum@{tone}"));
            Label = Add(Kit.Label("?", NumberSize).Sized(236, 190).At(0, -130).PopsIn());
        }

        public Text Label { get; }
        public bool IsTurning => rotor.IsTurning;

        public void Begin(Caption label)
        {
            rotor.Begin(App.Random);
            // Translated words get the smaller size, and short player labels such as 3P the
            // larger.
            Label.FontSize = label.IsKey ? WordSize : NumberSize;
            Label.Say(label);
            Label.Hide();
        }

        /// <summary>False when it has stopped.</summary>
        public bool Step()
        {
            rotor.Step();
            // Narrowing the width and mirroring it as the angle changes makes a flat picture seem
            // to turn. At rest the scale returns to 1, whatever the angle.
            glass.Scale = new Vector2(IsTurning ? Angles.Direction(rotor.Angle).X : 1, 1);
            glass.Sprite = IsTurning ? poses.Dizzy : poses.Cheering;
            Label.Active = !IsTurning;
            return IsTurning;
        }
    }
}
