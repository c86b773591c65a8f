namespace SnakeIsle.Game.Hiscore;

/// <summary>Where the exchange with the score server stands.</summary>
public enum SyncState
{
    /// <summary>The dialog is still opening.</summary>
    none,

    // Waiting, with the first, second or third waiting mark to show next.
    lines1,
    lines2,
    lines3,

    // The server has answered, with a page or by asking for a name.
    sync,
    new_player,

    // The exchange has failed.
    error,
    timeout,
    banned,
    zeroscore,
    cancelled,
    no_internet,

    /// <summary>The device has no identifier.</summary>
    keno,

    /// <summary>The outcome has been shown.</summary>
    working,
}
