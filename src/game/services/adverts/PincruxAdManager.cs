using EightSeats.Core;

namespace EightSeats.Services;

/// <summary>The offerwall. The game itself credits nothing for what happens there.</summary>
public sealed class PincruxAdManager : Script
{
    private string? account;

    /// <summary>Ties the offerwall to the account that is signed in, once a run.</summary>
    public void Initialize() => account ??= GameManager.USER_ID;

    /// <summary>Does nothing before sign-in. When the wall closes, every script gets a pause and a resume notice.</summary>
    public void OnClickOfferwallStart()
    {
        if (account != null)
            App.Get<Offerwall>().Open(App.Get<ServiceSettings>().PUB_KEY, account);
    }
}
