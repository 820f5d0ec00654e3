using EightSeats.Core;

namespace EightSeats.Ui;

/// <summary>A script that can also play sounds and show toasts.</summary>
public abstract class UiScript : Script
{
    protected Sounds Sounds => App.Get<Sounds>();
    protected ToastManager ToastManager => App.Get<ToastManager>();
}
