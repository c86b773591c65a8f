using System.Security.Cryptography;
using System.Text;

namespace SnakeIsle.Scores;

/// <summary>A player as a board keeps them, for copying a board from one store to another.</summary>
/// <param name="Device">The digest of the device's identifier.</param>
/// <param name="Arrival">Orders the players of one score by when they reached it, the earliest first.</param>
public sealed record StoredPlayer(byte[] Device, Player Player, long Arrival)
{
    // Whoever knows a device's identifier can post as its player, so only a digest is kept.
    public static byte[] Digest(string device) => SHA256.HashData(Encoding.UTF8.GetBytes(device));
}
