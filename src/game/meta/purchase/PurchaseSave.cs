namespace Pelmora.Game.Meta;

/// <summary>Remembers which one-time goods have been bought.</summary>
public static class PurchaseSave
{
    internal const string KeyPrefix = "purchaseID";

    public static void SavePurchaseId(string id) => Preferences.SetInt(KeyPrefix + id, 1);

    public static bool GetPurchaseId(string id) => Preferences.GetInt(KeyPrefix + id) == 1;
}
