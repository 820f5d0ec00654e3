/*
 * Sells openings of the box in view for keys and plays the outcome that the server sends. A press
 * takes the keys and locks the controls, OnOutcome decides between a win and an empty box, and
 * Open runs the whole show before Release unlocks the screen. A win also leaves a notice up, and
 * confirming it saves a picture of the screen and brings the arrows back. The carousel must stay
 * on the same box from press to Release, since the steps look it up by m_nEventCurr or
 * EntryInView.
 */
using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Ui;
using static EightSeats.Meta.BoxTuning;

namespace EightSeats.Meta;

/// <summary>Three boxes that open for keys. The server says whether the prize is inside, and mails it.</summary>
public sealed partial class Special_Event_Box : PrizeCarousel
{
    public const string KeepsakeFile = "MyImage.png";

    private const float KeepsakeScale = 0.5f;

    private readonly List<BoxStand> boxes = [];
    private SimpleSound effects = null!;
    private Routine? keepsake;

    protected override int SceneCode => 4600;
    protected override string Work => "box";
    protected override int MaxEntries => EventRules.BoxCount;

    /// <summary>
    /// Follows the box in view, so the price that is taken, sent and given back is the same only
    /// while the carousel stays put.
    /// </summary>
    private int Cost => EventRules.BoxKeys(m_nEventCurr);

    protected override void Start()
    {
        effects = SimpleSound.Initialize(
            App, "boxopen_intro", "boxopen_effect", "boxopen_climax", "boxopen_success", "boxopen_fail");
        base.Start();
        NotiPopup.Show();
        GameManager.RACE_MODE = ENUM_RACE_MODE.START;
    }

    /// <summary>
    /// Release calls this as well, so the button comes back after an opening only if the box still
    /// has prizes.
    /// </summary>
    protected override void ShowTerms()
    {
        mText_Apply_DiaNum.Value = $"{Cost}";
        ShowStock();
        ApplyButton.Interactable = EntryInView.num > 0;
    }

    protected override void OnButton_Apply()
    {
        Sounds.Play(PressClip);
        if (GameManager.USER_KEYS >= Cost)
        {
            Apply_BoxEvent();
            return;
        }

        OnToast(LocalizeManager.GetString("Notenough_key"));
        mText_Apply_DiaNum.Parent!.Shake();
    }

    private void ShowStock() => CardInView.ShowCount(LocalizeManager.Format("Box_Left", EntryInView.num));

    /// <summary>
    /// The price leaves the local balance before the request goes out, and a refusal puts it back.
    /// Hiding the arrows keeps m_nEventCurr on this box until the reply.
    /// </summary>
    private void Apply_BoxEvent()
    {
        GameManager.RACE_MODE = ENUM_RACE_MODE.SPINNING;
        ApplyButton.Interactable = false;
        Steering.Hide();
        GameManager.GetKey(-Cost);
        // The server counts boxes from 1, so the first box, index 0, is sent as depth 1.
        Page.Dated(App, "minigame").Work("event").With("depth", m_nEventCurr + 1).With("betitem", GiftItems.Keys)
            .With("qty", Cost).Send(this, OnOutcome);
    }

    private void OnOutcome(Reply reply)
    {
        if (reply.IsNetworkError)
        {
            OnToast(FixedToasts.Network);
            // No opening follows here, so the lock has to be undone at once.
            Release();
            return;
        }

        // A server that says no has taken no keys.
        if (reply.IsRefusal)
            GameManager.USER_KEYS += Cost;
        OnToast(LocalizeManager.GetString("Event_ChllengeBox_Try"));
        // Only a success with a qty of 1 or more wins. A success with 0, or a refusal, plays the
        // same opening and ends with an empty box.
        Run(Open(boxes[m_nEventCurr], isWon: reply.IsSuccess && reply.Long("qty") >= 1));
    }

