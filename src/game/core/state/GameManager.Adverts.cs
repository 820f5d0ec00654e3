namespace EightSeats.Core;

// Rewarded adverts and the top bar's notice line.
public sealed partial class GameManager
{
    /// <summary>How far the notice travels, in pixels.</summary>
    public const float mTextWndMsgTopMovePosX = -4000;

    /// <summary>The notice's travelling time, in seconds for each character.</summary>
    public const float mTextWndMsgTopMoveSpeed = 0.3f;


    private const int AdvertSlots = (int)REWARD_TYPE.LOSS_REWARD_50 + 1;
    private const float LossRewardDelaySeconds = 2;

    /// <summary>A rewarded advert was watched to its end. Whoever pays the reward clears it.</summary>
    public bool IsAdsView { get; set; }

    /// <summary>Today's allowed views, by <see cref="REWARD_TYPE"/>.</summary>
    public int[] m_MaxCount { get; } = new int[AdvertSlots];

    /// <summary>Today's views so far, by <see cref="REWARD_TYPE"/>.</summary>
    public int[] m_ViewCount { get; } = new int[AdvertSlots];

    /// <summary>Not 0 when the player asked not to be offered the betting advert again.</summary>
    public int m_NoMore { get; set; }

    /// <summary>The last round was lost, so an advert with a consolation may be offered.</summary>
    public bool m_LossReward { get; set; }

    // The lobby's free gold: the views on each network, the recharge, and the doubled rewards.
    public long USER_AD_FACEBOOK { get; set; }
    public long USER_AD_MINTEGRAL { get; set; }
    public int recharge_limit { get; set; }
    public bool IS_RECHARGE { get; set; }
    public int NUM_RECHARGE_LEFT { get; set; }
    public int RECHARGE_COUNT { get; set; }
    public int DOUBLE_COUNT_GOOGLE { get; set; }
    public int DOUBLE_COUNT_FACEBOOK { get; set; }
    public int DOUBLE_COUNT_MINTEGRAL { get; set; }

    /// <summary>The notice's text; null until the first one has been fetched.</summary>
    public string? m_TextWndMsg { get; set; }

    /// <summary>The notice line runs.</summary>
    public bool m_TextWndMsgIsUse { get; set; }

    /// <summary>True while the account's first notice is on show.</summary>
    public bool IsNoticeOpen => myInfo?.Noti is [var first, ..] && first.IsOpenAt(LocalNow);

    public bool HasViewsLeft(REWARD_TYPE slot) => m_ViewCount[(int)slot] < m_MaxCount[(int)slot];

    /// <summary>Offers the consolation advert in whichever scene the player has reached a moment from now.</summary>
    public void SetLossRewardPopup() => After(LossRewardDelaySeconds, () => App.Scenes.Send(Messages.PopupLossRewardAd, true));
}
