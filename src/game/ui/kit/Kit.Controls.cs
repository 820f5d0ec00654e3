namespace EightSeats.Ui;

public static partial class Kit
{
    /// <summary>A coloured button with a caption.</summary>
    public static Button PushButton(Caption caption, Tone tone, float width = 360, float height = 130) =>
        SlabButton(tone, width, height, Headline(caption, Math.Min(56, height * 0.38f)).Sized(width - 56, height - 30));

    /// <summary>A coloured button with an icon before its caption.</summary>
    public static Button PushButton(string icon, Caption caption, Tone tone, float width = 420, float height = 130)
    {
        var side = height * 0.6f;
        return SlabButton(tone, width, height,
            Icon(icon, side).At(side / 2 + 28 - width / 2, 0),
            Headline(caption, Math.Min(56, height * 0.38f)).Sized(width - side - 70, height - 30).At(side / 2 + 6, 0));
    }

    public static Button IconButton(string icon, Tone tone, float side = 112) =>
        SlabButton(tone, side, side, Icon(icon, side * 0.58f));

    /// <summary>A menu tile: a picture over a caption.</summary>
    public static Button TileButton(string picture, Caption caption, Tone tone, float width = 478, float height = 312) =>
        SlabButton(tone, width, height,
            Sprite(picture).Sized(width - 60, height - 112).At(0, 32),
            Headline(caption, 50).Sized(width - 50, 76).At(0, 56 - height / 2));

    /// <summary>A coloured button with anything on its face.</summary>
    public static Button SlabButton(Tone tone, float width, float height, params IEnumerable<SceneObject> face) =>
        Hotspot(width, height, Slab(tone, width, height, face));

    /// <summary>A button with no look but its children. Without any it is invisible, and still takes clicks.</summary>
    public static Button Hotspot(float width, float height, params IEnumerable<SceneObject> look) =>
        new Button().Sized(width, height).Holding(look);

    /// <summary>Takes the usual click from a button, such as a game's pad, that has its own sounds or none.</summary>
    public static T Silent<T>(this T button) where T : Button => button.With(new ButtonClicks.Silence());

    /// <summary>The cross on the top right corner of a panel of that size. The back key presses it too.</summary>
    public static Button CloseButton(float panelWidth, float panelHeight) =>
        IconButton("close", Tone.Coral, 104).Named(InputManager.ClosePopupButton).At(panelWidth / 2 - 44, panelHeight / 2 - 20);

    /// <summary>An on-off switch. The knob's side and its tick say the same as the colour.</summary>
    public static Toggle Switch()
    {
        return new Toggle(Track(Tone.Mint, 40, Icon("check", 44).At(-36, 0)), Track(Tone.Steel, -40)).Sized(170, 90);

        static Box Track(Tone tone, float knobX, params IEnumerable<SceneObject> marks) =>
            new Box(CardStyle(tone.Dark, 45)).Sized(170, 90).Holding(marks)
                .Holding(new Box(CardStyle(Color.White, 45)).Sized(78).At(knobX, 0));
    }

    /// <summary>A row of tabs, the first one chosen. They are named "Tab0", "Tab1" and so on.</summary>
    public static Grid Tabs(float width, IReadOnlyList<Caption> captions, Action<int> chosen, out Toggle[] tabs)
    {
        const float Height = 112;
        var pitch = width / captions.Count;
        var all = Many(captions.Count, Tab, out tabs);
        foreach (var tab in all)
            tab.Group = all;
        all[0].IsOn = true;
        return Cells(all.Length, pitch, Height, all);

        Toggle Tab(int index) =>
            new Toggle(Look(index, Tone.Sun), Look(index, Tone.Grape).Scaled(0.92f)).Sized(pitch - 12, Height)
                .Named($"Tab{index}").Set(it => it.Changed += _ => chosen(index));

        Box Look(int index, Tone tone) => Slab(tone, pitch - 12, Height, Headline(captions[index], 42).Sized(pitch - 56, 84));
    }

    public static InputField Field(Caption placeholder, float width = 700, float height = 110)
    {
        var fontSize = Math.Min(46, height * 0.44f);
        return new InputField(
            new Vector2(width, height),
            new Box(CardStyle(Color.White, Math.Min(32, height * 0.3f))).Sized(width, height),
            Label("", fontSize),
            Label(placeholder, fontSize * 0.88f).Tinted(Paints.SoftInk).AlignLeft().Sized(width - 56, height - 20));
    }

    public static Dropdown Choice(IReadOnlyList<string> options, float width = 500, float height = 100)
    {
        var caption = Label().AlignLeft().Sized(width - 130, height - 20).At(-32, 0);
        return new Dropdown(caption, CardStyle(Paints.Cream), Row) { Options = options }.Sized(width, height).Holding(
            new Box(CardStyle(Color.White)).Sized(width, height), caption, Icon("down", 52).At(width / 2 - 56, 0));

        SceneObject Row(string option, bool isChosen) => Group(
            ListRow(width - 36, height - 8).Hidden(!isChosen),
            Label(option).AlignLeft().Sized(width - 80, height - 20));
    }

    /// <summary>A list that follows the wheel and the drag. Fill it with <see cref="ScrollView.SetRows"/>.</summary>
    public static ScrollView ScrollList(float width, float height) =>
        new ScrollView { BarColor = Paints.SoftInk.WithAlpha(0.6f) }.Sized(width, height);
}
