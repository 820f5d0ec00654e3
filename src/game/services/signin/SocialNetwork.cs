using System.Text.Json.Nodes;
using EightSeats.Ui;

namespace EightSeats.Services;

/// <summary>Stands in for the social network. Its profiles have no e-mail address.</summary>
public sealed class SocialNetwork(App app) : SignInService(app, "SocialNetwork_Name")
{
    private const int IdLength = 15;

    public bool IsLoggedIn => Name.Length > 0;

    /// <summary>Calls back once, with whether the player is now logged in.</summary>
    public void LogIn(Action<bool> callback) => SignIn(Loc("SignIn_SocialTitle"), "people", Tone.Sky, callback);

    /// <summary>The player's profile as JSON; null when the request fails.</summary>
    public string? RequestProfile() =>
        IsLoggedIn && !IsDown ? new JsonObject { ["name"] = Name, ["id"] = Digits(IdLength) }.ToJsonString() : null;
}
