/*
 * Builds the roulette cave: the jackpot sign, the wheel, the stake display, the chips and the
 * effects for a result. Several texts are built empty and get their values from SetStake,
 * ShowJackpot and React, so the logic can count on them once Build is done. The win banner and the
 * fireworks start hidden and are brought out by a winning spin. The dragon's two reactions are
 * handed to the result window.
 */
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

public sealed partial class Special_Fortune_Roulette
{
    private readonly Mascot dragon = new("luck/roulette/dragon");
    private readonly Flourish flourish = new();
    private readonly Particles gems = new(GemShower.Style);
    private readonly JackpotWord mObject_jacpot_Popup = new();
    private readonly GameFireworks fireworks = new();
    /// <summary>
    /// The three chips, then reset and start. Allow goes through the whole array, so a slot left
    /// unfilled by Build would make it fail.
    /// </summary>
    private readonly Button[] buttons = new Button[5];
    private LuckResult scoreWindow = null!;
    private Image mImage_Jackpot = null!;
    private Text mText_Jackpot = null!;
    private Text mText_InsertCoin = null!;
    private Text mText_rubyText = null!;
    /// <summary>
    /// Shown by React with the amount won and hidden again by Pay, before the result window comes
    /// up.
    /// </summary>
    private Box winBanner = null!;

    internal Wheel Wheel { get; } = new();

    protected override SceneObject Build() =>
        Screen("luck/roulette/cave",
            Slab(Tone.Night, 700, 130,
                Sprite().Sized(170).At(-290, 14).As(out mImage_Jackpot),
                Headline(Loc("Luck_Jackpot"), 54).Tinted(Tone.Sun.Light).Sized(290, 80).At(-50, 0).Pulsing(0.05f, 0.53f),
                Icon("diamond", 70).At(146, 0),
                Headline("", 64).Named("Text_Jackpot").Sized(140, 80).At(254, 0).As(out mText_Jackpot)).At(0, 692),
            Wheel.At(0, 150),
            dragon.Sized(340).At(-372, -290).Bobbing(5),
            Well(560, 110,
                Icon("coins", 120).At(-236, 4),
                Headline("", 64).AlignRight().Sized(400, 90).At(44, 0).As(out mText_InsertCoin)).At(120, -396),
            Chip("Button_Coin_01M", 1, Tone.Sky).At(-300, -572).As(out buttons[0]),
            Chip("Button_Coin_05M", 5, Tone.Berry).At(0, -572).As(out buttons[1]),
            Chip("Button_Coin_10M", 10, Tone.Sun).At(300, -572).As(out buttons[2]),
            PushButton("refresh", Loc("Luck_Reset"), Tone.Grape, 380).Named("Button_Reset").At(-290, -760)
                .OnClick(() => SetStake(0)).As(out buttons[3]),
            PushButton(Loc("Luck_Spin"), Tone.Mint, 540, 150).Named("Button_Start").At(210, -760)
                .OnClick(OnButton_Start).As(out buttons[4]),
            Headline(Loc("Luck_RouletteTip"), 34).Sized(1020, 92).At(0, -896),
            gems.At(0, -60),
            mObject_jacpot_Popup.At(0, 150),
            Slab(Tone.Berry, 760, 140, Headline("", 66).Sized(690, 104).As(out mText_rubyText)).At(0, -60)
                .Hidden().PopsIn().As(out winBanner),
            flourish,
            GameTop.Bar(),
            scoreWindow = new LuckResult(dragon.Cheering, dragon.Sorry, "diamond"),
            fireworks.Hidden());

    /// <summary>
    /// The number makes both the caption and the stake that a press adds, so they can't drift
    /// apart: 5 reads +5M and adds five times Million. The tone's name becomes part of the
    /// picture's name.
    /// </summary>
    private Button Chip(string name, int millions, Tone tone) =>
        Hotspot(210, 210, Sprite($"luck/roulette/chip@{tone}"), Label($"+{millions}M", 44).Sized(124, 60).At(0, 7))
            .Named(name).OnClick(() => OnButton_Coin(millions * Million));
}
