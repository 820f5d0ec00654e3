using EightSeats.Framework;

namespace EightSeats.Tests;

internal static class StagedPlay
{
    /// <summary>Seats new players in a quick match, and waits until play has just begun at that stage.</summary>
    public static Phone[] StartPlay(this Party party, string scene, int stage, int players = 1)
    {
        var phones = party.AddSignedInPhones(players);
        party.EnterQuickMatch(phones, scene);
        phones[0].UntilScene(scene);
        phones[0].Wait(3);
        foreach (var phone in phones)
            phone.Round().SetGameStage(stage);
        phones[0].UntilPhase(RoundPhase.Playing);
        phones[0].Wait(0.2f);
        Assert.Equal(stage, phones[0].Round().m_STAGE);
        return phones;
    }
}
