namespace EightSeats.Ui;

/// <summary>The small motions that keep a screen alive. Each works from where its object was laid out.</summary>
public static class Motion
{
    /// <summary>Whatever blinks is lit for this much of every second, and all of it in step.</summary>
    public const float BlinkShare = 0.75f;

    extension(GameClock time)
    {
        public bool IsBlinkLit => time.Now % 1 < BlinkShare;
    }

    extension<T>(T self) where T : SceneObject
    {
        /// <summary>Springs up to its size whenever it is shown.</summary>
        public T PopsIn() => self.With(new Spring(from: 0.6f) { PlaysWhenShown = true });

        /// <summary>Rises into place and settles whenever it is shown.</summary>
        public T RisesIn(float pixels = 90) => self.With(new Rise(pixels));

        /// <param name="phase">From 0 to 1: keeps neighbours out of step.</param>
        public T Bobbing(float pixels = 10, float seconds = 2.4f, float phase = 0) =>
            self.With(new Wave(seconds, phase, (it, step) => it.Y += step * pixels));

        public T Swaying(float degrees = 5, float seconds = 2.4f, float phase = 0) =>
            self.With(new Wave(seconds, phase, (it, step) => it.Rotation += step * degrees));

        public T Pulsing(float amount = 0.04f, float seconds = 1.2f) =>
            self.With(new Wave(seconds, 0, (it, step) => it.Scale += new Vector2(step * amount)));

        /// <summary>Turns clockwise for ever.</summary>
        public T Spinning(float degreesPerSecond) =>
            self.With(new Animator().Loop("spin", 360 / degreesPerSecond, turn => self.Rotation = -360 * turn));

        /// <summary>Jumps to another size and springs back: the answer to a hit or a change.</summary>
        public void Punch(float to = 1.25f) => (self.GetComponent<Spring>() ?? self.Attach(new Spring(to))).Play(to);

        /// <summary>Shakes its head: the answer to a mistake.</summary>
        public void Shake(float pixels = 18) => (self.GetComponent<Wobble>() ?? self.Attach(new Wobble())).Play(pixels);
    }

    /// <summary>Hands out the change of a sine since the last frame, so that other motions can add to it.</summary>
    private sealed class Wave(float seconds, float phase, Action<SceneObject, float> move) : Component
    {
        private float last;

        protected override void Update()
        {
            var now = MathF.Sin((Time.Now / seconds + phase) * MathF.Tau);
            move(Object, now - last);
            last = now;
        }
    }

    /// <summary>A swing that dies away in a third of a second.</summary>
    private abstract class Swing : Component
    {
        private const float Seconds = 0.34f;

        protected bool IsSwinging => Progress < 1;
        protected float Progress { get; set; } = 1;

        protected abstract void Pose(float strength);

        protected override void Update()
        {
            if (IsSwinging)
                Advance(Progress + Time.Delta / Seconds);
        }

        protected override void OnDisable()
        {
            if (IsSwinging)
                Advance(1);
        }

        protected void Advance(float progress)
        {
            Progress = Math.Min(1, progress);
            Pose((1 - Progress) * (1 - Progress));
        }
    }

    private sealed class Spring(float from) : Swing
    {
        private Vector2 rest;
        private float start;

        public bool PlaysWhenShown { get; init; }

        public void Play(float scale)
        {
            if (!IsSwinging)
                rest = Object.Scale;
            start = scale;
            Advance(0);
        }

        protected override void OnEnable()
        {
            if (PlaysWhenShown)
                Play(from);
        }

        protected override void Pose(float strength) =>
            Object.Scale = rest * (1 + (start - 1) * strength * MathF.Cos(Progress * 2 * MathF.PI));
    }

    /// <summary>Sets its object's height while it rises, and leaves it exactly where it was.</summary>
    private sealed class Rise(float reach) : Swing
    {
        private float restY;

        protected override void OnEnable()
        {
            restY = Object.Y;
            Advance(0);
        }

        protected override void Pose(float strength) =>
            Object.Y = restY - reach * strength * MathF.Cos(Progress * 2 * MathF.PI);
    }

    private sealed class Wobble : Swing
    {
        private float reach;
        private float offset;

        public void Play(float pixels) => (reach, Progress) = (pixels, 0);

        protected override void Pose(float strength)
        {
            var next = reach * strength * MathF.Sin(Progress * 7 * MathF.PI);
            Object.X += next - offset;
            offset = next;
        }
    }
}
