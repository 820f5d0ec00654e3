/*
 * Lays out the event hub and wires its buttons to the handlers of the same class. Raffle and train
 * go straight to their handler, while chest and calendar pass through OnButton, which hands the
 * button and its action to the press pulse. Build also fills the two popup fields that the
 * handlers show and hide.
 */
using EightSeats.Framework;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Meta;

public sealed partial class Special_Event
{
    /// <summary>
    /// Both the guide popup and its close button take this size, so the two must be given the same
    /// values.
    /// </summary>
    private const float GuideWidth = 980;
    private const float GuideHeight = 1300;

    /// <summary>
    /// Null until Build has run, since As(out) assigns them there. OnButtonClose hides both, which
    /// lets the guide and the room door share one close handler.
    /// </summary>
    private SceneObject eventPopup = null!;
    private SceneObject roomPopup = null!;

    protected override SceneObject Build() =>
        Screen("eventhub/fair",
            Banner(Loc("Bottom_Events"), Tone.Berry, 600).At(0, 690),
            IconButton("help", Tone.Sky).Named("Button_Popup").At(440, 690).OnClick(OnButton_Popup),
            Cells(2, 506, 456,
                Entry("raffle", Loc("EventHub_Raffle"), Tone.Grape).Named("Button_Kestrel").OnClick(OnButton_Kestrel),
                Entry("train", Loc("EventHub_Train"), Tone.Sky).Named("Button_Train").OnClick(OnButton_Train),
                Entry("chest", Loc("EventHub_Boxes"), Tone.Mint).Named("Button_BoxKey").Set(Pulsing(OnButton_Box)),
                Entry("calendar", Loc("EventHub_Calendar"), Tone.Sun).Named("Button_Day").Set(Pulsing(OnButton_Day))).At(0, 130),
            Cells(2, 506, 0,
                Extra("room/make", Loc("Lobby_PartyRoom"), Tone.Berry).Named("Button_Booze").OnClick(OnButton_Booze),
                Extra("hub/category-events", Loc("Lobby_Offers"), Tone.Coral).Named("Button_Offers").As(out var offers))
                .At(0, -530),
            GameBottom.Bar(),
            GameTop.Bar(),
            door.Build(OnButtonClose).As(out roomPopup),
            Popup(Loc("Bottom_Events"), GuideWidth, GuideHeight,
                Cells(1, 0, 280,
                    GuideRow("raffle", Loc("EventHub_Raffle"), Loc("EventHub_Raffle_About")),
                    GuideRow("train", Loc("EventHub_Train"), Loc("EventHub_Train_About")),
                    GuideRow("chest", Loc("EventHub_Boxes"), Loc("EventHub_Boxes_About")),
                    GuideRow("calendar", Loc("EventHub_Calendar"), Loc("EventHub_Calendar_About"))).At(0, -20),
                CloseButton(GuideWidth, GuideHeight).OnClick(OnButtonClose)).As(out eventPopup),
            new OfferwallVisit().Build(offers)).With(press);

    /// <summary>
    /// The bobbing phase comes from the green of the tone's dark shade, so entries whose tones
    /// differ there move out of step. The picture is a bare name under "eventhub/".
    /// </summary>
    private static Button Entry(string picture, Caption title, Tone tone) =>
        SlabButton(tone, 484, 434,
            Sprite("effects/rays").Sized(330).At(0, 36).Faded(0.45f),
            Sprite($"eventhub/{picture}").Sized(380, 300).At(0, 40).Bobbing(5, phase: tone.Dark.G * 3),
            Headline(title, 52).Sized(440, 80).At(0, -154));

    /// <summary>
    /// Unlike Entry, this takes the whole sprite path, because its pictures come from different
    /// folders.
    /// </summary>
    private static Button Extra(string picture, Caption title, Tone tone) =>
        SlabButton(tone, 484, 340,
            Sprite(picture).Sized(280, 210).At(0, 38).Swaying(2.5f, 3),
            Headline(title, 52).Sized(440, 80).At(0, -110));

    /// <summary>
    /// Takes the same bare picture names as Entry, so one sprite serves both the button and its
    /// explanation.
    /// </summary>
    private static Box GuideRow(string picture, Caption title, Caption about) =>
        ListRow(890, 260,
            Sprite($"eventhub/{picture}").Sized(260, 220).At(-296, 0),
            Label(title, 48).AlignLeft().Sized(560, 70).At(140, 74),
            Label(about, 36).Tinted(Paints.SoftInk).AlignLeft().Sized(560, 150).At(140, -38));

    /// <summary>
    /// A click handler gets no argument, but the pulse needs the button that was pressed. Set
    /// passes the button in here, and the closure keeps it for OnButton.
    /// </summary>
    private Action<Button> Pulsing(Action open) => entry => entry.OnClick(() => OnButton(entry, open));
}
