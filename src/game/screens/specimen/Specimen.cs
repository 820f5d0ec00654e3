/*
 * Puts the interface pieces on one screen so that their look and motion can be checked by eye.
 * Build creates them and keeps those that change later; Update drives the clock and the progress
 * bar each frame. The tone buttons all lead to Count, which exercises the counter, the flourish
 * and the log, while the popup and the swarm are shown and hidden on demand.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>Shows every piece of the kit, and a line in each language. No menu leads here.</summary>
public sealed class Specimen : SceneScript
{
    /// <summary>
    /// How many icons bob and spin at once when the Swarm switch is on, which makes it a load on
    /// drawing and animation.
    /// </summary>
    private const int SwarmSize = 200;

    /// <summary>
    /// Covers Latin, Hangul, Han, kana, Cyrillic, Arabic and Thai, so a missing glyph or a wrong
    /// right-to-left run shows up. The zero-width space in the Thai line marks a place where it may
    /// break, as Thai puts no spaces between words.
    /// </summary>
    private static readonly string[] Greetings =
    [
        "여덟 자리, 한 테이블", "Eight seats, one table", "八个座位，一张桌子", "八つの席、ひとつのテーブル", "Tám chỗ ngồi, một chiếc bàn",
        "Ocho asientos, ¡una mesa!", "Восемь мест, один стол", "Huit sièges, une même table", "لديك 8 مقاعد حول الطاولة",
        "แปดที่นั่ง\u200Bหนึ่งโต๊ะ", "Acht Plätze, ein großer Tisch",
    ];

    private Text clock = null!;
    private Text coins = null!;
    private Box progress = null!;
    private Box popup = null!;
    private SceneObject swarm = null!;
    private Flourish flourish = null!;
    private int clicks;

    /// <summary>
    /// The click handlers read `popup` and `swarm` when they run, not when they are made, so they
    /// may stand above the calls that assign those fields.
    /// </summary>
    protected override SceneObject Build() =>
        Screen(NightBackdrop,
            Counter("coin", 340, out coins).At(-310, 880),
            Counter("diamond", 260, out _).At(50, 880),
            Counter("key", 240, out _).At(370, 880),
            Cells(3, 340, 144, Tone.Six.Select(ToneButton)).At(0, 670),
            TileButton("hub/category-brain", "Popup", Tone.Sky).At(-255, 350).OnClick(() => popup.Show()),
            Slab(Tone.Grape, 400, 140, Headline("", 76).As(out clock)).At(260, 436),
            ProgressBar(Tone.Mint, 300, 56, out progress).At(170, 270),
            Switch().Named("Swarm").At(430, 270).Set(it => it.Changed += on => swarm.Active = on),
            Tabs(1000, ["Tabs", "Weekly", "Monthly"], _ => { }, out _).At(0, 110),
            Panel(1000, 960,
                Field("Type here", 500, 100).Named("Field").At(-210, 390),
                Choice(["Sun", "Berry", "Mint"], 400).Named("Choice").At(260, 390),
                ScrollList(930, 750).Named("List").At(0, -55).Set(it => it.SetRows(Greetings.Select(Greeting), 72))).At(0, -450),
            Group(Many(SwarmSize, Mote, out _)).Hidden().As(out swarm),
            new Flourish().As(out flourish),
            Popup("A popup", 880, 620,
                Label("Long words shrink to fit: Donaudampfschifffahrtsgesellschaftskapitän", 48).Sized(740, 220).At(0, 50),
                PushButton("check", "OK", Tone.Mint).At(0, -170).OnClick(() => popup.Hide()),
                CloseButton(880, 620).OnClick(() => popup.Hide())).As(out popup));

    protected override void Update()
    {
        // Counts frames, not real time: frame 754 shows "12:34", and the left part wraps after 99.
        clock.Value = $"{Time.Frame / 60 % 100:00}:{Time.Frame % 60:00}";
        // Fills once in four seconds and starts over: at 5 seconds, 5 / 4 % 1 gives 0.25.
        progress.FillAmount = Time.Now / 4 % 1;
    }

    private static SceneObject Greeting(string line) => ListRow(900, 64, Label(line, 38).Sized(860, 60));

    private Button ToneButton(Tone tone) => PushButton(tone.Name, tone, 320).Named(tone.Name).OnClick(() => Count(tone));

    /// <summary>
    /// Scaling the unit circle by 500 and 800 scatters the icons over an ellipse 1000 wide and 1600
    /// high. The random phase keeps them from bobbing in step.
    /// </summary>
    private Image Mote(int index) =>
        Icon(index % 2 == 0 ? "coin" : "diamond").At(Random.InsideUnitCircle() * new Vector2(500, 800))
            .Bobbing(120, phase: Random.Value).Spinning(90);

    private void Count(Tone tone)
    {
        // The total is worked out from the clicks on all the tone buttons, raised before use: the
        // third click shows 1500.
        coins.Value = App.Get<LocalizeManager>().ParsingNumber(++clicks * 500);
        coins.Punch();
        flourish.Hit(Input.PointerWorld);
        flourish.Say("+500", Input.PointerWorld, tone);
        Log.Debug($"Specimen: {tone} clicked");
    }
}
