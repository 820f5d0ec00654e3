namespace EightSeats.Core;

/// <summary>What the screens read of the last account reply, beyond the fields of <see cref="GameManager"/>.</summary>
public sealed class MyUserInfo
{
    /// <summary>Today's remaining rewarded views on the main advert network.</summary>
    public long GoogleAd { get; set; }

    public string Version { get; set; } = "";

    /// <summary>Null when there is no notice. Only the first one is ever shown.</summary>
    public Noti[]? Noti { get; set; }

    /// <summary>Null when the lobby has no picture popups to offer.</summary>
    public Popup[]? Popup { get; set; }

    public Game_Active[] GameActive { get; set; } = [];
    public MY_ITEMS[] MY_ITEMS { get; set; } = [];

    /// <summary>Free renamings of the player and of the club.</summary>
    public int freenick { get; set; }

    public int freeclubnick { get; set; }
}

/// <summary>Something that is on show between two moments of the local clock.</summary>
public abstract record Showing(int Idx, DateTime startDate, DateTime endDate)
{
    public bool IsOpenAt(DateTime now) => startDate < now && now < endDate;
}

public sealed record Noti(int Idx, DateTime startDate, DateTime endDate) : Showing(Idx, startDate, endDate);

public sealed record Popup(int Idx, DateTime startDate, DateTime endDate) : Showing(Idx, startDate, endDate);

public sealed record MY_ITEMS(int ItemId, int Count);

/// <summary>The unlock of one game.</summary>
public sealed class Game_Active
{
    public int gameCode { get; init; }
    public int value { get; set; }
    public DateTime activeDate { get; set; }
}
