using EightSeats.Ui;

namespace EightSeats.Services;

public enum SignInStatus { Success, Canceled, Failed }

/// <summary>Stands in for the games platform's sign-in. Its players have no e-mail address.</summary>
public sealed class GamesPlatform(App app) : SignInService(app, "GamesPlatform_Name")
{
    private const int TagLength = 4;

    /// <summary>False at every start, until <see cref="Authenticate"/> has succeeded.</summary>
    public bool IsAuthenticated { get; private set; }

    /// <summary>The player's name with a few digits after it, fit to be an account's id.</summary>
    public string UserName => IsAuthenticated ? $"{Name}-{Digits(TagLength)}" : "";

    public override void SignOut()
    {
        IsAuthenticated = false;
        base.SignOut();
    }

    /// <summary>Calls back once: at once for a player who has signed in before, else when the sheet is answered.</summary>
    public void Authenticate(Action<SignInStatus> callback) =>
        SignIn(Loc("SignIn_GamesTitle"), "trophy", Tone.Mint, signedIn =>
        {
            IsAuthenticated = signedIn;
            callback(signedIn ? SignInStatus.Success : IsDown ? SignInStatus.Failed : SignInStatus.Canceled);
        });
}
