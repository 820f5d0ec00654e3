/*
 * Covers the two ways to sign in, the games platform and the social login. Each test drives the
 * dialog through the phone and notes every callback in Heard, so the joined list shows both the
 * result and how often it came.
 */
using System.Text.Json;
using EightSeats.Protocol;
using EightSeats.Services;

namespace EightSeats.Tests;

public sealed class SignInTests : ServicesFixture
{
    [Fact]
    public void The_games_platform_asks_once_and_gives_namesakes_ids_of_their_own()
    {
        var platform = Phone.Get<GamesPlatform>();
        platform.Authenticate(status => Heard.Add($"{status}"));
        // One letter is too short for a name, so Enter brings no callback and the dialog stays
        // until Escape cancels it. That Escape must not reach the scene, which would note
        // "escape".
        Phone.Type("M");
        Phone.Press(Key.Enter);
        Phone.Press(Key.Escape);
        platform.Authenticate(status => Heard.Add($"{status}"));
        // Comma, braces and bar would break a packet, so they are removed along with the outer
        // space. "Mina" remains and gets a suffix after the dash.
        Phone.AnswerSignIn(" Mi,n{a}|");
        AssertHeard("Canceled Success");
        var id = platform.UserName;
        Assert.StartsWith("Mina-", id);
        Assert.True(Names.IsValidId(id));

        Phone.Dispose();
        // The same data folder brings back the same id without a question, though signing in must
        // still be asked for.
        var again = Party.AddPhone(Phone.Platform.DataFolder).Get<GamesPlatform>();
        Assert.False(again.IsAuthenticated);
        again.Authenticate(_ => { });
        Assert.Equal(id, again.UserName);

        var namesake = Party.AddPhone();
        namesake.Get<GamesPlatform>().Authenticate(_ => { });
        namesake.Type("Mina");
        namesake.Press(Key.Enter);
        Assert.True(namesake.Get<GamesPlatform>().IsAuthenticated);
        Assert.NotEqual(id, namesake.Get<GamesPlatform>().UserName);
    }

    [Fact]
    public void The_social_login_calls_back_once_whatever_happens()
    {
        var login = Phone.App.Scenes.Root.Attach(new FacebookLoginController());
        LogIn();
        Phone.DeclineSignIn();
        LogIn();
        Phone.AnswerSignIn("민아");
        // Answered from the remembered profile, without a dialog.
        LogIn();
        AssertHeard("none 민아 민아");

        Phone.Get<SocialNetwork>().IsDown = true;
        LogIn();
        Phone.Wait(1);
        AssertHeard("none 민아 민아 none");

        void LogIn() => login.Run(login.OnAct_Initialize(profile =>
            Heard.Add(profile == null ? "none" : JsonSerializer.Deserialize<Dictionary<string, string>>(profile)!["name"])));
    }
}
