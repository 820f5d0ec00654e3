using System.Security.Cryptography;
using System.Text;
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Services;

/// <summary>A service that the player signs in to by name. Like a phone's, it asks once and remembers the answer.</summary>
public abstract class SignInService(App app, string storedNameKey)
{
    /// <summary>The name that the player gave, in this run or an earlier one; empty when there is none.</summary>
    public string Name => app.Store.GetString(storedNameKey);

    /// <summary>While it is set, every sign-in fails.</summary>
    public bool IsDown { get; set; }

    /// <summary>Forgets the name, so that the next sign-in asks again.</summary>
    public virtual void SignOut() => app.Store.DeleteKey(storedNameKey);

    /// <summary>
    /// Digits that stay the same for this name on this device. The backend binds an id to the device that first presents
    /// it, so two friends of the same name need different ones.
    /// </summary>
    protected string Digits(int count)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(app.Get<DeviceIdentity>().DeviceId + Name));
        return $"{BitConverter.ToUInt64(digest):D20}"[^count..];
    }

    protected void SignIn(Caption title, string icon, Tone tone, Action<bool> done)
    {
        if (IsDown || Name.Length > 0)
        {
            done(!IsDown);
            return;
        }

        app.Get<SignInSheet>().Ask(title, icon, tone, name =>
        {
            if (name != null)
            {
                app.Store.SetString(storedNameKey, name);
                app.Store.Save();
            }

            done(name != null);
        });
    }
}
