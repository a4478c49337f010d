namespace Kestrow.Archive;

/// <summary>The codec of one type of preference value, for callers that know the type by its id only.</summary>
internal interface IDataCoder
{
    byte GetTypeId();

    byte[] EncodeObject(object value);

    object DecodeObject(byte[] data, int offset, int length);
}

/// <summary>The codec of the preference values of type <typeparamref name="T"/>.</summary>
internal interface IDataCoder<T> : IDataCoder
{
    byte[] Encode(T value);

    T Decode(byte[] data, int offset, int length);

    /// <summary>Whether setting one value over the other is no change.</summary>
    bool ValueEquals(T? a, T? b);
}
