/*
 * A code is a text group and an index in it, numbered as in TextTable: 204|19 is text 19 of
 * FurtherGroup, and 200|13 is text 13 of MainGroup. The two consent replies that are not for TV
 * chain several pieces in one string.
 */
namespace SnakeIsle.Game.State;

/// <summary>Names for the text codes that scenes and templates put on their labels.</summary>
public static class TextIds
{
    public const string Settings = "204|19";
    public const string Music = "204|20";
    public const string Sound = "204|21";
    public const string Detail = "204|23";
    public const string PersonalisedAds = "204|24";

    public const string Credits = "204|22";
    public const string CreditsMadeBy = "204|42";
    public const string CreditsBuiltWith = "204|52";
    public const string CreditsThanks = "204|53";

    public const string Loading = "204|40";
    public const string Play = "204|54";
    public const string HowToPlay = "204|26";
    /// <summary>
    /// The highest index that TextTable allows in group 204, whose size is 56. A further text needs
    /// that size raised and a line in every language's file, or TextTable.Parse throws.
    /// </summary>
    public const string BestScores = "204|55";

    public const string ConsentTitle = "204|32";
    public const string ConsentQuestion = "204|33";
    public const string ConsentAgree = "204|34";
    public const string ConsentDecline = "204|35";
    public const string ConsentReplyTitle = "204|36";
    public const string ConsentAgreedOnTv = "204|37";
    public const string ConsentDeclinedOnTv = "204|38";
    /// <summary>
    /// Comes out as 204|37※&lt;br&gt;※204|41: the TV reply's code, a break, then the code of the
    /// line about the settings.
    /// </summary>
    public const string ConsentAgreed = ConsentAgreedOnTv + ChangeLater;
    public const string ConsentDeclined = ConsentDeclinedOnTv + ChangeLater;

    public const string Advertisement = "204|27";
    public const string AdsNeedInternet = "204|28";
    public const string AdOffer = "204|30";
    public const string NoConnection = "204|29";
    public const string AdOffline = "204|31";

    public const string AdventureBegins = "200|13";
    public const string AdventureEnds = "200|14";

    /// <summary>The line under either reply that says that the settings can change the answer.</summary>
    private const string ChangeLater = "※<br>※204|41";
}
