/*
 * Visits to the screens around a player's account. The base class brings a player named Mina to
 * the lobby, lets the first seconds pass, and hands the derived stop her phone and a callback that
 * waits briefly before each picture. The stops then tap controls by name, and their order matters,
 * because each tap starts from the screen the last one left.
 */
using EightSeats.Framework;
using EightSeats.Screens;
using EightSeats.Ui;

namespace EightSeats.Harness;

internal abstract class AccountStop : TourStop
{
    private const float PopSeconds = 0.5f;

    /// <summary>
    /// The stops wait this long themselves, and the callback adds PopSeconds: a picture after both
    /// comes 2.7 seconds after the tap.
    /// </summary>
    protected const float ToastSeconds = 2.2f;

    /// <summary>
    /// Sealed so that derived stops share one arrival and fill in just the overload below.
    /// </summary>
    public sealed override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddLobbyPhone("Mina"));
        phone.Wait(ToastSeconds);
        Play(phone, moment =>
        {
            phone.Wait(PopSeconds);
            visit.Shoot(moment);
        });
    }

    protected abstract void Play(Phone phone, Action<string> show);
}

internal sealed class ProfileStop : AccountStop
{
    public override string Scene => nameof(Profile);

    protected override void Play(Phone phone, Action<string> show)
    {
        // In all 160,000 points, logged before the profile opens so that they are in place for its
        // first picture.
        phone.LogGames(4, pointsEach: 40_000);
        phone.Wait(ToastSeconds);
        phone.Tap("Button_User");
        show("free change");
        phone.Fill(Profile.NicknameField, "QueenMina");
        phone.Tap("Tab1");
        phone.Tap("Avatar8");
        phone.Wait(ToastSeconds);
        phone.Tap("Avatar11");
        show("locked avatar");

        phone.Tap("Button_Flag");
        phone.Tap("FlagBR");
        show("flags");
        phone.Tap("Button_ConfirmFlag");
        phone.Tap("Tab2");
        phone.Wait(ToastSeconds);
        phone.Tap("Avatar17");
        show("champions");

        phone.Tap("Button_Club");
        show("club");
        phone.Fill(ClubRename.FieldName, "Otters");
        show("rename");
        phone.Tap(ClubRename.ConfirmButton);
        // The stop ends on the success text, so tapping the confirm button alone does not count as
        // a rename.
        phone.Until(() => phone.SeesKey("Clan_Change_Sucess"));
    }
}

internal sealed class SettingStop : AccountStop
{
    public override string Scene => nameof(Setting);

    protected override void Play(Phone phone, Action<string> show)
    {
        phone.Tap("Button_Setting");
        phone.Wait(0.5f);
        phone.Tap("Switch_bell");
        show("switches");
        // Each name is both the end of a button's name and the caption: "Notice" taps
        // Button_Notice.
        foreach (var page in (string[])["Notice", "Manage", "Usage"])
        {
            phone.Tap($"Button_{page}");
            show(page);
            // Checked after the picture, so a failed page is on the sheet when the exception ends
            // the stop.
            if (phone.SeesKey("WebView_Failed"))
                throw new InvalidOperationException($"The backend has no page for {page}.");
            phone.CloseWebView();
        }
    }
}

internal sealed class DailyMissionStop : AccountStop
{
    public override string Scene => nameof(DailyMission);

    protected override void Play(Phone phone, Action<string> show)
    {
        phone.Tap("Button_Missions");
        phone.Wait(1);
        show("new day");
        phone.Tap(InputManager.ClosePopupButton);

        // The games are logged while the popup is closed, so the second picture comes from a fresh
        // opening that can count them.
        phone.LogGames(9);
        phone.Tap("Button_Missions");
        phone.Wait(ToastSeconds);
        show("two reached");
        phone.Tap("Button_Claim0");
        show("claimed");
    }
}

internal sealed class GameTipStop : AccountStop
{
    public override string Scene => nameof(GameTip);

    protected override void Play(Phone phone, Action<string> show)
    {
        phone.Tap("Button_Tips");
        show("brain");
        // The tips open on the brain page, so three taps for the three pages after it complete the
        // round.
        foreach (var page in (string[])["action", "sports", "party"])
        {
            phone.Tap("Button_NextPage");
            show(page);
        }
    }
}

internal sealed class LoginStop : AccountStop
{
    public override string Scene => nameof(Login);

    protected override void Play(Phone phone, Action<string> show)
    {
        phone.Open(nameof(Login));
        show("empty");
        phone.Tap("Toggle_MALE");
        // Type names no field, so the tap on the nickname field has to come first.
        phone.Tap(Profile.NicknameField);
        phone.Type("Theo");
        show("filled in");
        phone.Tap("Button_Login");
        phone.UntilScene(nameof(Lobby));
    }
}