    private IEnumerable<Wait> Open(BoxStand box, bool isWon)
    {
        // The press may come while the carousel still slides, and the show should not start off to
        // the side.
        yield return Wait.Until(() => Math.Abs(SlideLeft) < ArrivedPixels);
        yield return Wait.For(box.SinkPrize());
        effects.Play("boxopen_intro");
        yield return Wait.For(box.Unlock());
        yield return Wait.Frames(Random.Range(MinPauseTicks, MaxPauseTicks + 1));
        for (var shake = 1; shake <= Shakes; shake++)
        {
            effects.Play("boxopen_effect");
            // The strength grows by halves: 0.5, 1, then 1.5.
            yield return Wait.For(box.Chest.Rattle(ShakeTicks, strength: shake / 2f));
        }

        effects.Play("boxopen_climax");
        yield return Wait.For(box.Chest.Strain(StrainTicks));
        box.Flash();
        yield return Wait.Frames(HushTicks);
        yield return Wait.For(box.Chest.WindUp(WindUpTicks));
        yield return Wait.For(isWon ? Celebrate(box) : Mourn(box));
        // The box is put back before the controls are, so that another opening starts from a
        // closed chest with its prize on show.
        box.Reset();
        Release();
    }

    private IEnumerable<Wait> Celebrate(BoxStand box)
    {
        effects.Play("boxopen_success");
        // The local stock is lowered while the card is out of sight, so it rises with the new
        // count.
        EntryInView.num--;
        ShowStock();
        box.Chest.Open();
        fireworks.Show();
        yield return Wait.For(box.RaisePrize());
        PopupSuccess.Show();
        yield return Wait.Frames(CheerTicks);
        // The notice goes up before this routine ends, because Release looks at it to decide about
        // the arrows.
        NotiSuccessPopup.Show();
        yield return Wait.Frames(NoticeTicks);
    }

    private IEnumerable<Wait> Mourn(BoxStand box)
    {
        effects.Play("boxopen_fail");
        box.Chest.OpenEmpty();
        storm.Show();
        yield return Wait.Frames(EmptyTicks);
        // Not waited for: the greying runs under the verdict, and its 40 ticks are over well
        // before the gloom's 180 end and the box is reset.
        Run(box.Chest.TurnGrey(GreyingTicks));
        PopupFail.Show();
        yield return Wait.Frames(GloomTicks);
        storm.Hide();
        PopupFail.Hide();
    }

    // The arrows wait behind a won box's notice until it is confirmed.
    private void Release()
    {
        GameManager.RACE_MODE = ENUM_RACE_MODE.START;
        if (!NotiSuccessPopup.Active)
            Steering.Show();
        ShowTerms();
    }

    private void OnButton_Close()
    {
        Sounds.Play(PressClip);
        NotiPopup.Hide();
    }

    private void OnButton_SuccessOk()
    {
        Sounds.Play(PressClip);
        // A second press while the picture is being made is ignored, so two routines never write
        // the same file.
        if (keepsake is not { IsRunning: true })
            keepsake = Run(CRCaptureScreenshot());
    }

    // Making the picture's pixels and encoding them take longer than a frame, so a worker does both while the popup stands.
    private IEnumerable<Wait> CRCaptureScreenshot()
    {
        var capture = App.CaptureAside(KeepsakeScale);
        // Waiting for the capture's result happens on the worker, so the game thread is not held
        // up.
        var encoding = App.Aside.Run(() => capture.Result.EncodePng());
        yield return Wait.Seconds(KeepsakeSeconds);
        yield return Wait.Until(() => encoding.IsCompleted);
        // The popups go before the file is written, so a failed write costs only the picture and
        // the screen still moves on.
        InvokeSuccessOk();
        try
        {
            PrivateFile.Replace(Path.Combine(App.Platform.DataFolder, KeepsakeFile), encoding.Result);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{KeepsakeFile} could not be saved: {error.Message}");
        }
    }

    /// <summary>
    /// Clears what Celebrate left standing and shows the arrows that Release held back.
    /// </summary>
    private void InvokeSuccessOk()
    {
        NotiSuccessPopup.Hide();
        PopupSuccess.Hide();
        fireworks.Hide();
        Steering.Show();
    }
}
