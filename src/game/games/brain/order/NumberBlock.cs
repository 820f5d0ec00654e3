/*
 * Runs each block as a small state machine: Become sets a mood, its picture and its duration, and
 * Animate counts down and moves on to the next mood. Awake and Blinking alternate until a click
 * leads to Take or Refuse. The game must check IsPlayable first, as neither method does.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Brain;

/// <summary>A toy block with a face and a number. It sleeps with its number hidden until play begins.</summary>
internal sealed class NumberBlock : Button
{
    private const int BlinkFrames = 8;

    private readonly Image body;
    private readonly Text label;
    private Tone tone = Tone.Sun;
    private Mood mood;
    private int framesLeft;

    public NumberBlock() =>
        this.Sized(280).Silent().Holding(
            Sprite().As(out body).Holding(Label("", 100).Sized(180, 120).At(0, -30).As(out label)));

    private enum Mood { Asleep, Awake, Blinking, Flashing, Taken, Hurt }

    public int Number { get; private set; }
    public bool IsPlayable => mood is Mood.Awake or Mood.Blinking;

    /// <summary>
    /// Also undoes the fading of a block taken last round. The number stays unseen until WakeUp
    /// writes it on the label.
    /// </summary>
    public void Deal(int number, Tone colour)
    {
        (Number, tone) = (number, colour);
        label.Value = "";
        body.Alpha = 1;
        Become(Mood.Asleep);
    }

    public void WakeUp()
    {
        label.Value = $"{Number}";
        body.Punch(0.8f);
        LookAround();
    }

    public void Take()
    {
        body.Punch();
        Become(Mood.Flashing, OrderTuning.FlashFrames);
    }

    public void Refuse()
    {
        body.Shake();
        // Lasts 35 frames, 5 for the flash and 30 more, before the block takes clicks again.
        Become(Mood.Hurt, OrderTuning.FlashFrames + OrderTuning.RecoveryFrames);
    }

    protected override void Animate()
    {
        base.Animate();
        // Zero means no time limit, so Asleep and Taken stay until another call changes them.
        // Otherwise the switch runs on the frame that the count reaches zero.
        if (framesLeft == 0 || --framesLeft > 0)
            return;
        switch (mood)
        {
            case Mood.Awake:
                Become(Mood.Blinking, BlinkFrames);
                break;
            case Mood.Blinking or Mood.Hurt:
                LookAround();
                break;
            case Mood.Flashing:
                (label.Value, body.Alpha) = ("", 0.45f);
                Become(Mood.Taken);
                break;
        }
    }

    /// <summary>
    /// The random wait keeps the blocks from all blinking together.
    /// </summary>
    private void LookAround() => Become(Mood.Awake, App.Random.Range(60, 300));

    /// <param name="frames">How long the mood lasts; 0 for as long as nothing happens.</param>
    private void Become(Mood next, int frames = 0)
    {
        (mood, framesLeft) = (next, frames);
        var pose = mood switch
        {
            Mood.Asleep => "asleep",
            Mood.Blinking => "blink",
            Mood.Flashing or Mood.Taken => "happy",
            Mood.Hurt => "oops",
            _ => "default",
        };
        body.Sprite = $"brain/block#{pose}@{tone}";
    }
}
