using System.Globalization;

namespace SnakeIsle.Game.Startup;

/// <summary>Whole numbers that the server's operator can change without a new build.</summary>
public sealed class RemoteSettings
{
    /// <summary>The seconds before a house banner can be closed.</summary>
    public const string AdsWaitSeconds = "ads_wait_sec";

    private readonly Dictionary<string, int> values = [];

    public event Action? Updated;

    /// <summary>A setting's value, or 0 unless the server has given one.</summary>
    public int GetInt(string key) => values.GetValueOrDefault(key);

    public void Fetch(string key) => Stage.Host.Web.Get($"/settings/{key}").Then(answer =>
    {
        if (!int.TryParse(answer.Text, CultureInfo.InvariantCulture, out var value))
            return;
        values[key] = value;
        Updated?.Invoke();
    });
}
