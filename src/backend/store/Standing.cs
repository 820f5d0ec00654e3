namespace EightSeats.Backend;

/// <summary>What an account's finished games add up to. Experience is the sum of its points.</summary>
public readonly record struct Standing(int Plays, int Wins, long Exp, int ExpRank);
