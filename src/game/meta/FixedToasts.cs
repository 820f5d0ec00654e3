namespace EightSeats.Meta;

/// <summary>Toasts of the events and the clubs that read the same in every language.</summary>
internal static class FixedToasts
{
    public const string Network = "네트워크가 불안정 합니다. 다시 시도해주세요.";
    public const string Refusal = "입력이 잘못되었습니다. 다시 시도해 주십시요!";
}
