namespace Kestrow.Config;

/// <summary>The value of one configuration key.</summary>
public interface IConfigValue
{
    ValueSource Source { get; }

    /// <summary>Empty when the key has no value.</summary>
    string StringValue { get; }
}

/// <summary>Where a value came from.</summary>
public enum ValueSource
{
    None = 0,
    Local = 1,
    Remote = 2,
}
