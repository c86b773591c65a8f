namespace SnakeIsle.Game.State;

/// <summary>What the player steers the screens with.</summary>
public enum InputMode
{
    /// <summary>A pad, a remote or keys move a focus between the buttons.</summary>
    Pad = 0,
    Mouse = 1,
    Touch = 2,
}

/// <summary>The class of the screen. The smaller it is, the more of it a panel takes.</summary>
public enum GuiSize
{
    Large = 0,
    Medium = 1,
    Small = 2,
}

/// <summary>The modal layer that owns the input.</summary>
public enum Modal
{
    None = 0,

    /// <summary>A panel or the question pop-up.</summary>
    Panel = 1,
    HowToPlay = 199,

    /// <summary>The on-screen keyboard or an advertisement's dialog.</summary>
    Overlay = 5000,
}

/// <summary>What a key or an axis asks of a screen.</summary>
public enum Direction
{
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
    Confirm = 10,
    Back = 11,
}

/// <summary>The player's answer about personalised advertisements.</summary>
public enum Consent
{
    NotAsked = 0,
    Agreed = 1,
    Declined = 2,
}

/// <summary>How far the story has been told.</summary>
public enum Story
{
    IntroDue = 0,
    IntroSeen = 1,
    EndDue = 2,
}
