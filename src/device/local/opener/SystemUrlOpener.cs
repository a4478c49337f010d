using System.Diagnostics;

namespace Pelmora.Device;

/// <summary>Opens addresses through the desktop's own opener program, as one argument and with no shell.</summary>
/// <param name="launch">Starts the program; a run without a desktop passes something that does not.</param>
public sealed class SystemUrlOpener(Action<ProcessStartInfo> launch) : IUrlOpener
{
    public SystemUrlOpener()
        : this(program => Process.Start(program)?.Dispose())
    {
    }

    public void Open(string address)
    {
        if (!IsAllowed(address))
            throw new ArgumentException("Only http, https and mailto addresses can be opened.");

        launch(Command(address));
    }

    private static bool IsAllowed(string address) =>
        !address.Any(character => char.IsControl(character) || char.IsWhiteSpace(character))
        && (WebAddress.IsHttp(address) || address.StartsWith("mailto:", StringComparison.Ordinal));

    private static ProcessStartInfo Command(string address) =>
        OperatingSystem.IsWindows() ? new("rundll32", ["url.dll,FileProtocolHandler", address])
        : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
}
