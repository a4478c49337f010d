using System.Globalization;
using System.Runtime.CompilerServices;

namespace Mirevo.Core.Utils;

/// <summary>An interpolated log line that is not even built while the mediation's log is off.</summary>
[InterpolatedStringHandler]
internal ref struct LogText
{
    private DefaultInterpolatedStringHandler _text;

    public LogText(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = L.ShowLog();
        if (isWanted)
            _text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string text) => _text.AppendLiteral(text);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    public string Finish() => _text.ToStringAndClear();
}
