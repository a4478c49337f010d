namespace Pelmora.Device;

public static partial class Phone
{
    public static IAdPlugin Ads { get => field ??= new LocalAdPlugin(); set; }

    public static IAdPreferences AdPreferences { get => field ??= new LocalAdPreferences(); set; }
}
