using SnakeIsle.Desktop.Files;

namespace SnakeIsle.Tests.Desktop.Driver;

/// <summary>The test assembly as a program: it saves numbered states, and prints each number once it is saved.</summary>
public static class EndlessSaver
{
    /// <summary>Spans several disk blocks, and differs in length from one save to the next.</summary>
    public static string Payload(int number) => string.Concat(Enumerable.Repeat($"{number},", 3000 + number % 7 * 500));

    public static void Main(string[] args)
    {
        var settings = new SettingsFile(new(args[0]));
        for (var number = settings.GetInt("number") + 1; ; number++)
        {
            settings.Set("number", number);
            settings.Set("payload", Payload(number));
            settings.Flush();
            Console.WriteLine(number);
        }
    }
}
