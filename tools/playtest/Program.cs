namespace Marrowgate.Playtesting;

internal static class Program
{
    private static void Main() => Console.WriteLine("playtest");
}
