namespace EightSeats.Harness;

internal static class Program
{
    private static int Main() => 0;
}
