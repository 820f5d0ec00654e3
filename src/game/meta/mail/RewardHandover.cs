/*
 * Carries one letter's three amounts and its index from one screen to the next; they are zero and
 * empty until Initialize has run.
 */
namespace EightSeats.Meta;

/// <summary>The mail that the mailbox leaves for the reward-box screen.</summary>
internal sealed class RewardHandover
{
    public long m_nReward_Coin { get; private set; }
    public long m_nReward_Dia { get; private set; }
    public long m_nReward_Key { get; private set; }
    public string m_nReward_Index { get; private set; } = "";

    /// <summary>
    /// Replaces all four values together, so nothing of an earlier letter remains.
    /// </summary>
    public void Initialize(Letter letter) =>
        (m_nReward_Coin, m_nReward_Dia, m_nReward_Key, m_nReward_Index) =
            (letter.Coins, letter.Diamonds, letter.Keys, letter.Index);
}
