using System.Text;

namespace Kestrow.Config.Model;

/// <summary>A served value: its UTF-8 bytes and where they came from.</summary>
public readonly record struct ConfigValue(byte[] Data, ValueSource Source) : IConfigValue
{
    public string StringValue => Encoding.UTF8.GetString(Data ?? []);

    public override string ToString() => StringValue;
}
