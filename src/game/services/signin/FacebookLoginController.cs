namespace EightSeats.Services;

/// <summary>The social login of the title screen.</summary>
public sealed class FacebookLoginController : Component
{
    /// <summary>
    /// A routine for the caller to run. It calls back exactly once: with the profile as JSON ("id", "name" and, when there is
    /// one, "email"), or with null after any failure.
    /// </summary>
    public IEnumerable<Wait> OnAct_Initialize(Action<string?> callback)
    {
        var service = App.Get<SocialNetwork>();
        if (!service.IsLoggedIn)
        {
            var answered = false;
            service.LogIn(_ => answered = true);
            yield return Wait.Until(() => answered);
        }

        callback(service.RequestProfile());
    }
}
