/*
 * Maps the catalogue's fixed English strings to localized texts through two independent switches
 * that keep no state, so the catalogue must spell each key just as it stands here.
 */
namespace Pelmora.Game.Meta;

/// <summary>The localized texts behind the name and badge keys of the catalogue; an unknown key has none.</summary>
public static class GoodsTexts
{
    /// <summary>
    /// The match is exact, case and spaces included: "3-day VIP" gives VIP_DAY_3, while "3-Day VIP"
    /// falls through to the empty string.
    /// </summary>
    public static string GetLanguageByName(string name) => name switch
    {
        "Starter Pack" => Languages.STARTER_PACK,
        "Initiate Pack" => Languages.INITIATE_PACK,
        "Beginner Pack" => Languages.BEGINNER_PACK,
        "Rookie Pack" => Languages.ROOKIE_PACK,
        "Golden Chance" => Languages.GOLDEN_CHANCE,
        "Pop Bundle" => Languages.POP_BUNDLE,
        "Lucky Bundle" => Languages.LUCKY_BUNDLE,
        "Friends Bundle" => Languages.FRIENDS_BUNDLE,
        "Chance Offer" => Languages.CHANCE_OFFER,
        "Limited Offer" => Languages.LIMITED_OFFER,
        "Rare Offer" => Languages.RARE_OFFER,
        "Remove Ads" => Languages.REMOVE_ADS,
        "Remove Ads Pack" => Languages.REMOVE_ADS_PACK,
        "3-day VIP" => Languages.VIP_DAY_3,
        "7-day VIP" => Languages.VIP_DAY_7,
        "30-day VIP" => Languages.VIP_DAY_30,
        _ => "",
    };

    /// <summary>
    /// "200%More!" and "50%Off!" have no space after the percent sign; with one added, the badge
    /// would come back empty.
    /// </summary>
    public static string GetTip(string tip) => tip switch
    {
        "Only Once!" => Languages.ONLY_ONCE,
        "200%More!" => Languages.MORE_200,
        "50%Off!" => Languages.OFF_50,
        "Best Price" => Languages.BEST_PRICE,
        _ => "",
    };
}
