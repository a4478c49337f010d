using Kestrow.Analytics;

namespace Mirevo.Extension.Privacy;

/// <summary>The user's answer to the game's own privacy terms, which is apart from the advertising consent.</summary>
internal static class PrivacyModule
{
    private static IPrivacy? Privacy => field ??= O.Resolve<IPrivacy>();

    public static bool IsPrivacyRefused() => Privacy?.PrivacyIsRefused ?? false;
}
