using EightSeats.Framework;
using EightSeats.Games.Luck;
using EightSeats.Ui;

namespace EightSeats.Harness;

/// <summary>Plays a chain to its fifth step, and leaves the result window open.</summary>
public sealed class DoubleUpPlayer : Autoplayer<DoubleUpGame>
{
    protected override void Act(Phone phone, DoubleUpGame game)
    {
        if (game.Cards.Chosen == null && game.Cards.Buttons[0].Interactable)
            phone.Hand.Rest(0.6f).Tap(phone.Whims.Pick(game.Cards.Buttons));
        else
            phone.PressAny(InputManager.ClosePopupButton, "Button_Go");
    }
}

/// <summary>Bets two million, spins, and leaves the result window open.</summary>
public sealed class RoulettePlayer : Autoplayer<Special_Fortune_Roulette>
{
    protected override void Act(Phone phone, Special_Fortune_Roulette game) =>
        phone.PressAny(game.Millions < 2 ? "Button_Coin_01M" : "Button_Start");
}

/// <summary>Starts, throws three times, and leaves the result window open.</summary>
public sealed class KeyDicePlayer : Autoplayer<Special_Fortune_Dice>
{
    protected override void Act(Phone phone, Special_Fortune_Dice game) => phone.PressAny("Button_Dice", "Button_Start");
}

/// <summary>Picks a lane, starts, and leaves the result window open.</summary>
public sealed class JewelLadderPlayer : Autoplayer<Special_Fortune_Ladder>
{
    protected override void Act(Phone phone, Special_Fortune_Ladder game) =>
        phone.PressAny(game.m_nUserPos == 0 ? $"Player{phone.Whims.Range(2, LadderRungs.MAX_PLAYERS + 1)}" : "Button_Start");
}

public static class LuckGestures
{
    private const float LookSeconds = 0.5f;

    extension(Phone phone)
    {
        /// <summary>Bets with that button and answers before the server can, whose own answer is then dropped.</summary>
        public void BetAndGet(string button, int quantity) => phone.BetAndAnswer(button, $"{quantity}");

        /// <summary>The same with any answer, even one that the core would never give.</summary>
        public void BetAndAnswer(string button, string answer)
        {
            phone.Until(() => phone.Reachable(button) is { Interactable: true });
            var house = phone.Live<LuckDraw>();
            phone.Hand.Tap(phone.Reachable(button)!);
            phone.Until(() => house.IsWaiting);
            phone.App.Scenes.Send(Core.Messages.OnMiniGame, answer);
        }

        public void UntilLuckResult(float withinSeconds = 60)
        {
            var window = phone.App.Scenes.Root.Descendants().OfType<LuckResult>().Single();
            phone.Until(() => window.Active, withinSeconds);
            phone.Wait(LookSeconds);
        }

        /// <summary>Presses the first of these that can be pressed, if any, and then looks on for a moment.</summary>
        internal void PressAny(params string[] buttons)
        {
            if (buttons.Select(phone.Reachable).FirstOrDefault(button => button is { Interactable: true }) is { } found)
                phone.Hand.Tap(found);
            phone.Hand.Rest(LookSeconds);
        }
    }
}
