/*
 * Gives each text a fixed name and gets it from Locale. Every member is a property that calls
 * Locale again at each read, so a text read after a change of language is in the new one, while a
 * string already put on a label stays as it was. Turning these into fields would freeze the
 * language of the first read. The names here and in Locale do not always match, and two Locale
 * entries serve two names each, so check the right-hand side before changing a text.
 */
namespace Pelmora.Game.Shell;

/// <summary>The texts that game code sets itself, in the current language.</summary>
public static class Languages
{
    public static string LEVEL => Locale.TexLevel();
    public static string OVER_GREAT => Locale.TexGreat1();
    public static string OVER_WELLDONE => Locale.TexWelldone();
    public static string OVER_EXCELLENT => Locale.TexExcellent();
    public static string OVER_INCREDIBLE => Locale.TexIncredible();
    public static string OVER_FANTASTIC => Locale.TexFantastic();
    public static string OVER_LEVEL_COMPLETED => Locale.TextLevelCompleted();
    public static string SCREWDRIVER => Locale.TexScrewdrive();
    public static string BOMB => Locale.TexBomb();
    public static string SCREWDRIVER_REMOVE => Locale.TexMoveSelectScrew();
    public static string IRON_REMOVE => Locale.TexMoveSelectIron();
    /// <summary>
    /// The same entry that SplashActivity shows beside its percentage.
    /// </summary>
    public static string LAODING => Locale.TexLoading();
    public static string INTERNET_ERROR => Locale.TexInternetError();
    public static string NOT_ENOUGH => Locale.TexNotEnough();
    public static string VERSION => Locale.TexVersion();
    public static string PURCHASE_FAILED => Locale.TexPurchaseFailed();
    public static string PURCHASE_SUCCESS => Locale.TexPurchaseSuccess();
    /// <summary>
    /// SplashActivity shows this entry too, when the home scene is missing, so a wording about
    /// purchases would turn up there as well.
    /// </summary>
    public static string PURCHASE_AGAIN_LATER => Locale.TexAgainLater();
    public static string STARTER_PACK => Locale.TexStarterPack();
    public static string INITIATE_PACK => Locale.TexInitiatePack();
    public static string BEGINNER_PACK => Locale.TexBeginnerPack();
    public static string ROOKIE_PACK => Locale.TexRookiePack();
    public static string GOLDEN_CHANCE => Locale.TexGoldenChance();
    public static string POP_BUNDLE => Locale.TexPopBundle();
    public static string LUCKY_BUNDLE => Locale.TexLuckyBundle();
    public static string FRIENDS_BUNDLE => Locale.TexFriendsBundle();
    public static string CHANCE_OFFER => Locale.TexChanceOffer();
    public static string REMOVE_ADS => Locale.TexRemoveAds();
    public static string REMOVE_ADS_PACK => Locale.TexRemoveAdsPack();
    public static string VIP_DAY_3 => Locale.TexVip3();
    public static string VIP_DAY_7 => Locale.TexVip7();
    public static string VIP_DAY_30 => Locale.TexVip30();
    public static string LIMITED_OFFER => Locale.TexLimitedOffer();
    public static string RARE_OFFER => Locale.TexRareOffer();
    public static string ONLY_ONCE => Locale.TexOnlyOnce();
    /// <summary>
    /// The 200 here and the 50 below stand only in the names; nothing passes them to Locale.
    /// </summary>
    public static string MORE_200 => Locale.TexMore();
    public static string OFF_50 => Locale.TexOff();
    public static string BEST_PRICE => Locale.TexBestPrice();
    public static string CONGRATULATIONS => Locale.TexCongratulations();
    public static string TAP_TO_CONTINUE => Locale.TexTapContinue();
    public static string VIP_DAILY_REWARD => Locale.TexVipDailyReward();
    public static string TAP_TO_GET => Locale.TexTapGet();
    public static string PURCHASE_RESTORE => Locale.TexPurchaseRestore();
    public static string PURCHASE_RESTORE_FAILED => Locale.TexRestoreFailed();
    public static string REWARD_ALREADY_COLLECTED => Locale.TexAlreadyCollected();
    /// <summary>
    /// Reads the entry about keys; COLLECT_MORE has a different one.
    /// </summary>
    public static string COLLECT_TO_UNLOCK => Locale.TexCollectMoreKeys();
    public static string UNLOCK_TO_GET_REWARD => Locale.TexUnlockStage();
    public static string ACTIVAE_TO_GET_REWARD => Locale.TexActivateExcluedRewards();
    public static string COLLECT_MORE => Locale.TexCollectMore();
    /// <summary>
    /// Shares its entry with UNLOCK_TO_GET_REWARD, so the two cannot be worded differently without
    /// a new entry.
    /// </summary>
    public static string UNLOCK_BONUS_BANK => Locale.TexUnlockStage();
    /// <summary>
    /// Likewise one entry with REWARD_ALREADY_COLLECTED.
    /// </summary>
    public static string ALREADY_COLLECTED => Locale.TexAlreadyCollected();
    public static string CONNECTION_CLAIM => Locale.TexConnectionClaim();
    public static string UNPAID_UPGRADE_TIP => Locale.TexUnpaidUpgradeTip();
}
