using EightSeats.Protocol;

namespace EightSeats.Core;

// The mirror of the player's account. The server owns it; every account reply overwrites it.
public sealed partial class GameManager
{
    public const int NoFlag = 100;

    public string USER_ID { get; set; } = "id01";
    public string USER_NICKNAME { get; set; } = Names.UnloadedNickname;
    public string USER_GMAIL { get; set; } = "";
    public int USER_GENDER { get; set; } = (int)ENUM_USER_GENDER.FEMALE;

    /// <summary>The name given at sign-in, which a new account asks for as its nickname; null for a guest.</summary>
    public string? SignInName { get; set; }

    /// <summary>The sign that authenticates web requests; empty until the account has loaded. Never log it.</summary>
    public string API_AUTHKEY { get; set; } = "";

    /// <summary>True once an account reply has been applied.</summary>
    public bool MY_INFO_DONE { get; set; }

    public MyUserInfo? myInfo { get; set; }

    /// <summary>"on" while the server is in maintenance.</summary>
    public string bIsServerStop { get; set; } = "";

    public long USER_COINS { get; set; } = 10_000_000;
    public long USER_DIAMONDS { get; set; } = 10;
    public long USER_KEYS { get; set; } = 1;

    public int USER_AVATAR_IDX { get; set; }

    /// <summary>One character for each avatar; "X" marks a locked one.</summary>
    public string MY_AVATA_LOCK { get; set; } = "";

    public int USER_LEVEL { get; set; }
    public int USER_FLAG { get; set; } = NoFlag;

    /// <summary>How often the flag has been changed.</summary>
    public int USER_FLAG_COUNT { get; set; }

    public int CLUB_LEVEL { get; set; }
    public string CLUB_NAME { get; set; } = "club01";

    public int ORIGINAL_LEVEL { get; set; }
    public int PLAYCOUNT { get; set; }
    public int COUNT_WIN { get; set; }
    public int EXP { get; set; }
    public int EXP_RANK { get; set; }

    /// <summary>Whether the rewards of the player ranking and of the club ranking have been claimed.</summary>
    public string Reward_Check { get; set; } = "";

    public string CLAN_REWARD_CHECK { get; set; } = "";

    /// <summary>The number of unread mails.</summary>
    public int POST { get; set; }

    /// <summary>The rank and the title of the mail that is being opened.</summary>
    public int MAIL_RANK { get; set; }

    public string Mail_title { get; set; } = "";

    public Dictionary<ITEM_KIND, int> m_DicItemList { get; } = [];
    public List<Game_Active> m_GameActiveList { get; } = [];

    /// <summary>The ids of the items that the player owns.</summary>
    public List<int> ItemList { get; } = [];

    /// <summary>The ring and the nickname frame in use.</summary>
    public int selectedItem { get; set; }

    public int selectedFrame { get; set; }

    /// <summary>Notes a game's unlock. A record that is already listed is updated in place, as the hub may hold it.</summary>
    public void SetGameActive(Game_Active unlock)
    {
        if (m_GameActiveList.Find(known => known.gameCode == unlock.gameCode) is { } listed)
            (listed.value, listed.activeDate) = (unlock.value, unlock.activeDate);
        else
            m_GameActiveList.Add(unlock);
    }

    /// <summary>Changes the coins at once, without waiting for the server. A stake is a negative amount.</summary>
    public void GetCoin(long amount)
    {
        USER_COINS += amount;
        PlayIf(amount > 0, BalanceEffect.COIN);
    }

    public void GetDia(long amount)
    {
        USER_DIAMONDS += amount;
        PlayIf(amount > 0, BalanceEffect.GEM);
    }

    public void GetKey(long amount)
    {
        USER_KEYS += amount;
        PlayIf(amount > 0, BalanceEffect.KEY);
    }

    /// <summary>Shows coins flying away. The stake itself is taken with <see cref="GetCoin"/>.</summary>
    public void DownCoin(bool down = true) => PlayIf(down, BalanceEffect.DOWN);

    private void PlayIf(bool due, BalanceEffect effect)
    {
        if (due)
            App.GetIfPresent<IBalanceFeedback>()?.Play(effect);
    }
}
